using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tovel.Engine;

/// <summary>The pixels of a drawable at one size and in one colour. Any thread may make one.</summary>
sealed class Raster : IDisposable
{
    const int BandHeight = 120, StepHeight = 8;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest), Smooth = new(SKFilterMode.Linear);

    readonly SKImage image;
    SKShader? texture;
    SKPath? silhouette;

    public Raster(RasterKey key, float density)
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
        image = SKImage.FromBitmap(bitmap);
    }

    /// <summary>When it was last on the screen, by the cache's count.</summary>
    public long Used { get; set; }

    public void Copy(SKCanvas canvas, SKPaint brush) => canvas.DrawImage(image, 0, 0, Exact, brush);

    /// <summary>Draws only within the silhouette: a clear pixel costs as much to resample as any other.</summary>
    public void Resample(SKCanvas canvas, SKPaint brush)
    {
        brush.Shader = texture ??= image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        canvas.DrawPath(silhouette ??= Trace(), brush);
        brush.Shader = null;
    }

    public void Dispose()
    {
        texture?.Dispose();
        silhouette?.Dispose();
        image.Dispose();
    }

    /// <summary>A staircase around everything that is not clear, with room for the fringe that resampling gives it.</summary>
    SKPath Trace()
    {
        using var pixmap = image.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var (width, height) = (image.Width, image.Height);
        List<SKPoint> leftSide = [], rightSide = [];
        for (var top = 0; top < height; top += StepHeight)
        {
            var (left, right, bottom) = (width, 0, Math.Min(top + StepHeight, height));
            for (var y = Math.Max(top - 1, 0); y < Math.Min(bottom + 1, height); y++)
            {
                var row = pixels.Slice(y * width, width);
                if (row.IndexOfAnyExcept(0u) is var first and >= 0)
                    (left, right) = (Math.Min(left, first - 1), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 2));
            }
            if (left >= right)
                continue;
            (left, right) = (Math.Max(left, 0), Math.Min(right, width));
            leftSide.AddRange(new(left, top), new(left, bottom));
            rightSide.InsertRange(0, new(right, bottom), new(right, top));
        }
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. leftSide, .. rightSide]);
        return outline.Detach();
    }
}
