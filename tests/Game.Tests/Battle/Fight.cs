/*
 * Gives the battle tests short ways to build attacks and to start a replay without paying for it.
 * ByPlayer and ByEnemy make single attacks, one Replay overload wraps them into a battle, and the
 * other hands that to the panel of the chosen mode. Result names the panel that the replay should
 * end on.
 */
namespace Tovel.Game.Tests.Battle;

/// <summary>Opens a replay as a payment screen does, and makes up battles for it.</summary>
static class Fight
{
    public const PanelType Sweep = PanelType.BaHuangTuGame, Challenge = PanelType.WuZunBangGame;

    public static readonly UserInfo Opponent = new() { nickname = "血刀老祖", avatar = "avatar5" };

    public static Node Replay(PanelType mode, BattleData? battle, List<string>? rewards, List<int>? counts, UserInfo? opponent)
    {
        // Each panel carries one of the two components, so only the matching OnInit runs. Only the
        // challenge is told its opponent.
        var replay = UIManager.Instance.GetPanel(mode, true);
        replay.TryGet<BaHuangTuGamePanel>()?.OnInit(battle, rewards, counts);
        replay.TryGet<WuZunBangGamePanel>()?.OnInit(battle, rewards, counts, opponent);
        return replay;
    }

    /// <summary>Replays these attacks as a defeat.</summary>
    public static Node Replay(PanelType mode, params BattleRound[] attacks) =>
        Replay(mode, new() { rounds = attacks }, null, null, Opponent);

    /// <summary>
    /// Needs a signed-in player, whose id marks the attack as the player's own.
    /// </summary>
    public static BattleRound ByPlayer(int damage, int playerHp, int enemyHp, bool critical = false, bool dodged = false) =>
        Attack(GameManager.Instance.Player!.userCustomId, damage, playerHp, enemyHp, critical, dodged);

    /// <summary>
    /// Health is stored by role and not by side, so the two values swap places here: ByEnemy(200,
    /// 600, 400) gives the attacker 400 and the defender 600.
    /// </summary>
    public static BattleRound ByEnemy(int damage, int playerHp, int enemyHp, bool critical = false, bool dodged = false) =>
        Attack("random_id", damage, enemyHp, playerHp, critical, dodged);

    /// <summary>
    /// Every mode other than Sweep is treated as a challenge.
    /// </summary>
    public static PanelType Result(PanelType mode, bool won) => (mode, won) switch
    {
        (Sweep, true) => PanelType.BaHuangTuShengLi,
        (Sweep, false) => PanelType.BaHuangTuShiBai,
        (_, true) => PanelType.WuZunBangShengLi,
        (_, false) => PanelType.WuZunBangShiBai,
    };

    static BattleRound Attack(string? attacker, int damage, int attackerHp, int defenderHp, bool critical, bool dodged) => new()
    {
        attacker = attacker,
        damage = damage,
        critical = critical,
        dodged = dodged,
        attackerStatus = new() { health = attackerHp },
        defenderStatus = new() { health = defenderHp },
    };
}
