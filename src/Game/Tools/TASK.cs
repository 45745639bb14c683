/// <summary>A test component that turns its node.</summary>
public sealed class TASK : Component
{
    public void Rotatexx() => Node.Yaw += 30;
}
