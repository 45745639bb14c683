/*
 * Builds the objects that handlers return to the client, so that the same data has the same shape
 * wherever it appears. SignedIn is the largest: it takes in UserInfo and ClientConfig along with
 * the player's resources, equipment and stats. The methods only read the player, so callers make
 * their changes first.
 */
using static Tovel.LocalServer.Rules.Balance;

namespace Tovel.LocalServer.Rules;

/// <summary>The shapes that several RPCs answer with.</summary>
static class Answers
{
    public static object Resources(Player player) => new { userResource = player.Resources };

    /// <summary>
    /// Each resource may occur only once among the gains: ToDictionary throws on a second one, so a
    /// reward list must add up equal resources beforehand.
    /// </summary>
    public static Dictionary<Resource, long> Rewards(params IEnumerable<Amount> gains) =>
        gains.ToDictionary(gain => gain.Key, gain => gain.Count);

    public static object UserInfo(Player player) =>
        new { userId = player.AccountId, userCustomId = player.PublicId, player.Nickname, player.Avatar };

    /// <summary>
    /// The custom id is passed in because working it out takes the secrets that SignIn holds.
    /// </summary>
    public static object SignedIn(Player player, string authCustomId, long now) => new
    {
        userId = player.AccountId,
        userCustomId = player.PublicId,
        userResource = player.Resources,
        userInfo = UserInfo(player),
        equipments = player.Worn,
        playerInfo = player.Stats,
        clientConfig = ClientConfig(player, now),
        auth = player.RealNameChecked ? 1 : 0,
        authCustomId,

        // This server ships inside the client, so it never knows of a newer one.
        latestCvc = 0,
        apkUrl = "",
        upgradeContent = "",
        noticeList = Notices.All,
    };

    /// <summary>
    /// Sends the client the very prices and limits that the rules charge by, so a change in Balance
    /// reaches both. Apart from the time, only the furnace price depends on the player. Time is in
    /// Unix seconds.
    /// </summary>
    public static object ClientConfig(Player player, long now) => new
    {
        currentTime = now,
        forgeCost = SmeltPrice,
        qingJunLuLevelUpCost = Furnace.LevelUpPrice(player),
        shenJianXianYuDailyRwd = SwordDailyJade,
        shenJianDuration = SwordDays,
        xianTaoToXianYu = PeachPrice,

        getXuanTieCost = IronExchange.Price,
        getXuanTieCostAd = IronExchange.AdPrice,
        resetXuanTieCost = IronExchange.ResetPrice,
        dailyGetXuanTieMaxCount = IronExchange.DailyLimit,
        dailyResetGetXuanTieMaxCount = IronExchange.DailyResets,

        baHuangTuSaoDangCost = Sweep.Price,
        baHuangTuSaoDangCostAd = Sweep.AdPrice,
        baHuangTuResetCd = Sweep.ResetPrice,
        dailyBaHuangTuSaoDangMaxCount = Sweep.DailyLimit,
        dailyResetBaHuangTuSaoDangMaxCount = Sweep.DailyResets,

        wuZunBangSaoDangCost = Challenge.Price,
        wuZunBangSaoDangCostAd = Challenge.AdPrice,
        wuZunBangResetCd = Challenge.ResetPrice,
        dailyWuZunBangSaoDangMaxCount = Challenge.DailyLimit,
        dailyResetWuZunBangSaoDangMaxCount = Challenge.DailyResets,
    };
}
