namespace Tovel.Engine;

/// <summary>A table or a group of settings, read once from an XML file whose root is named after its class.</summary>
public abstract class DataAsset;
