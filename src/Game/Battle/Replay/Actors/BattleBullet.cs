/// <summary>Carries one attack across the field. Its contact with the other side is what lets the replay go on.</summary>
public abstract class BattleBullet : Component
{
    const float HitEffectSeconds = 2;

    [Saved] float moveSpeed = 0;
    [Saved] bool isRotate = false;
    [Saved] Blueprint hitEffect = null!;

    ReplayPanel panel = null!;
    int damage, playerHp, enemyHp;
    bool dodged;
    Vector2 dir;

    public void Init(int damage, bool dodged, ReplayPanel panel, int playerHp, int enemyHp, bool isRight)
    {
        (this.damage, this.dodged, this.panel, this.playerHp, this.enemyHp) = (damage, dodged, panel, playerHp, enemyHp);
        var turns = isRotate && !isRight;
        Node.Yaw = turns ? 180 : 0;
        dir = isRight || turns ? Vector2.UnitX : -Vector2.UnitX;
    }

    /// <summary>The actor of the other side that <paramref name="node"/> carries, if any.</summary>
    protected abstract BattleActor? TargetOn(Node node);

    /// <summary>Sends the side that fired back to its place.</summary>
    protected abstract void Landed(ReplayPanel panel);

    protected override void Update() => Node.Translate(dir * moveSpeed * Clock.Delta);

    protected override void Touched(ContactArea other)
    {
        // A late answer can open the other mode's replay over this one, with its fighters on the same spots.
        if (TargetOn(other.Node) is not { } target || other.Node.SearchUp<ReplayPanel>() != panel)
            return;
        hitEffect.Create(Node.Parent!, other.Nearest(Node.Position)).Destroy(HitEffectSeconds);
        target.OnHit(damage, playerHp, enemyHp, dodged);
        Landed(panel);
        Node.Destroy();
    }
}
