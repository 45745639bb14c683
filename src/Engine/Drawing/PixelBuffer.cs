using SkiaSharp;

namespace Tovel.Engine;

/// <summary>Memory to draw into, four bytes a pixel in the order blue, green, red, alpha.</summary>
public readonly record struct PixelBuffer(nint Address, int Width, int Height, int Stride)
{
    internal SKSurface OpenSurface() => SKSurface.Create(Format(Width, Height), Address, Stride);

    internal static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
}
