/*
 * Ties the cool-down screen to the dark iron exchange: a reset's totals update the player's dark
 * iron before the main screen, which shows that count, is redrawn.
 */
namespace Tovel.UI.MainScene;

/// <summary>The wait between two exchanges for dark iron.</summary>
public sealed class QingJunLuCdPanel() : CoolDownPanel(XuanTieExchangePanel.Exchange)
{
    Label? _qingJunStoneTxt;

    protected override Label PriceTxt => _qingJunStoneTxt ??= Node.Find<Label>("Bg/tmp_qingjunshiValue");

    protected override string LimitMessage => "重置失败，获得玄铁的次数已达上限，道友明日再来！";

    protected override void OnReset(UserResource totals)
    {
        base.OnReset(totals);
        Player.SetItems(totals, ItemEnum.xuanTie);
        MainPanel.Fetch().RefreshUI();
    }
}
