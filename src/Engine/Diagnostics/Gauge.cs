namespace Tovel.Engine;

/// <summary>A profiler counter, by name. One for something that this engine does not have, such as triangles, reads 0.</summary>
public sealed class Gauge(string name)
{
    public long Value => name switch
    {
        "Total Used Memory" => GC.GetTotalMemory(forceFullCollection: false) + Stage.Current.Renderer.CachedBytes,
        "Total Reserved Memory" => Environment.WorkingSet,
        "Draw Calls Count" => Stage.Current.Renderer.StampsPainted,
        "Batches Count" => Stage.Current.Renderer.AreasPainted,
        _ => 0,
    };
}
