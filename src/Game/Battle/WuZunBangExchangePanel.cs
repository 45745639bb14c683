/*
 * Adapts the shared payment panel to challenges: it finds the label of what is owned, records the
 * score and opens the replay with its opponent.
 */
namespace Tovel.UI.MainScene;

/// <summary>Pays for a challenge.</summary>
public sealed class WuZunBangExchangePanel() : BattlePaymentPanel(BattleModes.Challenge)
{
    Label? txt_xuanTieLingValue;

    protected override Label OwnedTxt => txt_xuanTieLingValue ??= Node.Find<Label>("SafeArea/xuanTieLing/value");

    protected override void Record(UserResource totals)
    {
        base.Record(totals);
        // Copied before the refresh, so the challenge panel does not redraw from the old score.
        Player.UserResource.wuZunBangScore = totals.wuZunBangScore;
        UIManager.Fetch<WuZunBangPanel>(PanelType.WuZunBang).RefreshScore();
    }

    protected override void OpenReplay(BattleData? battleData, List<string>? rewards, List<int> rewardsCount)
    {
        // The opponent is filed under this fixed key. Without the key or the table the result is
        // null, which the replay accepts.
        var enemyInfo = battleData?.userInfo?.GetValueOrDefault("random_id");
        NextPanel(PanelType.WuZunBangGame, false).Get<WuZunBangGamePanel>().OnInit(battleData, rewards, rewardsCount, enemyInfo);
    }
}
