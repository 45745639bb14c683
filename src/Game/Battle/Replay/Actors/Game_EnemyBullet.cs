/// <summary>
/// Hits only the player's fighter, then sends the enemy back.
/// </summary>
public sealed class Game_EnemyBullet : BattleBullet
{
    protected override BattleActor? TargetOn(Node node) => node.TryGet<Game_Player>();

    protected override void Landed(ReplayPanel panel) => panel.EnemyMoveOriPos();
}
