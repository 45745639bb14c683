/// <summary>
/// Hits only the enemy's fighter, then sends the player back.
/// </summary>
public sealed class Game_PlayerBullet : BattleBullet
{
    protected override BattleActor? TargetOn(Node node) => node.TryGet<Game_Enemy>();

    protected override void Landed(ReplayPanel panel) => panel.PlayerMoveOriPos();
}
