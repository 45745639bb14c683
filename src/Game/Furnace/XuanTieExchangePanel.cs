/*
 * Describes the dark iron exchange once, as an Activity that both this payment screen and the
 * cool-down screen are built on. It gives the currency, the counters, the limits, the prices and
 * the three requests. When a payment is answered, OnPaid works out the gain, records the new
 * totals, shows the reward, redraws the main screen and hides this one.
 */
namespace Tovel.UI.MainScene;

/// <summary>Exchanges stones for the dark iron that smelting is paid with.</summary>
public sealed class XuanTieExchangePanel() : PaymentPanel(Exchange)
{
    public static readonly Activity Exchange = new()
    {
        Currency = ItemEnum.qingJunShi,
        Count = resource => ref resource.dailyGetXuanTieCount,
        ResetCount = resource => ref resource.dailyResetGetXuanTieCount,
        RefreshTime = resource => ref resource.xuanTieGetRefreshTime,
        DailyMax = config => (config.dailyGetXuanTieMaxCount, config.dailyResetGetXuanTieMaxCount),
        Prices = config => (config.getXuanTieCost, config.getXuanTieCostAd, config.resetXuanTieCost),
        PaymentPanel = PanelType.XuanTieExchange,
        CoolDownPanel = PanelType.QingJunLuCd,
        LimitMessage = "获得玄铁的次数已达上限，道友明日再来！",
        ShortageMessage = "青君石不足",
        VideoFailureMessage = "未看完广告不获得奖励哦",
        Plain = new(NetCode.XuanTieExchange, new() { isAd = 0 }, "获取玄铁接口", "不看广告获取玄铁成功：", "不看广告获取玄铁失败："),
        AfterAd = new(NetCode.XuanTieExchange, new() { isAd = 1 }, "获取玄铁接口", "看广告获取玄铁成功：", "看广告获取玄铁失败："),

        // The server expects 1 here, although no video is shown.
        Reset = new(NetCode.QingJunLuCd, new() { isAd = 1 }, "重置获取玄铁Cd接口", "重置获取玄铁Cd成功：", "重置获取玄铁Cd失败："),
    };

    protected override void OnLimitReached() => Dismiss(Exchange.LimitMessage);

    protected override void OnPaid(string answer)
    {
        var totals = UserResourceData.TotalsOf(answer);
        // The answer carries totals, not the gain, so the old count must be read before SetItems
        // overwrites it: 100 held and 130 answered show a reward of 30.
        var gained = totals.xuanTie - Player.GetItem(ItemEnum.xuanTie);
        Exchange.Record(Player, totals);
        Player.SetItems(totals, ItemEnum.xuanTie);
        RewardBox.Show(Tables.Items[ItemEnum.xuanTie].sprite, "玄铁", gained);
        MainPanel.Fetch().RefreshUI();
        Node.Hide();
    }
}
