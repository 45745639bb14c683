/*
 * Drives the replay one attack at a time, from the first to the result screen. Play resets the
 * counters and calls Round, which picks the attacker and moves it forward; the end of that move
 * fires the attack. The bullet's hit calls one of the MoveOriPos methods, whose finished move
 * calls Round again. Nothing else advances the chain, so a link that fails to end leaves the
 * replay standing.
 */
namespace Tovel.UI.MainScene;

// The chain of one attack, each link started by the end of the last: step forward, strike, projectile, hit, step back.
public abstract partial class ReplayPanel
{
    const float StepSeconds = 1;

    static readonly Vector2 Stride = new(50, 0);

    /// <summary>
    /// Holds only attacks with both statuses present, which is why the code below reads them
    /// without a check.
    /// </summary>
    BattleRound[] rounds = [];
    List<string>? rewards;
    List<int>? rewardsCount;
    int currentIndex, currentRound, maxRound, player_maxHp, enemy_maxHp;
    /// <summary>
    /// The latest move. One is enough to stop the chain, since moves follow each other and never
    /// overlap.
    /// </summary>
    Tween? step;

    /// <summary>
    /// Round has already advanced currentIndex when this is read, hence the minus one. It is valid
    /// only while an attack is under way.
    /// </summary>
    BattleRound Attack => rounds[currentIndex - 1];

    public void PlayerMoveOriPos() => step = Tween.Move(go_player, oriPos_player, StepSeconds, Round);

    public void EnemyMoveOriPos() => step = Tween.Move(go_enemy, oriPos_enemy, StepSeconds, Round);

    public void RefreshHp(int playerHp, int enemyHp)
    {
        // The cast keeps the fraction: 80 of 100 gives 0.8, where whole numbers would give 0.
        img_player_hpValue.Fill = (float)playerHp / player_maxHp;
        img_enemy_hpValue.Fill = (float)enemyHp / enemy_maxHp;
    }

    /// <param name="rewards">Absent after a defeat; a victory may bring an empty list.</param>
    protected void Play(BattleData? battleData, List<string>? rewards, List<int>? rewardsCount)
    {
        (rounds, this.rewards, this.rewardsCount) = (PlayableAttacks(battleData), rewards, rewardsCount);
        (currentIndex, currentRound, maxRound) = (0, 0, (rounds.Length + 1) / 2);
        // With no playable attack this goes straight to the result.
        Round();
    }

    void Round()
    {
        // After this, index is the attack to play and currentIndex is one past it.
        var index = currentIndex++;
        if (index >= rounds.Length)
        {
            ShowResult();
            return;
        }
        // Two attacks make a round, so even indexes open one. Five attacks give (5 + 1) / 2 = 3
        // rounds, opened at 0, 2 and 4.
        if (index % 2 == 0)
            txt_round.Text = $"当前回合：{++currentRound}/{maxRound}";

        var playersTurn = Attack.attacker == Player.userCustomId;
        (go_player_battle.Active, go_enemy_battle.Active) = (playersTurn, !playersTurn);
        if (index == 0)
        {
            // Statuses hold the health after the blow, so the first defender's damage is added
            // back: 80 left after a blow of 20 means a full 100.
            var attacker = FullHealth(Attack.attackerStatus!.health);
            var defender = FullHealth(Attack.defenderStatus!.health + Attack.damage);
            (player_maxHp, enemy_maxHp) = playersTurn ? (attacker, defender) : (defender, attacker);
        }
        if (playersTurn)
            PlayerAttack();
        else
            EnemyAttack();
    }

    /// <summary>
    /// The health values go in the order player, enemy. Here the player is the attacker;
    /// EnemyAttack swaps the two statuses to keep that order.
    /// </summary>
    void PlayerAttack() => step = Tween.Move(go_player, oriPos_player + Stride, StepSeconds, () =>
        game_player.Attack(Attack.damage, Attack.critical, Attack.dodged, Attack.attackerStatus!.health, Attack.defenderStatus!.health));

    void EnemyAttack() => step = Tween.Move(go_enemy, oriPos_enemy - Stride, StepSeconds, () =>
        game_enemy.Attack(Attack.damage, Attack.critical, Attack.dodged, Attack.defenderStatus!.health, Attack.attackerStatus!.health));

    void ShowResult()
    {
        // Missing rewards alone mean defeat; an empty list still opens the win screen.
        Sfx.Play(rewards is null ? AudioClipResType.SaoDangFail : AudioClipResType.SaoDangSuccess);
        if (rewards is null)
            NextPanel(loseScreen, true);
        else
            NextPanel(winScreen, true).Get<WinPanel>().OnInit(rewards, rewardsCount);
    }

    // The replay has no close button, so what cannot be played is left out rather than allowed to break the chain.
    static BattleRound[] PlayableAttacks(BattleData? battleData)
    {
        var sent = battleData?.rounds ?? [];
        // The pattern also rejects null entries, and the order of the rest is kept.
        var playable = Array.FindAll(sent, attack => attack is { attackerStatus: not null, defenderStatus: not null });
        if (sent.Length == 0)
            DebugDovek.W("The battle has no attacks");
        else if (playable.Length < sent.Length)
            DebugDovek.W($"The battle has {sent.Length - playable.Length} incomplete attacks, which are skipped");
        return playable;
    }

    static int FullHealth(int health)
    {
        if (health <= 0)
            DebugDovek.W($"The battle gives a fighter a full health of {health}");
        // At least 1, because RefreshHp divides by it.
        return Math.Max(health, 1);
    }
}
