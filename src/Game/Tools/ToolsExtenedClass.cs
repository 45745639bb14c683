/// <summary>Extensions for nodes' places and angles, for vectors and for texts. Those on a node return it, so they chain.</summary>
public static class ToolsExtenedClass
{
    /// <summary>Brings each angle into -180 up to, but never, 180 degrees.</summary>
    public static Vector3 NormailizeEuler(this Vector3 euler) => new(Wrap(euler.X), Wrap(euler.Y), Wrap(euler.Z));

    /// <summary>Drops the first bracketed piece, unless the text begins with a bracket.</summary>
    public static string RemoveParentheses(this string str) => (str.IndexOf('('), str.IndexOf(')')) switch
    {
        ( <= 0, _) or (_, <= 0) => str,
        var (open, close) when open < close => str[..open] + str[(close + 1)..],
        _ => throw new ArgumentException("A bracket closes before one opens.", nameof(str)),
    };

    /// <summary>Turns a node about the vertical axis until its back faces a point.</summary>
    public static Node LooKAtY(this Node trans, Vector3 target)
    {
        var toTarget = target - trans.WorldPosition;
        trans.Yaw = float.RadiansToDegrees(MathF.Atan2(toTarget.X, toTarget.Z)) + 180 - WorldYaw(trans.Parent);
        return trans;
    }

    public static Vector3 WorldRelaceUI(this Vector3 worldPos) => new(Camera.WorldToView(worldPos) * Screen.Area.Size, 0);

    /// <param name="lerp">The share of the way to go, clamped to 0..1.</param>
    public static Node SetPosX(this Node trans, float x, float lerp = 1) => MoveAlong(trans, axis: 0, x, lerp);

    /// <inheritdoc cref="SetPosX"/>
    public static Node SetPosZ(this Node trans, float z, float lerp = 1) => MoveAlong(trans, axis: 2, z, lerp);

    /// <summary>Reads <c>(x,y,z)</c>; any other count of parts gives the zero vector.</summary>
    public static Vector3 Vector3Convert(this string str) =>
        str.Trim('(', ')').Split(',') is [var x, var y, var z] ? new(float.Parse(x), float.Parse(y), float.Parse(z)) : Vector3.Zero;

    static float Wrap(float angle) => Math.Clamp(angle + 180 - MathF.Floor((angle + 180) / 360) * 360, 0, 360) - 180;

    static float WorldYaw(Node? node) => node is null ? 0 : node.Yaw + WorldYaw(node.Parent);

    static Node MoveAlong(Node node, int axis, float target, float share)
    {
        var position = node.WorldPosition;
        node.WorldPosition = position.WithElement(axis, float.Lerp(position[axis], target, Math.Clamp(share, 0, 1)));
        return node;
    }
}
