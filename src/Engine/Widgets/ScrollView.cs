namespace Tovel.Engine;

/// <summary>Scrolls a content node, hung from the top of its clipping parent, by drag, fling and wheel.</summary>
public sealed class ScrollView : Component, IDragHandler, ILayout
{
    const float Friction = 5, UnitsPerNotch = 160, Rest = 10, ShortestThumb = 60;

    float velocity, dragged;
    bool dragging;

    public Node Content { get; set; } = null!;

    /// <summary>A mark, hung from the top of its parent, that shows which part is in view when not all of it is.</summary>
    public Node? Thumb { get; set; }

    /// <summary>How far the content has moved up.</summary>
    public float Scroll
    {
        get => Content.Offset.Y;
        set => Content.Offset = Content.Offset with { Y = Math.Clamp(value, 0, Range) };
    }

    float Range => MathF.Max(0, Content.Size.Y - Content.Parent!.Size.Y);

    void IDragHandler.OnDrag(Vector2 point, Vector2 delta)
    {
        dragging = true;
        dragged += delta.Y;
        Scroll += delta.Y;
    }

    void IDragHandler.OnDragEnd() => dragging = false;

    // A fling of this speed coasts exactly the notch's distance.
    internal void Wheel(float notches) => velocity -= notches * UnitsPerNotch * Friction;

    protected override void Shown() => (Scroll, velocity, dragging) = (0, 0, false);

    protected override void Update()
    {
        if (dragging && Clock.Delta > 0)
        {
            velocity = float.Lerp(velocity, dragged / Clock.Delta, 0.4f);
        }
        else if (velocity != 0)
        {
            var kept = MathF.Exp(-Friction * Clock.Delta);
            Scroll += velocity * (1 - kept) / Friction;
            velocity = MathF.Abs(velocity) < Rest || Scroll <= 0 || Scroll >= Range ? 0 : velocity * kept;
        }
        dragged = 0;
    }

    void ILayout.Arrange()
    {
        Scroll = Scroll;
        if (Thumb is null)
            return;
        Thumb.Opacity = Range > 0 ? 1 : 0;
        if (Range == 0)
            return;
        var track = Thumb.Parent!.Size.Y;
        var length = MathF.Max(ShortestThumb, track * (1 - Range / Content.Size.Y));
        Thumb.Size = Thumb.Size with { Y = length };
        Thumb.Offset = Thumb.Offset with { Y = (length - track) * Scroll / Range };
    }
}
