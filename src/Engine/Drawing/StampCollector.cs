/*
 * Walks the node tree depth first and turns enabled graphics that would show into stamps for one
 * frame. Matrix, clip, opacity and greying are passed down by value, so a node affects its own
 * subtree but not its siblings. A node's graphics are added before its children, so later stamps
 * lie on top.
 */
using SkiaSharp;

namespace Tovel.Engine;

/// <summary>Flattens the tree into the stamps of one frame, back to front.</summary>
readonly struct StampCollector(List<Stamp> stamps, Viewport viewport)
{
    const float Tolerance = 1e-4f;

    readonly float density = viewport.Density;
    readonly SKRectI screen = Snap(Screen.Area.Transformed(viewport.Matrix));

    public void Collect(Node root)
    {
        stamps.Clear();
        Visit(root, viewport.Matrix, screen, 1, greyed: false);
    }

    void Visit(Node node, Matrix3x2 toPixels, SKRectI clip, float opacity, bool greyed)
    {
        opacity *= node.Opacity;
        if (!node.Active || opacity <= 0)
            return;
        toPixels = node.ToParent * toPixels;
        if (node.Give > 0)
            toPixels = Matrix3x2.CreateScale(1 - node.Give, node.LocalRect.Center) * toPixels;
        if (node.Clip)
            clip = SKRectI.Intersect(clip, Snap(node.LocalRect.Transformed(toPixels)));
        greyed |= node.Greyed;

        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true } graphic)
                Add(graphic, toPixels, clip, opacity, greyed);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], toPixels, clip, opacity, greyed);
    }

    void Add(Graphic graphic, in Matrix3x2 toPixels, SKRectI clip, float opacity, bool greyed)
    {
        var alpha = (byte)(Math.Clamp(opacity * graphic.Color.A, 0, 1) * 255 + 0.5f);
        if (alpha == 0 || graphic.Describe() is not var (drawable, area, fill))
            return;
        var size = Vector2.Min(Vector2.Round(area.Size * density), new(Device.LargestPicture));
        if (size.X < 1 || size.Y < 1)
            return;

        // The raster runs y down and the node y up, hence the negative height. At density 2, an
        // area 10 units wide gets 20 pixels: a scale of 0.5, which toPixels brings back to 1.
        var place = Matrix3x2.CreateScale(area.Size.X / size.X, -area.Size.Y / size.Y)
            * Matrix3x2.CreateTranslation(area.Min.X, area.Max.Y) * toPixels;
        var upright = MathF.Abs(toPixels.M11 - density) + MathF.Abs(toPixels.M22 + density) + MathF.Abs(toPixels.M12) < Tolerance;
        // Dropping the small scale error left by rounding the size puts the stamp on whole pixels,
        // so it can be copied instead of resampled and can hide what is beneath.
        if (upright && !graphic.Glides)
            place = Matrix3x2.CreateTranslation(Vector2.Round(place.Translation));

        // Fill narrows only the bounds: 200 pixels at 0.25 cover 50, from the same raster.
        var covered = new Rect(Vector2.Zero, size with { X = size.X * fill }).Transformed(place);
        var touched = SKRectI.Ceiling(new(covered.Min.X, covered.Min.Y, covered.Max.X, covered.Max.Y), outwards: true);
        var bounds = SKRectI.Intersect(clip, touched);
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;

        // Opacity travels in the stamp, not the key, so a fade needs no new raster.
        var raster = new RasterKey(drawable, new((int)size.X, (int)size.Y), (uint)graphic.Color.ToSkia().WithAlpha(255));
        var stamp = new Stamp(graphic, raster, place, bounds, alpha, greyed);
        if (stamp.Hides(screen))
            stamps.Clear();
        stamps.Add(stamp);
    }

    static SKRectI Snap(Rect pixels) => SKRectI.Round(new(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
}
