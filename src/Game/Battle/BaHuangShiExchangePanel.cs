/*
 * Fits the shared battle payment to the sweep, supplying the label for the currency owned and
 * opening the sweep's replay once payment is recorded.
 */
namespace Tovel.UI.MainScene;

/// <summary>Pays for a sweep.</summary>
public sealed class BaHuangShiExchangePanel() : BattlePaymentPanel(BattleModes.Sweep)
{
    Label? txt_baHuangShiValue;

    protected override Label OwnedTxt => txt_baHuangShiValue ??= Node.Find<Label>("SafeArea/baHuangShi/value");

    protected override void OpenReplay(BattleData? battleData, List<string>? rewards, List<int> rewardsCount) =>
        NextPanel(PanelType.BaHuangTuGame, false).Get<BaHuangTuGamePanel>().OnInit(battleData, rewards, rewardsCount);
}
