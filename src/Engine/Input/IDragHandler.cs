namespace Tovel.Engine;

/// <summary>A component that takes over a press on or below its node once the pointer moves.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 point, Vector2 delta);

    void OnDragEnd() { }
}
