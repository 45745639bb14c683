/// <summary>Conversions between world, screen and widget points, through the camera.</summary>
public static class PositionConvert
{
    public static Vector2 WorldPointToScreenPoint(Vector3 worldPoint) => Camera.WorldToScreen(worldPoint).AsVector2();

    /// <param name="planeZ">How far in front of the camera the point lies.</param>
    public static Vector3 ScreenPointToWorldPoint(Vector2 screenPoint, float planeZ) => Camera.ScreenToWorld(new(screenPoint, planeZ));

    /// <summary>Widgets stand in the same world as everything else.</summary>
    public static Vector2 UIPointToScreenPoint(Vector3 worldPoint) => WorldPointToScreenPoint(worldPoint);

    /// <summary>The world point in the plane of <paramref name="rt"/> that appears at a screen point.</summary>
    public static Vector3 ScreenPointToUIPoint(Node rt, Vector2 screenPoint) =>
        ScreenPointToWorldPoint(screenPoint, Camera.WorldToScreen(rt.WorldPosition).Z);

    public static Vector2 ScreenPointToUILocalPoint(Node parentRT, Vector2 screenPoint) =>
        parentRT.ToLocal(ScreenPointToUIPoint(parentRT, screenPoint).AsVector2());
}
