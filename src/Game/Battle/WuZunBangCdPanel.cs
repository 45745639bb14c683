/*
 * Gives the shared cool-down panel its challenge mode and the label for its price.
 */
namespace Tovel.UI.MainScene;

/// <summary>The wait between two challenges.</summary>
public sealed class WuZunBangCdPanel() : CoolDownPanel(BattleModes.Challenge)
{
    Label? _xuanTieLingTxt;

    protected override Label PriceTxt => _xuanTieLingTxt ??= Node.Find<Label>("Bg/tmp_bahuangshiValue");
}
