namespace Tovel.Engine;

/// <summary>Sets the active children in equal cells, row by row from the top, and makes the node as tall as the rows.</summary>
public sealed class Grid : Component, ILayout
{
    public int Columns { get; set; } = 1;
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>Room above the first row and below the last; the columns are centred.</summary>
    public float Padding { get; set; }

    void ILayout.Arrange()
    {
        var pitch = CellSize + Spacing;
        var left = (Node.Size.X - Columns * pitch.X + Spacing.X) / 2;
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true, Loose: false } child)
                continue;
            var corner = new Vector2(left + count % Columns * pitch.X, -Padding - count / Columns * pitch.Y - CellSize.Y);
            child.AnchorMin = child.AnchorMax = Vector2.UnitY;
            child.SetOffsets(corner, corner + CellSize);
            count++;
        }
        var rows = (count + Columns - 1) / Columns;
        Node.Size = Node.Size with { Y = MathF.Max(rows * pitch.Y - Spacing.Y, 0) + 2 * Padding };
    }
}
