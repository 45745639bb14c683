/// <summary>Lifts a damage number from its place each time it is shown, then hides it.</summary>
public sealed class Damage_Rise : Component
{
    const float Seconds = 1;

    static readonly Vector2 Lift = new(0, 113);

    Vector2 oriPos;
    Tween? rise;

    protected override void Created() => oriPos = Node.Position;

    protected override void Shown()
    {
        Node.Position = oriPos;
        rise = Tween.Move(Node, oriPos + Lift, Seconds, Node.Hide);
    }

    protected override void Hidden() => rise?.Stop();
}
