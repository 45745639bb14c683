/// <summary>The secrets of <see cref="AESTool"/>; salt and vector are 16 bytes each, in Base64.</summary>
public sealed class CipherSettings : ConfigAssetBase
{
    public string encryptKey = "", salt = "", vector = "";

    public static CipherSettings Current => Stage.Current.Content.Asset<CipherSettings>("settings/CipherSettings");
}
