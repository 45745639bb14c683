/*
 * Lays a text out once, in the constructor, and paints from the stored positions. The text is
 * split into symbols and broken into lines; while these overflow, the font shrinks and the lines
 * are broken anew. What still overflows is truncated, and only then is Size measured, which Place
 * needs to align the lines. FontSize must be set before Break, because every advance and line
 * height derives from it.
 */
using SkiaSharp;

namespace Tovel.Engine;

/// <summary>A text set in lines to fit a box. What does not fit is set smaller and, failing that, ends in an ellipsis.</summary>
sealed class TextBlock : Drawable
{
    const float SmallestSize = 20, Baseline = 0.36f, OutlineWidth = 0.16f;

    readonly List<(Symbol Symbol, Vector2 At)> placed = [];
    readonly TextStyle style;

    public TextBlock(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        var symbols = Symbol.Split(text, style.Markup);
        // With an infinite width, only newlines break lines.
        var width = style.Wrap ? box.X : float.PositiveInfinity;
        FontSize = style.Size;
        var lines = Break(symbols, width);
        // A single line shrinks for its width alone, not for its height. The half unit of
        // tolerance keeps rounding errors from costing a size.
        while (FontSize > SmallestSize && (lines.Max(Width) > box.X + 0.5f || (lines.Count > 1 && lines.Count * LineHeight > box.Y + 0.5f)))
        {
            // Steps are a thirty-second, rounded up: 100 goes to 96, then to 93. A style that
            // starts below the smallest size is left as it is.
            FontSize = MathF.Max(SmallestSize, FontSize - MathF.Ceiling(FontSize / 32));
            lines = Break(symbols, width);
        }
        Truncate(lines, box);
        Size = new(lines.Max(Width), lines.Count * LineHeight);
        Place(lines);
    }

    public float FontSize { get; }
    public Vector2 Size { get; }

    /// <summary>Room around the lines for outlines and for strokes that overhang.</summary>
    public float Padding => MathF.Ceiling(FontSize * 0.2f);

    /// <summary>Its label has moved on to another text, so its raster need not be kept.</summary>
    public bool IsRetired { get; set; }

    float LineHeight => FontSize * style.LineHeight;

    /// <summary>How far from the left the character at <paramref name="index"/> begins.</summary>
    public float OffsetOf(int index)
    {
        foreach (var (symbol, at) in placed)
        {
            // Symbols lie in text order, so the index of a tag or a dropped character gives the
            // start of the next symbol kept.
            if (symbol.Index >= index)
                return at.X;
        }
        return Size.X;
    }

    internal override void Paint(SKCanvas canvas, SKSizeI pixels, float density, SKColor color)
    {
        // Scaling comes first, so the padding and all positions below are in layout units, not
        // pixels.
        canvas.Scale(density);
        canvas.Translate(Padding, Padding);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = FontSize * OutlineWidth, StrokeJoin = SKStrokeJoin.Round };
        if (style.Outline.A > 0)
        {
            // All outlines go down before any fill, so none covers a neighbouring glyph. At size
            // 50 the stroke is 8 wide and reaches 4 beyond the glyph, within the padding of 10.
            paint.Style = SKPaintStyle.Stroke;
            PaintGlyphs(canvas, paint, _ => style.Outline.ToSkia());
        }
        paint.Style = SKPaintStyle.Fill;
        PaintGlyphs(canvas, paint, symbol => symbol.Color?.ToSkia() ?? color);

        foreach (var (symbol, at) in placed.Where(entry => entry.Symbol.Sprite is not null))
        {
            using var saved = new SKAutoCanvasRestore(canvas);
            var size = symbol.Sprite!.Size;
            // At marks the middle of the line, so this moves to the sprite's top left corner. A
            // sprite of 64 by 32 at size 48 is scaled by 1.5 to 96 wide, matching its Advance.
            canvas.Translate(at.X, at.Y - FontSize / 2);
            canvas.Scale(FontSize / size.Y);
            symbol.Sprite.Paint(canvas, new((int)size.X, (int)size.Y), 1, SKColors.White);
        }
    }

    void PaintGlyphs(SKCanvas canvas, SKPaint paint, Func<Symbol, SKColor> colorOf)
    {
        using var font = Fonts.Open(SKTypeface.Default, FontSize);
        foreach (var (symbol, at) in placed)
        {
            // Wider than the glyph's advance, to allow for overhang; symbols whose box lies
            // outside the clip are skipped.
            var reach = SKRect.Create(at.X - FontSize, at.Y - FontSize, 3 * FontSize, 2 * FontSize);
            if (symbol.Sprite is not null || canvas.QuickReject(reach))
                continue;
            (var text, font.Typeface, _) = Fonts.Glyph(symbol.Rune);
            paint.Color = colorOf(symbol);
            canvas.DrawText(text, at.X, at.Y + FontSize * Baseline, SKTextAlign.Left, font, paint);
        }
    }

    float Advance(Symbol symbol) => (symbol.Advance + style.Spacing) * FontSize;

    /// <summary>
    /// Spacing belongs between symbols, so the last one's is taken off.
    /// </summary>
    float Width(List<Symbol> line) => line.Count == 0 ? 0 : line.Sum(Advance) - style.Spacing * FontSize;

    List<List<Symbol>> Break(List<Symbol> symbols, float width)
    {
        List<List<Symbol>> lines = [[]];
        var x = 0f;
        foreach (var symbol in symbols)
        {
            if (symbol.IsLineBreak)
            {
                lines.Add([]);
                x = 0;
                continue;
            }
            var line = lines[^1];
            line.Add(symbol);
            x += Advance(symbol);
            // A symbol alone on its line stays even if too wide; moving it on would leave an empty
            // line behind.
            if (x - style.Spacing * FontSize <= width || line.Count == 1)
                continue;

            // Walks back to the nearest allowed break. If d overflows in “ab cd”, the cut falls at
            // 3 and “cd” moves down. With no allowed break, only the last symbol moves.
            var cut = line.Count - 1;
            while (cut > 0 && !line[cut].MayWrapAfter(line[cut - 1]))
                cut--;
            cut = cut == 0 ? line.Count - 1 : cut;
            lines.Add(line[cut..]);
            line.RemoveRange(cut, line.Count - cut);
            x = lines[^1].Sum(Advance);
        }
        return lines;
    }

    void Truncate(List<List<Symbol>> lines, Vector2 box)
    {
        // A box 100 high keeps 3 lines of 30. One line is kept however low the box is.
        var kept = (int)Math.Clamp((box.Y + 0.5f) / LineHeight, 1, lines.Count);
        var linesLost = kept < lines.Count;
        lines.RemoveRange(kept, lines.Count - kept);
        // When lines were lost, the last one kept gets an ellipsis even if it fits.
        foreach (var line in lines.Where(line => Width(line) > box.X + 0.5f || (linesLost && line == lines[^1])))
        {
            // The highest possible index lets OffsetOf stop at the ellipsis when it looks for a
            // character cut from this line.
            var ellipsis = new Symbol(int.MaxValue, new('…'), null, null);
            var room = box.X - Advance(ellipsis);
            // The room keeps falling as advances are subtracted, so once one symbol does not fit,
            // those after it go as well.
            line.RemoveAll(symbol => (room -= Advance(symbol)) < 0);
            line.Add(ellipsis);
        }
    }

    void Place(List<List<Symbol>> lines)
    {
        foreach (var (row, line) in lines.Index())
        {
            // Relies on Alignment's order, 0 to 2: with 40 to spare, a line starts at 0, 20 or 40.
            var at = new Vector2((Size.X - Width(line)) * (int)style.Align / 2, (row + 0.5f) * LineHeight);
            foreach (var symbol in line)
            {
                placed.Add((symbol, at));
                at.X += Advance(symbol);
            }
        }
    }
}
