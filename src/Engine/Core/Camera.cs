namespace Tovel.Engine;

/// <summary>The one view of the world: straight on and without perspective, so a world unit is a screen unit at every depth.</summary>
public static class Camera
{
    /// <summary>Before the middle of the screen, whose plane lies at depth 0.</summary>
    public static Vector3 Position { get; } = new(Screen.Area.Center, -10);

    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>Where a world point appears on the screen; z is its distance in front of the camera.</summary>
    public static Vector3 WorldToScreen(Vector3 point) => point with { Z = point.Z - Position.Z };

    /// <summary>The world point that appears at x and y, at the distance z in front of the camera.</summary>
    public static Vector3 ScreenToWorld(Vector3 point) => point with { Z = point.Z + Position.Z };

    /// <summary>Where a world point appears, as fractions of the screen from its lower left corner.</summary>
    public static Vector2 WorldToView(Vector3 point) => WorldToScreen(point).AsVector2() / Screen.Area.Size;
}
