/// <summary>The base of every table and settings asset.</summary>
public abstract class ConfigAssetBase : DataAsset
{
    /// <summary>Lets the author of an asset point at a related one.</summary>
    public DataAsset? related;
}
