/*
 * Builds a fixed scene from the game's own art and times how long Skia takes to draw it, as a
 * yardstick for the game's frames at the same size. Rasterising and text layout happen before the
 * clock starts, so the median covers nothing but copying finished images to a surface in memory.
 */
using SkiaSharp;

namespace Tovel.Bench;

/// <summary>What frames are compared with: a window-sized picture, 60 icons and 60 labels, rasterised once, drawn by Skia.</summary>
static class ReferenceFrame
{
    const int Columns = 6, Rows = 10, IconSize = 120, Frames = 600;

    public static double MedianMilliseconds(ContentLibrary content, int width, int height)
    {
        var density = (float)width / Screen.Width;
        var icon = (int)(IconSize * density);
        string[] icons = [.. content.Names("art/equipment")];
        List<(SKImage Image, int X, int Y)> pictures = [(Picture(content.Sprite("places/home"), width, height, SKAlphaType.Opaque), 0, 0)];
        for (var cell = 0; cell < Columns * Rows; cell++)
        {
            // Whole-number steps, left to right: in a 540 by 960 window, cell 7 is column 1 of row
            // 1, at x = 90 and y = 96.
            var (x, y) = (cell % Columns * width / Columns, cell / Columns * height / Rows);
            pictures.Add((Picture(content.Sprite($"equipment/{icons[cell % icons.Length]}"), icon, icon, SKAlphaType.Premul), x, y));
            pictures.Add((Label($"玄铁{cell:00}", 36 * density), x, y + icon));
        }

        using var window = SKSurface.Create(Format(width, height, SKAlphaType.Premul));
        var canvas = window.Canvas;
        void Draw() => pictures.ForEach(picture => canvas.DrawImage(picture.Image, picture.X, picture.Y, SKSamplingOptions.Default));
        // Median runs the 600 draws at once, so the images may be disposed of on the next line.
        var median = Enumerable.Range(0, Frames).Select(_ => Figure.Milliseconds(Draw)).Median();
        pictures.ForEach(picture => picture.Image.Dispose());
        return median;
    }

    static SKImage Picture(Sprite sprite, int width, int height, SKAlphaType alpha)
    {
        using var bitmap = sprite.Rasterise(width, height);
        // The pixels are copied, so the image outlives the bitmap.
        return SKImage.FromPixelCopy(Format(width, height, alpha), bitmap.Bytes);
    }

    static SKImage Label(string text, float size)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName(Fonts.Family), size);
        using var ink = new SKPaint { Color = SKColors.White };
        using var surface = SKSurface.Create(Format((int)font.MeasureText(text), (int)font.Spacing, SKAlphaType.Premul));
        // The y given to Skia is the baseline, so one text size down keeps the glyphs inside the
        // image.
        surface.Canvas.DrawText(text, 0, size, SKTextAlign.Left, font, ink);
        return surface.Snapshot();
    }

    static SKImageInfo Format(int width, int height, SKAlphaType alpha) => new(width, height, SKColorType.Bgra8888, alpha);
}
