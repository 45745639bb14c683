namespace Tovel.Engine;

/// <summary>A value from 0 to 1 that follows the pointer along its track.</summary>
public sealed class Slider : Component, IPointerHandler, IDragHandler
{
    public event Action<float>? Changed;

    /// <summary>The track, filled up to the value.</summary>
    public Picture Bar { get; set; } = null!;

    /// <summary>A child of the bar that rides at the value.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, 1);
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    void IPointerHandler.OnPointerDown(Vector2 point) => Follow(point);

    void IDragHandler.OnDrag(Vector2 point, Vector2 delta) => Follow(point);

    protected override void Shown() => Update();

    protected override void Update()
    {
        Bar.Fill = Value;
        Handle?.LocalPosition = Handle.LocalPosition with { X = Bar.Node.LocalRect.Min.X + Bar.Node.Size.X * Value };
    }

    void Follow(Vector2 point) => Value = (Bar.Node.ToLocal(point).X - Bar.Node.LocalRect.Min.X) / Bar.Node.Size.X;
}
