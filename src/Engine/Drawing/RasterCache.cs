using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tovel.Engine;

/// <summary>Rasterises each drawable once for its size on screen, and forgets the longest unused when memory adds up.</summary>
sealed class RasterCache : IDisposable
{
    const int ScreensKept = 12, BandHeight = 120;

    readonly Dictionary<RasterKey, (SKImage Image, long Used)> rasters = [];
    long uses, pixelsSinceTrim;

    public long Bytes => rasters.Keys.Sum(Pixels) * sizeof(uint);

    public SKImage Get(in RasterKey key, float density)
    {
        if (!rasters.TryGetValue(key, out var raster))
        {
            raster.Image = Rasterise(key, density);
            pixelsSinceTrim += Pixels(key);
        }
        rasters[key] = (raster.Image, ++uses);
        return raster.Image;
    }

    public void Trim(List<Stamp> onScreen, long screenPixels)
    {
        if (pixelsSinceTrim > screenPixels)
            Forget(onScreen, ScreensKept * screenPixels);
    }

    public void Dispose() => Forget([], 0);

    public void Forget(List<Stamp> onScreen, long room)
    {
        pixelsSinceTrim = 0;
        var shown = onScreen.Select(stamp => stamp.Raster).ToHashSet();
        foreach (var (key, raster) in rasters.OrderByDescending(entry => entry.Value.Used).ToArray())
        {
            if (shown.Contains(key) || (key.Drawable is not TextBlock { IsRetired: true } && (room -= Pixels(key)) > 0))
                continue;
            raster.Image.Dispose();
            rasters.Remove(key);
        }
    }

    static long Pixels(RasterKey key) => (long)key.Size.Width * key.Size.Height;

    static SKImage Rasterise(RasterKey key, float density)
    {
        var (width, height) = (key.Size.Width, key.Size.Height);
        using var bitmap = new SKBitmap(PixelBuffer.Format(width, height));
        var (address, stride) = (bitmap.GetPixels(), bitmap.RowBytes);

        // A backdrop takes longer than a frame on one core, so a tall picture is drawn in bands, side by side.
        var bands = Math.Max(1, Math.Min(height / BandHeight, Environment.ProcessorCount));
        Parallel.For(0, bands, band =>
        {
            int top = height * band / bands, bottom = height * (band + 1) / bands;
            using var surface = new PixelBuffer(address + top * stride, width, bottom - top, stride).OpenSurface();
            surface.Canvas.Clear();
            surface.Canvas.Translate(0, -top);
            key.Drawable!.Paint(surface.Canvas, key.Size, density, key.Color);
        });

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        key.Drawable!.IsOpaque = !pixels.ContainsAnyInRange(0u, 0xFEFFFFFFu);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
