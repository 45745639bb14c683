namespace Tovel.Engine;

/// <summary>A distance from each edge of a rectangle.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    /// <summary>Reads one number for all edges, two for the sides and for top and bottom, or all four.</summary>
    public static Margins Parse(string text, IFormatProvider culture) =>
        Array.ConvertAll(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), number => float.Parse(number, culture)) switch
        {
            [var all] => new(all, all, all, all),
            [var x, var y] => new(x, y, x, y),
            [var left, var top, var right, var bottom] => new(left, top, right, bottom),
            _ => throw new FormatException("margins are one, two or four numbers"),
        };
}
