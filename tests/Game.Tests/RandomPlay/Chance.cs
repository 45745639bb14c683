/*
 * Adds to Random the draws that random play is made of: odds, picks, points and weighted choices.
 */
namespace Tovel.Game.Tests.RandomPlay;

static class Chance
{
    public static bool OneIn(this Random dice, int times) => dice.Next(times) == 0;

    public static T Pick<T>(this Random dice, params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static Vector2 PointIn(this Random dice, Rect area) => area.Min + area.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    public static T Weighted<T>(this Random dice, IReadOnlyList<(double Weight, T Choice)> choices)
    {
        // With weights 1 and 3, a draw of 2.5 falls to 1.5, then to -1.5, so the second is chosen.
        // The last one catches rounding.
        var left = dice.NextDouble() * choices.Sum(choice => choice.Weight);
        return choices.FirstOrDefault(choice => (left -= choice.Weight) < 0, choices[^1]).Choice;
    }
}
