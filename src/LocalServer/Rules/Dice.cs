namespace Tovel.LocalServer.Rules;

/// <summary>The three kinds of roll that the rules make.</summary>
static class Dice
{
    public static bool Chance(this Random dice, double probability) => dice.NextDouble() < probability;

    /// <summary>A factor between 1 - spread and 1 + spread.</summary>
    public static double Around1(this Random dice, double spread) => 1 + spread * (2 * dice.NextDouble() - 1);

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
