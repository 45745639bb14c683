/*
 * Describes the sweep and the challenge as two Activity values, so that the same base screens can
 * serve both. A panel passes its mode to its base constructor, which then works only through that
 * value's accessors, panel types, messages and requests. Both values are static and shared, so
 * they hold no player's state: the record and the config are handed to the lambdas at each call.
 */
namespace Tovel.UI.MainScene;

/// <summary>The two ways to fight, as the entry, payment and cool-down screens need to know them.</summary>
public static class BattleModes
{
    /// <summary>
    /// Count, ResetCount and RefreshTime return references, so a caller can write the record's
    /// field through the accessor it reads with. DailyMax gives the battle limit first and the
    /// reset limit second.
    /// </summary>
    public static readonly Activity Sweep = new()
    {
        Currency = ItemEnum.baHuangShi,
        Count = resource => ref resource.dailyBaHuangTuSaoDangCount,
        ResetCount = resource => ref resource.dailyResetBaHuangTuSaoDangCount,
        RefreshTime = resource => ref resource.baHuangTuSaoDangRefreshTime,
        DailyMax = config => (config.dailyBaHuangTuSaoDangMaxCount, config.dailyResetBaHuangTuSaoDangMaxCount),
        Prices = config => (config.baHuangTuSaoDangCost, config.baHuangTuSaoDangCostAd, config.baHuangTuResetCd),
        PaymentPanel = PanelType.BaHuangShiExchange,
        CoolDownPanel = PanelType.BaHuangTuCd,
        LimitMessage = "八荒图扫荡的次数已达上限，道友明日再来！",
        ShortageMessage = "八荒石不足",
        VideoFailureMessage = "未看完广告不能进行扫荡哦",
        Plain = new(NetCode.BaHuangTuSaoDang, new() { isAd = 0 }, "八荒图扫荡接口", "不看广告八荒图扫荡成功：", "不看广告八荒图扫荡失败："),
        AfterAd = new(NetCode.BaHuangTuSaoDang, new() { isAd = 1 }, "八荒图扫荡接口", "看广告八荒图扫荡成功：", "看广告八荒图扫荡失败："),
        Reset = new(NetCode.BaHuangTuReset, new() { isAd = 0 }, "重置八荒图扫荡Cd接口", "重置八荒图扫荡Cd成功：", "重置八荒图扫荡Cd失败："),
    };

    /// <summary>
    /// Keeps the tuple orders used by Sweep, as callers treat both modes alike. Plain and AfterAd
    /// share one net code and differ in isAd, 0 or 1; the reset sends no body here, while the
    /// sweep's sends isAd = 0.
    /// </summary>
    public static readonly Activity Challenge = new()
    {
        Currency = ItemEnum.xuanTieLing,
        Count = resource => ref resource.dailyWuZunBangSaoDangCount,
        ResetCount = resource => ref resource.dailyResetWuZunBangSaoDangCount,
        RefreshTime = resource => ref resource.wuZunBangRefreshTime,
        DailyMax = config => (config.dailyWuZunBangSaoDangMaxCount, config.dailyResetWuZunBangSaoDangMaxCount),
        Prices = config => (config.wuZunBangSaoDangCost, config.wuZunBangSaoDangCostAd, config.wuZunBangResetCd),
        PaymentPanel = PanelType.WuZunBangExchange,
        CoolDownPanel = PanelType.WuZunBangCd,
        LimitMessage = "武尊榜挑战的次数已达上限，道友明日再来！",
        ShortageMessage = "玄铁令不足",
        VideoFailureMessage = "未看完广告不能进行挑战哦",
        Plain = new(NetCode.WuZunBangChallenge, new() { isAd = 0 }, "武尊榜挑战接口", "不看广告武尊榜挑战成功：", "不看广告武尊榜挑战失败："),
        AfterAd = new(NetCode.WuZunBangChallenge, new() { isAd = 1 }, "武尊榜挑战接口", "看广告武尊榜挑战成功：", "看广告武尊榜挑战失败："),
        Reset = new(NetCode.WuZunBangReset, null, "重置武尊榜挑战Cd接口", "重置武尊榜挑战Cd成功：", "重置武尊榜挑战Cd失败："),
    };
}
