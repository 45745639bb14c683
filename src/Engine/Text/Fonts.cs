using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Tovel.Engine;

/// <summary>The system's faces: a brush face by preference, and for each glyph that it lacks whichever face has it.</summary>
public static class Fonts
{
    const int Probe = '炉';

    static readonly string[] Preferred = ["LXGW WenKai", "KaiTi", "Kaiti SC"];
    static readonly Lazy<SKTypeface> main = new(Choose);
    static readonly ConcurrentDictionary<Rune, (string, SKTypeface, float)> glyphs = new();

    /// <summary>The main face's name. Throws a <see cref="SetupException"/> when no face can draw Chinese.</summary>
    public static string Family => main.Value.FamilyName;

    /// <summary>What to draw for a character, in which face, and its advance at size 1.</summary>
    internal static (string Text, SKTypeface Face, float Advance) Glyph(Rune rune) => glyphs.GetOrAdd(rune, static rune =>
    {
        var face = Has(main.Value, rune.Value) ? main.Value : SKFontManager.Default.MatchCharacter(rune.Value);
        var text = face is null ? "□" : rune.ToString();
        using var font = Open(face ?? main.Value, 100);
        return (text, face ?? main.Value, font.MeasureText(text) / 100);
    });

    internal static SKFont Open(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    // The bold cut keeps thin brush strokes readable in a small window.
    static SKTypeface Choose() =>
        Preferred.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).FirstOrDefault(face => Has(face, Probe))
        ?? SKFontManager.Default.MatchCharacter(Probe)
        ?? throw new SetupException("No font with Chinese glyphs was found; install one, such as LXGW WenKai (Debian: fonts-lxgw-wenkai).");

    static bool Has(SKTypeface? face, int character)
    {
        using var font = face is null ? null : new SKFont(face);
        return font?.ContainsGlyph(character) ?? false;
    }
}
