using System.Collections.Concurrent;

namespace Tovel.Engine;

/// <summary>Rasterises each drawable once for its size on screen, and forgets the longest unused when memory adds up.</summary>
sealed class RasterCache : IDisposable
{
    const int ScreensKept = 12;

    readonly ConcurrentDictionary<RasterKey, Raster> rasters = [];
    readonly HashSet<RasterKey> missing = [];
    long frames, pixelsSinceTrim;

    public long Bytes => rasters.Keys.Sum(Pixels) * sizeof(uint);

    public Raster this[RasterKey key] => rasters[key];

    /// <summary>Makes the rasters that a frame lacks, side by side: a new screen brings a hundred at once.</summary>
    public void Prepare(List<Stamp> onScreen, float density)
    {
        frames++;
        foreach (var stamp in onScreen)
        {
            if (rasters.TryGetValue(stamp.Raster, out var raster))
                raster.Used = frames;
            else if (stamp.Raster.Drawable is not null)
                missing.Add(stamp.Raster);
        }
        if (missing.Count > 0)
            RasteriseMissing(density);
    }

    public void Trim(long screenPixels)
    {
        if (pixelsSinceTrim > screenPixels)
            Forget(ScreensKept * screenPixels);
    }

    /// <summary>Keeps what is on the screen, and of the rest as many pixels as there is room for.</summary>
    public void Forget(long room)
    {
        pixelsSinceTrim = 0;
        foreach (var (key, raster) in rasters.OrderByDescending(entry => entry.Value.Used))
        {
            if (raster.Used == frames || (key.Drawable is not TextBlock { IsRetired: true } && (room -= Pixels(key)) > 0))
                continue;
            raster.Dispose();
            rasters.Remove(key, out _);
        }
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Dispose();
        rasters.Clear();
    }

    static long Pixels(RasterKey key) => (long)key.Size.Width * key.Size.Height;

    void RasteriseMissing(float density)
    {
        RasterKey[] largestFirst = [.. missing.OrderByDescending(Pixels)];
        missing.Clear();
        pixelsSinceTrim += largestFirst.Sum(Pixels);
        Parallel.ForEach(
            Partitioner.Create(largestFirst, EnumerablePartitionerOptions.NoBuffering),
            key => rasters[key] = new(key, density) { Used = frames });
    }
}
