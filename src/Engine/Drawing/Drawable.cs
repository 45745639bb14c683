using SkiaSharp;

namespace Tovel.Engine;

/// <summary>Something unchanging that can be rasterised at any size: a sprite, or a piece of laid-out text.</summary>
public abstract class Drawable
{
    /// <summary>Known once it has been rasterised and found to leave no pixel uncovered.</summary>
    internal bool IsOpaque { get; set; }

    /// <summary>Fills <paramref name="pixels"/>, y down, at <paramref name="density"/> pixels a unit. Any thread may call it.</summary>
    internal abstract void Paint(SKCanvas canvas, SKSizeI pixels, float density, SKColor color);
}
