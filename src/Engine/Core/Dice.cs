namespace Tovel.Engine;

/// <summary>Random numbers from the host's seed.</summary>
public static class Dice
{
    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Stage.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Stage.Current.Random.NextSingle());
}
