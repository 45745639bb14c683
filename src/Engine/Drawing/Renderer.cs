using SkiaSharp;

namespace Tovel.Engine;

/// <summary>Draws the stage into a window's pixels, touching only what differs from the frame before.</summary>
public sealed class Renderer : IDisposable
{
    static readonly SKColor Surround = new(0x08, 0x15, 0x1C);

    readonly RasterCache rasters = new();
    readonly Damage damage = new();
    readonly List<PixelArea> changed = [];
    readonly SKPaint paint = new(), greyPaint = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix([.3f, .5f, .1f, 0, 0, .3f, .5f, .1f, 0, 0, .3f, .5f, .1f, 0, 0, 0, 0, 0, 1, 0]),
    };

    List<Stamp> stamps = [], before = [];
    PixelBuffer target;
    SKSurface? surface;
    SKCanvas canvas = null!;
    bool stale;

    // Until it is told to look, Skia uses none of the processor's wider instructions.
    static Renderer() => SKGraphics.Init();

    public Viewport Viewport { get; private set; } = new(Screen.Width, Screen.Height);

    internal int StampsPainted { get; private set; }
    internal int AreasPainted => changed.Count;
    internal long CachedBytes => rasters.Bytes;

    /// <summary>Frees the pixels of every picture and text that is not on the screen.</summary>
    public void ForgetUnused() => rasters.Forget(room: 0);

    /// <summary>Makes the next frame draw everything, for a window that has lost its pixels.</summary>
    public void Invalidate() => stale = true;

    /// <summary>Brings <paramref name="pixels"/> up to date and tells which areas changed: none, for an unchanged frame.</summary>
    public IReadOnlyList<PixelArea> Draw(PixelBuffer pixels)
    {
        if (pixels != target)
            Retarget(pixels);
        (before, stamps) = (stamps, before);
        new StampCollector(stamps, Viewport).Collect(Stage.Current.Root);
        damage.Compare(before, stamps);
        if (stale)
            damage.Add(new(0, 0, pixels.Width, pixels.Height));
        stale = false;

        rasters.Prepare(stamps, Viewport.Density);
        changed.Clear();
        StampsPainted = 0;
        foreach (var area in damage.Areas)
        {
            Repaint(area);
            changed.Add(new(area.Left, area.Top, area.Width, area.Height));
        }
        rasters.Trim((long)(Screen.Width * Screen.Height * Viewport.Density * Viewport.Density));
        return changed;
    }

    public void Dispose()
    {
        rasters.Dispose();
        surface?.Dispose();
    }

    /// <summary>Rasterises what a blueprint will show, from a copy that is never on the stage and runs no hook.</summary>
    internal void Rehearse(Blueprint screen)
    {
        var offstage = Node.CreateRoot();
        screen.Build().Attach(offstage);
        List<Stamp> foreseen = [];
        new StampCollector(foreseen, Viewport).Collect(offstage);
        rasters.Prepare(foreseen, Viewport.Density);
    }

    void Retarget(PixelBuffer pixels)
    {
        var viewport = new Viewport(pixels.Width, pixels.Height);
        if (viewport.Density != Viewport.Density)
            rasters.Dispose();
        surface?.Dispose();
        (target, Viewport, surface, stale) = (pixels, viewport, pixels.OpenSurface(), true);
        canvas = surface.Canvas;
    }

    void Repaint(SKRectI area)
    {
        var first = stamps.Count - 1;
        while (first >= 0 && !stamps[first].Hides(area))
            first--;
        if (first < 0)
        {
            paint.Color = Surround;
            canvas.DrawRect(area, paint);
        }
        for (var i = Math.Max(first, 0); i < stamps.Count; i++)
        {
            if (stamps[i].Bounds.IntersectsWith(area))
                Paint(stamps[i], SKRectI.Intersect(stamps[i].Bounds, area));
        }
    }

    void Paint(in Stamp stamp, SKRectI area)
    {
        var brush = stamp.Greyed ? greyPaint : paint;
        var place = stamp.Place;
        brush.Color = new SKColor(stamp.Raster.Color).WithAlpha(stamp.Alpha);
        var raster = stamp.Raster.Drawable is null ? null : rasters[stamp.Raster];
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
        if (raster is null)
            canvas.DrawRect(0, 0, stamp.Raster.Size.Width, stamp.Raster.Size.Height, brush);
        else if (stamp.IsOnWholePixels)
            raster.Copy(canvas, brush);
        else
            raster.Resample(canvas, brush);
        canvas.Restore();
        StampsPainted++;
    }
}
