using SkiaSharp;

namespace Tovel.Engine;

/// <summary>A drawable at one size in pixels and in one colour.</summary>
readonly record struct RasterKey(Drawable? Drawable, SKSizeI Size, uint Color);
