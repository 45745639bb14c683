using SkiaSharp;

namespace Tovel.Engine;

/// <summary>Pixels in memory: what a test draws into in place of a window.</summary>
public sealed class Bitmap : IDisposable
{
    readonly SKBitmap bitmap;

    public Bitmap(int width, int height)
    {
        bitmap = new(PixelBuffer.Format(width, height));
        bitmap.Erase(SKColors.Transparent);
    }

    public PixelBuffer Pixels => new(bitmap.GetPixels(), bitmap.Width, bitmap.Height, bitmap.RowBytes);

    public ReadOnlySpan<byte> Bytes => bitmap.GetPixelSpan();

    /// <summary>The pixel at a column and a row, counted from the top left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = (SKColorF)bitmap.GetPixel(x, y);
            return new(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
        }
    }

    public void SavePng(string path)
    {
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => bitmap.Dispose();
}
