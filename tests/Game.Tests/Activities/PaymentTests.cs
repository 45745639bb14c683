/*
 * Drives the payment dialogs of three activities by taps in a signed-in TestGame, and checks the
 * message, the panels on show and the requests that reach the server. An Offer holds what differs
 * between the dialogs, such as prices, currency, request name and messages. Its Open method puts
 * the player into a chosen state and brings the dialog up, so it comes before the taps in each
 * test. Sent then shows whether a tap really led to a request.
 */
using static Krast.UISpeace.PanelType;

namespace Tovel.Game.Tests.Activities;

public class PaymentTests
{
    /// <summary>
    /// The flag tells whether the dialog is still open behind the limit message. The
    /// XuanTieExchange dialog goes away with it, while the other two stay.
    /// </summary>
    [Theory]
    [InlineData(XuanTieExchange, false)]
    [InlineData(BaHuangShiExchange, true)]
    [InlineData(WuZunBangExchange, true)]
    public void Both_buttons_test_the_limit_then_the_cool_down_then_their_own_price(PanelType dialog, bool outlastsLimit)
    {
        using var game = TestGame.SignedIn();
        var offer = Offer.Of(dialog);
        foreach (var (button, price) in new[] { (Offer.Pay, offer.Price), (Offer.Video, offer.AdPrice) })
        {
            // Limit, cool-down and lack of currency all apply at once here, so getting the limit
            // message proves that the limit is tested first. Each later step lifts one obstacle.
            offer.Open(game, dialog, owned: 0, count: Offer.DailyLimit, secondsLeft: 30);
            game.Tap(dialog, button);
            Assert.Equal((offer.LimitMessage, outlastsLimit), (game.Message, game.IsShown(dialog)));
            game.Confirm();

            // One below the limit the count no longer stops the player, but the 30 seconds and the
            // empty purse still do. The cool-down panel must win over the price.
            offer.Open(game, dialog, owned: 0, count: Offer.DailyLimit - 1, secondsLeft: 30);
            game.Tap(dialog, button);
            Assert.Equal([PanelType.MainPanel, offer.CoolDown], game.ShownPanels);
            game.Tap(offer.CoolDown, "btn_close");

            // Only the price is left to fail, by a single unit. Using each button's own price
            // shows that the video button does not ask for the full one.
            offer.Open(game, dialog, owned: price - 1);
            game.Tap(dialog, button);
            Assert.Equal((offer.Short, false), (game.Message, game.IsShown(dialog)));
            game.Confirm();
        }
        // Six refusals, three for each button, must not have sent a single request.
        Assert.Empty(game.Proxy.Sent(offer.Rpc));
    }

    [Theory]
    [InlineData(XuanTieExchange, "未看完广告不获得奖励哦")]
    [InlineData(BaHuangShiExchange, "未看完广告不能进行扫荡哦")]
    [InlineData(WuZunBangExchange, "未看完广告不能进行挑战哦")]
    public void Only_a_video_watched_to_its_end_buys_the_ad_price(PanelType dialog, string message)
    {
        using var game = TestGame.SignedIn();
        var offer = Offer.Of(dialog);
        // Read from the server's account before Open. The last assertion expects this figure less
        // the ad price, not the zero that would be left of the owned value given to Open.
        var before = (int)game.Account.Resources.GetValueByKey(offer.Currency);

        offer.Open(game, dialog, owned: offer.AdPrice);
        Assert.Equal($"X{offer.Price}", game.Text(dialog, "bg/Item1/tmp_get_1val"));
        Assert.Equal($"X{offer.AdPrice}", game.Text(dialog, "bg/Item2/tmp_get_2val"));
        game.Tap(dialog, Offer.Video);
        game.AbandonAd();
        Assert.Equal((message, false), (game.Message, game.IsShown(dialog)));
        Assert.Empty(game.Proxy.Sent(offer.Rpc));
        game.Confirm();

        offer.Open(game, dialog, owned: offer.AdPrice);
        game.Tap(dialog, Offer.Video);
        game.WatchAd();
        // Sent lists every request of this name so far, so a single entry also confirms that the
        // abandoned video bought nothing.
        Assert.Equal(["""{"isAd":1}"""], game.Proxy.Sent(offer.Rpc));
        Assert.Equal(before - offer.AdPrice, game.Player.GetItem(Items.Named(offer.Currency)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_that_outlasts_its_player_ends_without_a_word(bool watched)
    {
        using var game = TestGame.SignedIn();
        var offer = Offer.Of(XuanTieExchange);
        offer.Open(game, offer.Payment, owned: offer.AdPrice);
        game.Tap(offer.Payment, Offer.Video);
        // The session ends while the video is still on screen, so its callback comes back to a
        // game without a signed-in player. Either ending has to pass without a message.
        game.SignOutAbruptly();

        if (watched)
            game.WatchAd();
        else
            game.AbandonAd();

        Assert.Null(game.Message);
    }

    [Theory]
    [InlineData(XuanTieExchange)]
    [InlineData(BaHuangShiExchange)]
    public void An_answer_of_no_use_changes_nothing_and_leaves_the_dialog_working(PanelType dialog)
    {
        using var game = TestGame.SignedIn();
        var offer = Offer.Of(dialog);
        // The first two answers carry no userResource and the third fails in transport, so these
        // errors are declared in advance. The refusal is looked for in the log at the end instead.
        game.ExpectErrors("The answer has no UserResource", "Failed to fetch");
        offer.Open(game, dialog, owned: offer.Price);
        var before = Json.Write(game.Player.UserResource);
        Action<Exchange>[] answers =
        [
            exchange => exchange.Payload = """{"code":0}""",
            exchange => exchange.Payload = """{"code":0,"data":{"rewards":{"xuanTie":5}}}""",
            exchange => exchange.Fail(),
            exchange => exchange.Refuse("不可"),
        ];

        foreach (var answer in answers)
        {
            // A maintenance message left by the previous answer would cover the dialog, so it is
            // confirmed before the next tap. The message after the last answer is not confirmed,
            // which is why the final check can insist on null.
            if (game.Message == "游戏维护中")
                game.Confirm();
            game.Proxy.On(offer.Rpc, answer);
            game.Tap(dialog, Offer.Pay);
        }

        // Four answers and four requests: had one answer left the dialog closed or waiting, a
        // later tap would have sent nothing.
        Assert.Equal(answers.Length, game.Proxy.Sent(offer.Rpc).Length);
        Assert.Equal((before, null), (Json.Write(game.Player.UserResource), game.Message));
        Assert.Contains(game.Logged, line => line.Contains("失败：不可"));
    }
}
