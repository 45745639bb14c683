using System.Reflection;

namespace Tovel;

/// <summary>What a host needs to know to put this game on a stage.</summary>
public static class GameSetup
{
    public const string Title = "青炉", FirstScene = "game";

    /// <summary>What opens in one frame after a sign-in, and is best made ready behind the loading bar.</summary>
    public static string[] HeavyScreens => ["screens/MainPanel", "screens/Announcement"];

    /// <summary>The assemblies whose components the content names.</summary>
    public static Assembly[] Code => [typeof(GameSetup).Assembly, typeof(Ads.IAdProvider).Assembly];
}
