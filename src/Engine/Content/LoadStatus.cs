namespace Tovel.Engine;

/// <summary>How a load from the <see cref="Catalogue"/> ended.</summary>
public enum LoadStatus { Succeeded, Failed }
