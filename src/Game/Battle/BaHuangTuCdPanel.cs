/*
 * Gives the shared cool-down screen the sweep's settings and its price label, looked up on first
 * use.
 */
namespace Tovel.UI.MainScene;

/// <summary>The wait between two sweeps.</summary>
public sealed class BaHuangTuCdPanel() : CoolDownPanel(BattleModes.Sweep)
{
    Label? _baHuangStoneTxt;

    protected override Label PriceTxt => _baHuangStoneTxt ??= Node.Find<Label>("Bg/tmp_bahuangshiValue");
}
