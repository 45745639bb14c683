namespace Tovel.Engine;

/// <summary>A component that is drawn, and whose rectangle stops the pointer.</summary>
public abstract class Graphic : Component
{
    /// <summary>A picture's tint, a label's ink, a shade's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Lets slow motion fall between pixels, at the price of resampling.</summary>
    public bool Glides { get; set; }

    /// <summary>Where the last frame listed this graphic.</summary>
    internal int StampIndex { get; set; }

    /// <summary>What to draw, where in the node's space, and how much of it from the left; null for nothing.</summary>
    internal abstract (Drawable? Drawable, Rect Area, float Fill)? Describe();
}
