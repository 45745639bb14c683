/*
 * Describes the three activities as the tests expect them, with their panels, calls, prices and
 * field names, and sets up a dialog for one of them. A test picks an activity with Of and passes
 * its game to Open, which replaces the client's record and shows the panel. The values are
 * repeated here on purpose, so a change to the game's table has to be made here too or the tests
 * fail.
 */
using static Krast.UISpeace.PanelType;

namespace Tovel.Game.Tests.Activities;

/// <summary>An activity as the server and the player know it, written apart from the game's own table.</summary>
public sealed record Offer(
    PanelType Payment, PanelType CoolDown, string Rpc, string ResetRpc, string Title, string Short,
    string Currency, int Price, int AdPrice, int ResetPrice, string Count, string ResetCount, string RefreshTime)
{
    /// <summary>
    /// Paths of buttons inside the dialogs. They begin with "bg" in one kind and "Bg" in the other,
    /// so keep the case.
    /// </summary>
    public const string Pay = "bg/btn_get_1", Video = "bg/btn_get_2", Reset = "Bg/btn_reset";
    public const int DailyLimit = 10, DailyResets = 5;

    /// <summary>
    /// The arguments go by position, and neighbours share a type: the prices are for paying, for
    /// the video and for a reset, in that order. Swapped values would still compile.
    /// </summary>
    static readonly Offer[] All =
    [
        new(XuanTieExchange, QingJunLuCd, "exchange_xuantie", "reset_xuantie", "获得玄铁", "青君石不足",
            "qingJunShi", 50, 30, 20, "dailyGetXuanTieCount", "dailyResetGetXuanTieCount", "xuanTieGetRefreshTime"),
        new(BaHuangShiExchange, BaHuangTuCd, "sweep", "reset_sweep", "八荒图扫荡", "八荒石不足",
            "baHuangShi", 10, 5, 5, "dailyBaHuangTuSaoDangCount", "dailyResetBaHuangTuSaoDangCount", "baHuangTuSaoDangRefreshTime"),
        new(WuZunBangExchange, WuZunBangCd, "challenge", "reset_challenge", "武尊榜挑战", "玄铁令不足",
            "xuanTieLing", 2, 1, 1, "dailyWuZunBangSaoDangCount", "dailyResetWuZunBangSaoDangCount", "wuZunBangRefreshTime"),
    ];

    public string LimitMessage => $"{Title}的次数已达上限，道友明日再来！";

    /// <summary>
    /// Single throws if a payment panel has no entry or more than one.
    /// </summary>
    public static Offer Of(PanelType payment) => All.Single(offer => offer.Payment == payment);

    /// <summary>Gives the client's record these values, and shows a dialog as its opener would.</summary>
    public void Open(TestGame game, PanelType dialog, int owned, int count = 0, int resets = 0, long secondsLeft = 0)
    {
        // Measured on the client's clock, so change currentTime before this call. With secondsLeft
        // at 0 the cool-down ends now.
        var end = game.Player.clientConfig.currentTime + secondsLeft;
        var fields = new Dictionary<string, long> { [Currency] = owned, [Count] = count, [ResetCount] = resets, [RefreshTime] = end };
        // Replaces the whole record by way of JSON, as the fields are known here only by name. A
        // UserResource fetched earlier is no longer the player's.
        game.Player.UserResource = Json.Read<UserResource>(Json.Write(fields));
        UIManager.Instance.GetPanel(dialog, false);
        game.Frame(0);
    }
}
