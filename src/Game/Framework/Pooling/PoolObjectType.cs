/*
 * Keys of PoolManager's pools; Get throws for one without a template.
 */
namespace Tovel.Manager;

public enum PoolObjectType { clip, clickEffect }
