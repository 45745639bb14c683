namespace Tovel.Engine;

/// <summary>The one screen that the game sees, whatever the window's size: origin at the lower left, y up.</summary>
public static class Screen
{
    public const int Width = 1080, Height = 1920;

    public static readonly Rect Area = new(Vector2.Zero, new(Width, Height));

    /// <summary>The screen less the strip along the top where banner ads appear.</summary>
    public static readonly Rect SafeArea = new(Vector2.Zero, new(Width, Height - 150));
}
