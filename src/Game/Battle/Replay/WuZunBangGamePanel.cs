/*
 * Replays a challenge with the opponent's name and avatar taken from the server's user info. The
 * shared chain of attacks does the rest.
 */
namespace Tovel.UI.MainScene;

/// <summary>The replay of a challenge, against the player whom the server chose.</summary>
public sealed class WuZunBangGamePanel() : ReplayPanel(PanelType.WuZunBangShengLi, PanelType.WuZunBangShiBai)
{
    protected override string EnemyIconPath => "CanvasGroup/Enemy/Head/icon";

    public void OnInit(BattleData? battleData, List<string>? rewards, List<int>? rewardsCount, UserInfo? enemyInfo)
    {
        if (enemyInfo is null)
            DebugDovek.W("The battle names no opponent");
        // The fallback name covers both a missing opponent and one without a nickname.
        IntroduceEnemy(enemyInfo?.nickname ?? "神秘对手", Tables.Avatars[enemyInfo?.avatar].sprite);
        Play(battleData, rewards, rewardsCount);
    }

    /// <summary>
    /// One actor serves for all opponents; only name and portrait differ.
    /// </summary>
    protected override Game_Enemy BringOnEnemy() => Node.Find<Game_Enemy>("CanvasGroup/Enemy/enemy");
}
