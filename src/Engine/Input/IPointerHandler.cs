namespace Tovel.Engine;

/// <summary>A component that takes the presses on its node, and those that bubble up from below it.</summary>
public interface IPointerHandler
{
    void OnPointerDown(Vector2 point);

    /// <param name="clicked">False when the press became a drag or ended somewhere else.</param>
    void OnPointerUp(bool clicked) { }
}
