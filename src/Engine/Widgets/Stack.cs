namespace Tovel.Engine;

/// <summary>Lines the active children up, downwards or in a row. Across the line they keep their own places.</summary>
public sealed class Stack : Component, ILayout
{
    public bool Row { get; set; }
    public float Gap { get; set; }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; set; }

    public Alignment Align { get; set; }

    /// <summary>Makes the node exactly as long as the line.</summary>
    public bool Fit { get; set; }

    void ILayout.Arrange()
    {
        var (axis, children) = (Row ? 0 : 1, Node.Children);
        var length = -Gap;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { Active: true, Loose: false } child)
                length += child.Size[axis] + Gap;
        }
        length = MathF.Max(length, 0) + 2 * Padding;
        if (Fit)
            Node.Size = Node.Size.WithElement(axis, length);

        var box = Node.LocalRect;
        var along = Padding + (box.Size[axis] - length) * (int)Align / 2;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not { Active: true, Loose: false } child)
                continue;
            var rect = child.LocalRect;
            var place = Row ? box.Min.X + along - rect.Min.X : box.Max.Y - along - rect.Max.Y;
            child.LocalPosition = child.LocalPosition.WithElement(axis, place);
            along += rect.Size[axis] + Gap;
        }
    }
}
