using SkiaSharp;

namespace Tovel.Engine;

/// <summary>A picture of <c>content/art</c>, read when it is first needed.</summary>
public sealed class Sprite : Drawable
{
    readonly Lazy<Artwork> artwork;

    internal Sprite(string name, Func<Artwork> load) => (Name, artwork) = (name, new(load));

    /// <summary>Its path under <c>art</c>, without the extension.</summary>
    public string Name { get; }

    public Vector2 Size => artwork.Value.Size;

    internal bool IsSliced => artwork.Value.Slice != default;

    public override string ToString() => Name;

    /// <summary>Draws it into a new bitmap of the given size.</summary>
    public Bitmap Rasterise(int width, int height)
    {
        var bitmap = new Bitmap(width, height);
        using var surface = bitmap.Pixels.OpenSurface();
        Paint(surface.Canvas, new(width, height), width / Size.X, SKColors.White);
        return bitmap;
    }

    internal override void Paint(SKCanvas canvas, SKSizeI pixels, float density, SKColor color)
    {
        var (picture, size, slice) = artwork.Value;

        // Corners keep their size; caps that span the whole height follow it; both give way when there is no room.
        var scale = slice.Top + slice.Bottom == 0 ? pixels.Height / size.Y : MathF.Min(density, pixels.Height / (slice.Top + slice.Bottom));
        scale = MathF.Min(scale, pixels.Width / MathF.Max(slice.Left + slice.Right, 1));
        ReadOnlySpan<float> fromX = [0, slice.Left, size.X - slice.Right, size.X], fromY = [0, slice.Top, size.Y - slice.Bottom, size.Y];
        ReadOnlySpan<float> toX = [0, MathF.Round(slice.Left * scale), pixels.Width - MathF.Round(slice.Right * scale), pixels.Width];
        ReadOnlySpan<float> toY = [0, MathF.Round(slice.Top * scale), pixels.Height - MathF.Round(slice.Bottom * scale), pixels.Height];

        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);
            SKRect from = new(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]), to = new(toX[x], toY[y], toX[x + 1], toY[y + 1]);
            if (from.Width <= 0 || from.Height <= 0 || to.Width <= 0 || to.Height <= 0)
                continue;
            using var saved = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(to);
            canvas.Translate(to.Left, to.Top);
            canvas.Scale(to.Width / from.Width, to.Height / from.Height);
            canvas.DrawPicture(picture, -from.Left, -from.Top);
        }
        if (color != SKColors.White)
            canvas.DrawColor(color, SKBlendMode.Modulate);
    }
}
