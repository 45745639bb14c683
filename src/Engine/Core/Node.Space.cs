namespace Tovel.Engine;

public sealed partial class Node
{
    Vector2 pivot = new(0.5f);

    /// <summary>The corners of the part of the parent that this node holds on to, as fractions of the parent.</summary>
    public Vector2 AnchorMin { get; set; } = Vector2.Zero;

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The size beyond the span of the anchors: the whole size when they meet in a point.</summary>
    public Vector2 Extent { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the vertical axis; half a turn reverses the node's own x axis.</summary>
    public float Yaw { get; set; }

    /// <summary>How far behind its parent the node lies, as the <see cref="Camera"/> sees it. The tree alone orders drawing.</summary>
    public float Depth { get; set; }

    /// <summary>Fades the whole subtree.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Cuts the subtree off at this rectangle, for drawing and for the pointer.</summary>
    public bool Clip { get; set; }

    /// <summary>The subtree takes no presses.</summary>
    public bool Passive { get; set; }

    /// <summary>The parent's <see cref="Stack"/> or <see cref="Grid"/> leaves this node where it is.</summary>
    public bool Loose { get; set; }

    /// <summary>The point that is positioned, turned about and scaled from. Changing it keeps the position.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            var position = LocalPosition;
            pivot = value;
            LocalPosition = position;
        }
    }

    public Vector2 Size
    {
        get => AnchorSpan + Extent;
        set => Extent = value - AnchorSpan;
    }

    /// <summary>From the parent's pivot to this node's.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Offset;
        set => Offset = value - AnchorPoint;
    }

    /// <summary>The pivot's place on the screen.</summary>
    public Vector2 Position
    {
        get => ToScreen.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary><see cref="Position"/> with the depth behind the screen's plane.</summary>
    public Vector3 WorldPosition
    {
        get => new(Position, WorldDepth);
        set => (Position, Depth) = (value.AsVector2(), value.Z - (Parent?.WorldDepth ?? 0));
    }

    /// <summary>The lower left corner, from the lower left anchor.</summary>
    public Vector2 OffsetMin => Offset - Extent * pivot;

    /// <summary>The upper right corner, from the upper right anchor.</summary>
    public Vector2 OffsetMax => Offset + Extent * (Vector2.One - pivot);

    /// <summary>The rectangle in this node's own space, whose origin is the pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new(-size * pivot, size - size * pivot);
        }
    }

    /// <summary>The upright box around the rectangle on the screen.</summary>
    public Rect Bounds => LocalRect.Transformed(ToScreen);

    /// <summary>Shrinks the subtree's picture, not its place: a pressed button must not slip from under the pointer.</summary>
    internal float Give { get; set; }

    internal bool Greyed { get; set; }

    internal Matrix3x2 ToParent =>
        Scale == Vector2.One && Rotation == 0 && Yaw == 0
            ? Matrix3x2.CreateTranslation(LocalPosition)
            : Matrix3x2.CreateScale(Scale.X * float.CosPi(Yaw / 180), Scale.Y)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)) * Matrix3x2.CreateTranslation(LocalPosition);

    Matrix3x2 ToScreen => Parent is null ? ToParent : ToParent * Parent.ToScreen;

    float WorldDepth => Depth + (Parent?.WorldDepth ?? 0);

    Vector2 AnchorSpan => Parent is null || AnchorMin == AnchorMax ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint => Parent is null ? Vector2.Zero : Parent.Size * (Vector2.Lerp(AnchorMin, AnchorMax, pivot) - Parent.pivot);

    /// <summary>Places both corners: see <see cref="OffsetMin"/> and <see cref="OffsetMax"/>.</summary>
    public void SetOffsets(Vector2 min, Vector2 max) => (Extent, Offset) = (max - min, Vector2.Lerp(min, max, pivot));

    /// <summary>Moves the node by a distance measured along its own axes.</summary>
    public void Translate(Vector2 distance) => Offset += Vector2.TransformNormal(distance, ToParent);

    /// <summary>A screen point in this node's own space.</summary>
    public Vector2 ToLocal(Vector2 point) => Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>Runs the subtree's layouts now, innermost first, as the end of every frame does.</summary>
    public void Arrange()
    {
        foreach (var child in children)
        {
            if (child.active)
                child.Arrange();
        }
        foreach (var component in Components)
        {
            if (component is ILayout layout && component.Enabled)
                layout.Arrange();
        }
    }
}
