namespace Tovel.Ads;

/// <summary>Finds the provider that serves the game.</summary>
public static class AdProviders
{
    /// <summary>The provider that the scene carries, or else the built-in one, put on the stage when first asked for.</summary>
    public static IAdProvider Current =>
        Stage.Current.Root.SearchAll<IAdProvider>().FirstOrDefault()
        ?? Stage.Current.Content.Blueprint("templates/ads/Provider").Create(Stage.Current.Root).Get<IAdProvider>();
}
