using SkiaSharp;

namespace Tovel.Engine;

/// <summary>One graphic as a frame draws it. Equal stamps give equal pixels, which is how change is found.</summary>
/// <param name="Raster">What is drawn; without a drawable, its plain colour.</param>
/// <param name="Place">From the raster's pixels to the window's.</param>
/// <param name="Bounds">The window's pixels that it may touch.</param>
readonly record struct Stamp(Graphic Owner, RasterKey Raster, Matrix3x2 Place, SKRectI Bounds, byte Alpha, bool Greyed)
{
    public bool IsOnWholePixels =>
        Place is { M11: 1, M12: 0, M21: 0, M22: 1 } && Place.Translation == Vector2.Round(Place.Translation);

    public bool Hides(SKRectI area) =>
        Alpha == 255 && Raster.Drawable is null or { IsOpaque: true } && IsOnWholePixels && Bounds.Contains(area);
}
