namespace Krast;

/// <summary>The deployment's settings. The command line may change them before the first scene is loaded.</summary>
public sealed class LaunchSettings : ConfigAssetBase
{
    /// <summary>Empty for the local server.</summary>
    public string serverUrl = "";
    public string serverKey = "";

    /// <summary>A password sign-in authenticates as the phone number at this domain.</summary>
    public string emailDomain = "";

    /// <summary>Offers the developer resource screen.</summary>
    public bool dev;

    public static LaunchSettings Current => Stage.Current.Content.Asset<LaunchSettings>("settings/LaunchSettings");

    /// <summary>Credentials travel in the clear over plain HTTP, so that is for this machine only.</summary>
    public static Uri ParseServerUrl(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? url
            : throw new SetupException($"'{text}' cannot be the server's address; give an https:// URL, or http:// for this machine.");
}
