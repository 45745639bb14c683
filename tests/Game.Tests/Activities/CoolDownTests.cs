/*
 * Checks the cool-down dialogs of the three activities: their countdown, the order in which a
 * reset is refused, and what a successful reset leaves behind. Offer.Open puts chosen values into
 * the client's record and shows the dialog, and the tests then tap it and read messages, panels
 * and sent calls from the TestGame. The account on the server side keeps its own values, which the
 * last test compares with the client's.
 */
using static Krast.UISpeace.PanelType;

namespace Tovel.Game.Tests.Activities;

public class CoolDownTests
{
    const string Time = "Bg/Clock/tmp_cd";

    [Fact]
    public void The_countdown_shows_no_days_and_closes_itself_at_zero()
    {
        using var game = TestGame.SignedIn();
        var offer = Offer.Of(BaHuangShiExchange);
        // 26 hours, 5 minutes and 7 seconds show as 02:05:07, with the full day dropped.
        offer.Open(game, BaHuangTuCd, owned: 0, secondsLeft: (long)new TimeSpan(26, 5, 7).TotalSeconds);
        Assert.Equal("02:05:07", game.Text(BaHuangTuCd, Time));

        offer.Open(game, BaHuangTuCd, owned: 0, secondsLeft: 2);
        // Waits for the text to change, about one second in. A further 0.9 is just short of the
        // two seconds and 0.2 more is just past them.
        game.RunUntil(() => game.Text(BaHuangTuCd, Time) == "00:00:01", seconds: 1.1f);
        game.Run(0.9f);
        Assert.True(game.IsShown(BaHuangTuCd));
        game.Run(0.2f);
        Assert.False(game.IsShown(BaHuangTuCd));
    }

    [Theory]
    [InlineData(XuanTieExchange, "重置失败，")]
    [InlineData(BaHuangShiExchange, "")]
    [InlineData(WuZunBangExchange, "")]
    public void A_reset_tests_the_attempts_then_the_resets_then_the_price(PanelType payment, string limitPrefix)
    {
        using var game = TestGame.SignedIn();
        var offer = Offer.Of(payment);
        (int Count, int Resets, string Message, bool Stays)[] cases =
        [
            (Offer.DailyLimit, Offer.DailyResets, limitPrefix + offer.LimitMessage, true),
            (Offer.DailyLimit - 1, Offer.DailyResets, "重置失败，今日重置的次数已达上限", true),
            (Offer.DailyLimit - 1, Offer.DailyResets - 1, offer.Short, false),
        ];

        foreach (var (count, resets, message, stays) in cases)
        {
            offer.Open(game, offer.CoolDown, offer.ResetPrice - 1, count, resets, secondsLeft: 30);
            game.Tap(offer.CoolDown, Offer.Reset);
            Assert.Equal((message, stays), (game.Message, game.IsShown(offer.CoolDown)));
            game.Confirm();
        }
        // A refused reset must not reach the server in any of the cases.
        Assert.Empty(game.Proxy.Sent(offer.ResetRpc));
    }

    [Theory]
    [InlineData(XuanTieExchange, """{"isAd":1}""")]
    [InlineData(BaHuangShiExchange, """{"isAd":0}""")]
    [InlineData(WuZunBangExchange, "null")]
    public void A_reset_ends_the_cool_down_even_on_a_clock_that_lags(PanelType payment, string body)
    {
        var offer = Offer.Of(payment);
        using var game = TestGame.SignedIn();
        // Starts the cool-down on the server, so that there is one for the reset to end.
        game.Account.Call(offer.Rpc, new { isAd = 0 });
        // Has to come before Open, which counts the end of the cool-down from the client's clock.
        game.Player.clientConfig.currentTime -= 20;
        // Owning exactly the price must be enough.
        offer.Open(game, offer.CoolDown, owned: offer.ResetPrice, secondsLeft: 80);
        Assert.Contains($"X{offer.ResetPrice}", TestGame.Texts(game.Panel(offer.CoolDown)));

        game.Tap(offer.CoolDown, Offer.Reset);

        Assert.Equal([body], game.Proxy.Sent(offer.ResetRpc));
        Assert.Equal([PanelType.MainPanel], game.ShownPanels);
        var (client, server) = (game.Player.UserResource, game.Account.Resources);
        string[] fields = [offer.Currency, offer.Count, offer.ResetCount, offer.RefreshTime];
        // Open gave the client numbers of its own, so equality here means that it took over the
        // server's values after the reset.
        Assert.Equal(fields.Select(server.GetValueByKey), fields.Select(client.GetValueByKey));
        // No time is left only if the client's clock has caught up with the refresh time, despite
        // the 20 seconds it lagged.
        Assert.Equal(client.GetValueByKey(offer.RefreshTime), game.Player.clientConfig.currentTime);
    }
}
