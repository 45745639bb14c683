/// <summary>A fighter of a replay: it strikes when told to, fires when its animation says so, and shows the blows it takes.</summary>
public abstract class BattleActor(bool isPlayer) : Component
{
    static readonly Color CriticalColor = new(1, 0.7764706f, 0), DodgeColor = new(0, 0.69803923f, 1);

    [Saved] Blueprint bullet = null!;
    [Saved] Node firePoint = null!;
    [Saved] Label tmp_tip = null!, tmp_damage = null!;

    Animator animator = null!;
    Node bulletParent = null!;
    ReplayPanel panel = null!;
    /// <summary>
    /// The blow in progress, held from Attack until the animation calls FireBullet; another Attack
    /// before that would overwrite it.
    /// </summary>
    int damage, playerHp, enemyHp;
    bool critical, dodged;

    public void Init(ReplayPanel panel, Node bulletParent)
    {
        (this.panel, this.bulletParent) = (panel, bulletParent);
        // Clears the flag a lost fight leaves behind, so a fighter used for another replay does
        // not start it dead.
        animator.SetFlag("Dead", false);
        tmp_tip.Node.Hide();
        tmp_damage.Node.Hide();
    }

    public void Attack(int damage, bool critical, bool dodged, int playerHp, int enemyHp)
    {
        (this.damage, this.critical, this.dodged, this.playerHp, this.enemyHp) = (damage, critical, dodged, playerHp, enemyHp);
        animator.Trigger("Attack");
    }

    /// <summary>An event of the attack animation.</summary>
    public void FireBullet()
    {
        if (critical)
            ShowTip("暴击", CriticalColor);
        var shot = bullet.Create(bulletParent, firePoint.Position).Get<BattleBullet>();
        // The health values travel with the bullet, so the panel need not show them before it
        // lands.
        shot.Init(damage, dodged, panel, playerHp, enemyHp, isRight: isPlayer);
    }

    public void OnHit(int damage, int playerHp, int enemyHp, bool dodged)
    {
        panel.RefreshHp(playerHp, enemyHp);
        // Each fighter looks at its own health: with playerHp 0 and enemyHp 40, the player's actor
        // dies and the enemy's would only flinch.
        if ((isPlayer ? playerHp : enemyHp) <= 0)
            animator.SetFlag("Dead", true);
        else
            animator.Trigger("Hit");

        // A dodge has still refreshed the health and set the animation above; only the damage
        // number is left out. This tip shows on the target, while the critical one shows on the
        // striker as it fires.
        if (dodged)
        {
            ShowTip("闪避", DodgeColor);
            return;
        }
        tmp_damage.Text = damage.ToString();
        tmp_damage.Node.Show();
    }

    protected override void Created() => animator = Node.Get<Animator>();

    void ShowTip(string text, Color color)
    {
        (tmp_tip.Text, tmp_tip.Color) = (text, color);
        tmp_tip.Node.Show();
    }
}
