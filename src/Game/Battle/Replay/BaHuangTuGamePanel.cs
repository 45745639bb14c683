/*
 * Replays a sweep by handing the battle to the shared chain of attacks and picking the monster
 * itself. Each showing draws one index, which selects the name, the portrait and the actor's node
 * together.
 */
namespace Tovel.UI.MainScene;

/// <summary>The replay of a sweep. The server names no monster, so each showing draws one.</summary>
public sealed class BaHuangTuGamePanel() : ReplayPanel(PanelType.BaHuangTuShengLi, PanelType.BaHuangTuShiBai)
{
    static readonly string[] MonsterNames = ["狼王", "蛤蟆怪"];

    /// <summary>
    /// Runs parallel to MonsterNames, so it needs a portrait for each name, in the same order.
    /// </summary>
    [Saved] List<Sprite> enemysSprite = [];

    Node? monster;

    protected override string EnemyIconPath => "CanvasGroup/Enemy/Head/Icon/icon";

    public void OnInit(BattleData? battleData, List<string>? rewards, List<int>? rewardsCount) => Play(battleData, rewards, rewardsCount);

    protected override Game_Enemy BringOnEnemy()
    {
        var skin = Dice.Range(0, MonsterNames.Length);
        IntroduceEnemy(MonsterNames[skin], enemysSprite[skin]);
        // Hiding comes before showing because the same monster may be drawn twice running.
        monster?.Hide();
        // The nodes count from one: index 0 is enemy1.
        monster = Node.Find($"CanvasGroup/Enemy/enemy{skin + 1}");
        monster.Show();
        return monster.Get<Game_Enemy>();
    }
}
