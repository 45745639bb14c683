using Caption = System.ComponentModel.DescriptionAttribute;

/// <summary>Sets the shown children side by side from one edge, and makes its node exactly as long as they are.</summary>
/// <param name="axis">0 for x, 1 for y.</param>
/// <param name="edge">The edge that the line starts from: 0 for left or bottom, 1 for right or top.</param>
public abstract class LineAdapter(int axis, int edge) : AdapterBase
{
    [Caption("间隙")] public float Gap;
    public List<float> targetPos = [];

    public override void Adapt()
    {
        var (gap, sum) = (0f, 0f);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (targetPos.Count <= i)
                targetPos.Add(0);
            if (Node.Children[i] is not { IsShown: true } child)
                continue;
            var length = child.Size[axis];
            targetPos[i] = sum + gap;
            Place(child, targetPos[i], length);
            (gap, sum) = (Gap, targetPos[i] + length);
        }
        SelfRect.Size = SelfRect.Size.WithElement(axis, sum);
    }

    void Place(Node child, float distance, float length)
    {
        var min = edge == 0 ? distance : -distance - length;
        child.AnchorMin = child.AnchorMin.WithElement(axis, edge);
        child.AnchorMax = child.AnchorMax.WithElement(axis, edge);
        child.SetOffsets(child.OffsetMin.WithElement(axis, min), child.OffsetMax.WithElement(axis, min + length));
    }
}
