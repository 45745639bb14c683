using Caption = System.ComponentModel.DescriptionAttribute;

/// <summary>Sets the children on a circle, each turned outwards; the angle 0 is straight up.</summary>
public sealed class AngleAdapter : AdapterBase
{
    [Caption("间隙")] public float Gap;
    [Caption("顺时针")] public bool Clockwise = true;
    [Caption("偏移")] public float BiasAngle;
    [Caption("圆心距离")] public float Distance;

    public override void Adapt()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var angle = BiasAngle + i * (Clockwise ? -Gap : Gap);
            var (sin, cos) = float.SinCosPi((angle + 90) / 180);
            Node.Children[i].Rotation = angle;
            Node.Children[i].LocalPosition = new Vector2(cos, sin) * Distance;
        }
    }
}
