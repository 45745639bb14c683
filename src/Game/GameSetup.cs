using System.Reflection;

namespace Tovel;

/// <summary>What a host needs to know to put this game on a stage.</summary>
public static class GameSetup
{
    public const string Title = "青炉", FirstScene = "game";

    /// <summary>The assemblies whose components the content names.</summary>
    public static Assembly[] Code => [typeof(GameSetup).Assembly, typeof(Ads.IAdProvider).Assembly];
}
