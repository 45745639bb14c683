/*
 * Plays the two battle modes as a player would: open the entry panel, pay by currency or by video,
 * watch the replay and close the result. The Modes table gives the panels, button texts and Offer
 * for each entry panel, so the same test runs for both. Enter signs in and opens the mode, and
 * SitThrough takes over once a replay is on show. Tests alter or hold back the server's answer
 * through the Proxy before they pay.
 */
using System.Text.Json.Nodes;
using Tovel.Game.Tests.Activities;
using static Krast.UISpeace.PanelType;

namespace Tovel.Game.Tests.Battle;

/// <summary>Both modes by taps, from the main screen to the closed result screen.</summary>
public class BattleJourneyTests
{
    /// <summary>
    /// Keyed by the entry panel, so the test data needs to carry only that one value.
    /// </summary>
    static readonly Dictionary<PanelType, Mode> Modes = new()
    {
        [BaHuangTu] = new(BaHuangTu, "八荒图", "扫荡", Offer.Of(BaHuangShiExchange), BaHuangTuGame, BaHuangTuShengLi, BaHuangTuShiBai),
        [WuZunBang] = new(WuZunBang, "武尊榜", "挑战", Offer.Of(WuZunBangExchange), WuZunBangGame, WuZunBangShengLi, WuZunBangShiBai),
    };

    /// <summary>
    /// MemberData finds this by name and needs it to be public and static.
    /// </summary>
    public static TheoryData<PanelType> Entries => [BaHuangTu, WuZunBang];

    [Theory]
    [MemberData(nameof(Entries))]
    public void A_paid_victory_then_a_reset_then_a_victory_after_a_video_use_the_day_up(PanelType entry)
    {
        var (mode, offer) = (Modes[entry], Modes[entry].Offer);
        // Two below the limit leaves room for exactly two battles. The third attempt must then
        // meet the limit message.
        using var game = mode.Enter(player => Strong(player).Has(new Dictionary<string, int> { [offer.Count] = Offer.DailyLimit - 2 }));
        game.Screenshot(entry);
        game.Tap(mode.Verb);
        game.Screenshot(offer.Payment);
        var owned = game.Account.Resources.GetValueByKey(offer.Currency);
        Assert.Equal($"{owned}", game.Text(offer.Payment, $"SafeArea/{offer.Currency}/value"));
        game.Tap(offer.Payment, Offer.Pay);
        mode.SitThrough(game, mode.Won);

        game.Tap(mode.Verb);
        game.Screenshot(offer.CoolDown);
        // The first battle started a cool-down, so the verb button leads here instead of to the
        // payment dialog. Resetting it opens the way for the second battle.
        game.Tap(offer.CoolDown, Offer.Reset);
        game.Tap(mode.Verb);
        game.Tap(offer.Payment, Offer.Video);
        game.WatchAd();
        mode.SitThrough(game, mode.Won);

        game.Tap(mode.Verb);
        // The second battle has used up the day, and the limit is tested before the cool-down, so
        // a message appears and no further panel.
        Assert.Equal(offer.LimitMessage, game.Message);
        Assert.Equal([PanelType.MainPanel, entry], game.ShownPanels);
        // Just two requests, the first paid in currency and the second by video; resetting the
        // cool-down does not count among them.
        Assert.Equal(["""{"isAd":0}""", """{"isAd":1}"""], game.Proxy.Sent(offer.Rpc));
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void A_defeat_is_paid_for_too_and_its_cool_down_can_be_waited_out(PanelType entry)
    {
        var mode = Modes[entry];
        // A furnace level with no equipment to go with it, and a high score, make the player lose
        // in either mode.
        using var game = mode.Enter(player => player.Has(new { qingJunLuLevel = 9, wuZunBangScore = 3000 }));
        game.Tap(mode.Verb);
        game.Tap(mode.Offer.Payment, Offer.Pay);
        mode.SitThrough(game, mode.Lost);

        game.Tap(mode.Verb);
        // Zero seconds means that the panel must be there already.
        game.WaitFor(mode.Offer.CoolDown, seconds: 0);
        // Quarter-second frames cut the wait of up to 125 seconds to at most 500 frames.
        game.FrameSeconds = 0.25f;
        game.RunUntil(() => !game.IsShown(mode.Offer.CoolDown), seconds: 125);
        game.Tap(mode.Verb);
        game.Tap(mode.Offer.Payment, Offer.Video);
        game.WatchAd();
        mode.SitThrough(game, mode.Lost);
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void No_second_battle_is_asked_for_while_the_first_is_unanswered(PanelType entry)
    {
        var (mode, payment) = (Modes[entry], Modes[entry].Offer.Payment);
        using var game = mode.Enter(player => Strong(player));
        // Keeps the server's answer back until answer is called below. Everything tapped in
        // between happens while the first request is still open.
        var answer = game.Proxy.Hold(mode.Offer.Rpc);
        game.Tap(mode.Verb);
        game.Tap(payment, Offer.Pay);
        game.Tap(payment, Offer.Pay);

        // No video comes to cover the close button, and reopening the dialog does not start afresh.
        game.Tap(payment, Offer.Video);
        game.Run(1);
        game.Tap(payment, "btn_close");
        game.Tap(mode.Verb);
        game.Tap(payment, Offer.Pay);
        answer();
        game.Await(() => game.IsShown(mode.Replay));

        mode.SitThrough(game, mode.Won);
        // Three taps on the pay button and one on the video button have led to one request.
        Assert.Single(game.Proxy.Sent(mode.Offer.Rpc));
    }

    [Fact]
    public void A_challenge_with_no_opponent_and_rewards_that_are_no_items_still_reaches_its_result()
    {
        var mode = Modes[WuZunBang];
        using var game = mode.Enter(player => Strong(player));
        // Takes the opponent out of the answer and adds two rewards that are no items, one of them
        // too large for an int. Both are logged, hence the count of 2 below, and the replay must
        // still reach its end.
        game.Proxy.On("challenge", exchange => exchange.EditData(data =>
        {
            data["battleData"]!["userInfo"]!.AsObject().Remove("random_id");
            (data["rewards"]!["wuZunBangScore"], data["rewards"]!["wuZunBangRefreshTime"]) = (30, 5_000_000_000);
        }));
        game.Tap(mode.Verb);
        game.Tap(WuZunBangExchange, Offer.Pay);

        mode.SitThrough(game, mode.Won);
        Assert.Equal(2, game.Logged.Count(line => line.Contains("reward is no item")));
    }

    /// <summary>
    /// The rewards are what the screen lists, and a reward of 0 gets no cell. The second row
    /// therefore expects an empty list.
    /// </summary>
    [Theory]
    [InlineData("""{"xianYu":7,"xuanTie":0}""", "x7")]
    [InlineData("""{"xianYu":0}""", "")]
    public void A_victory_lists_what_it_gained_while_the_record_takes_the_servers_totals(string rewards, string cells)
    {
        var mode = Modes[BaHuangTu];
        using var game = mode.Enter(player => Strong(player).Has(new { xianYu = 300 }));
        game.Proxy.On("sweep", exchange => exchange.EditData(data => data["rewards"] = JsonNode.Parse(rewards)));
        game.Tap(mode.Verb);
        game.Tap(BaHuangShiExchange, Offer.Pay);

        var win = game.WaitFor(mode.Won);
        // Still 300 and not 307: the rewards are only displayed, while the record takes the totals
        // that the server sent along.
        Assert.Equal(300, game.Player.GetItem(ItemEnum.xianYu));
        Assert.Equal(
            cells.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            win.Find("rwdBg/go_rwd_list").Children.Select(cell => cell.Find<Label>("count").Text));
    }

    /// <summary>
    /// Equipment and a high furnace level make the player win in both modes.
    /// </summary>
    static TestPlayer Strong(TestPlayer player) => player.Wears(1, furnaceLevel: 9);

    sealed record Mode(PanelType Entry, string Name, string Verb, Offer Offer, PanelType Replay, PanelType Won, PanelType Lost)
    {
        /// <summary>
        /// The half second lets the mode's panel finish opening before anything is tapped. The
        /// caller owns the returned game and has to dispose of it.
        /// </summary>
        public TestGame Enter(Action<TestPlayer> arrange)
        {
            var game = TestGame.SignedIn(arrange);
            game.Tap(Name);
            game.Run(0.5f);
            return game;
        }

        /// <summary>Watches the replay that has just begun, and closes its result screen.</summary>
        public void SitThrough(TestGame game, PanelType result)
        {
            // Call this only when the replay is already up: the list must match exactly, so a
            // payment dialog left open fails here.
            Assert.Equal([PanelType.MainPanel, Entry, Replay], game.ShownPanels);
            var totals = game.Account.Resources;
            // Checked while the replay is still running, so the totals must be taken over from the
            // answer at once and not when the battle has been watched.
            Assert.Equal(Json.Write(totals), Json.Write(game.Player.UserResource));
            Assert.Equal($"{totals.xuanTie}", game.Text(PanelType.MainPanel, "CanvasGroup/SafeArea/Top/img_XuanTie"));
            Assert.Equal($"{totals.xianYu}", game.Text(PanelType.MainPanel, "CanvasGroup/SafeArea/Top/img_XianYu"));
            // Only this mode shows a score on its entry panel.
            if (Entry == WuZunBang)
                Assert.Equal($"{totals.wuZunBangScore}", game.Text(WuZunBang, "CanvasGroup/Bg/Score/MyScore"));

            game.WaitFor(result);
            game.Run(1);
            game.Tap(result, "btn_close");
            Assert.Equal([PanelType.MainPanel, Entry], game.ShownPanels);
        }
    }
}
