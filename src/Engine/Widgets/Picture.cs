namespace Tovel.Engine;

/// <summary>Shows a sprite, as large as fits its node; a sliced sprite fills the node.</summary>
public sealed class Picture : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fills the node even if that distorts the sprite.</summary>
    public bool Stretch { get; set; }

    /// <summary>The share that is drawn, from the left; clamped to 0..1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    internal override (Drawable?, Rect, float)? Describe()
    {
        if (Sprite is null)
            return null;
        var area = Node.LocalRect;
        if (!Stretch && !Sprite.IsSliced)
        {
            var scale = area.Size / Sprite.Size;
            var half = Sprite.Size * MathF.Min(scale.X, scale.Y) / 2;
            area = new(area.Center - half, area.Center + half);
        }
        return (Sprite, area, Fill);
    }
}
