namespace Tovel.Engine;

/// <summary>A rectangle of plain colour, such as the dimming behind a dialog.</summary>
public sealed class Shade : Graphic
{
    internal override (Drawable?, Rect, float)? Describe() => (null, Node.LocalRect, 1);
}
