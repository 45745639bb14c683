/*
 * Turns a text into the symbols that TextBlock measures, wraps and paints. Split walks the string
 * once, taking a whole tag or a whole rune at each step. Index records where a symbol began in the
 * source, so positions stay valid although colour tags and invisible characters yield no symbol.
 * Advance and MayWrapAfter then give the line breaker its widths and rules.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tovel.Engine;

/// <summary>One character or inline sprite of a text, with its index in that text and the colour that markup gave it.</summary>
readonly partial record struct Symbol(int Index, Rune Rune, Sprite? Sprite, Color? Color)
{
    const string NeverStartsLine = "，。、！？：；）》」』”’…,.!?:;)%", NeverEndsLine = "（《「『“‘(";

    public bool IsLineBreak => Rune.Value == '\n';

    /// <summary>The advance at size 1. A sprite is as tall as the font's size.</summary>
    public float Advance => IsLineBreak ? 0 : Sprite is null ? Fonts.Glyph(Rune).Advance : Sprite.Size.X / Sprite.Size.Y;

    bool IsWordPart => Rune.IsAscii && Rune.IsLetterOrDigit(Rune);

    /// <summary>
    /// In “ab中” a line may break before 中 but not between a and b. A sprite carries the zero rune,
    /// which none of these rules catches.
    /// </summary>
    public bool MayWrapAfter(Symbol previous) =>
        !(IsWordPart && previous.IsWordPart)
        && !NeverStartsLine.Contains((char)Rune.Value)
        && !NeverEndsLine.Contains((char)previous.Rune.Value);

    /// <summary>Splits a text. Markup knows the tags <c>color</c> and <c>sprite</c>; any other is text.</summary>
    public static List<Symbol> Split(string text, bool markup)
    {
        var symbols = new List<Symbol>(text.Length);
        // The null at the bottom means the label's own colour. It is not popped, so a stray
        // closing tag does nothing and Peek has a value to return.
        var colors = new Stack<Color?>([null]);
        for (var index = 0; index < text.Length;)
        {
            // The pattern is anchored at index, so a '<' that opens no known tag falls through and
            // is kept as text.
            if (markup && text[index] == '<' && Tag().Match(text, index) is { Success: true } tag)
            {
                if (tag.Groups["set"].Success)
                    symbols.Add(new(index, default, ReadSprite(tag), null));
                else if (tag.Groups["color"].Success)
                    colors.Push(ReadColor(tag.Groups["color"].Value));
                else if (colors.Count > 1)
                    colors.Pop();
                index += tag.Length;
                continue;
            }
            // A surrogate pair has length 2. A broken one decodes to the replacement character and
            // still moves index on, so the loop ends.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            if (rune.Value == '\n' || !IsInvisible(rune))
                symbols.Add(new(index, rune, null, colors.Peek()));
            index += length;
        }
        return symbols;
    }

    /// <summary>
    /// A newline is itself a control character, which is why Split tests for it first.
    /// </summary>
    static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format || rune.Value is >= 0xFE00 and <= 0xFE0F;

    static Sprite? ReadSprite(Match tag) => Stage.Current.Content.InlineSprite(tag.Groups["set"].Value, tag.Groups["name"].Value);

    static Color? ReadColor(string text)
    {
        // An unknown colour gives null, and is still pushed so that its closing tag has something
        // to pop.
        if (Engine.Color.TryParse(text, out var color))
            return color;
        return text.Equals("red", StringComparison.OrdinalIgnoreCase) ? Engine.Color.Red : null;
    }

    [GeneratedRegex("""\G<(?:color=(?<color>#?\w+)|/color|sprite="(?<set>\w+)" name="(?<name>[^"]+)")>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
