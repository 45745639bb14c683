namespace Tovel.Engine;

/// <summary>Declares the resolution that a canvas's content was laid out for.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 Reference { get; set; } = Screen.Area.Size;

    /// <summary>0 measures by the screen's width, 1 by its height.</summary>
    public float Match { get; set; }
}
