/*
 * Checks which way a start takes: automatic sign-in for a known player, or a device session and
 * the login panel for anybody else. Tests prepare or spoil the stored session and identifier, or
 * replace the server's answer at the proxy, then start the game and compare panels, messages and
 * calls sent. A refused or unreadable sign-in makes the next start go to the login panel, while an
 * outage must leave the stored sign-in usable.
 */
using static Tovel.Game.Tests.Net.Steps;

namespace Tovel.Game.Tests.Net;

public class StartUpTests
{
    [Fact]
    public void A_known_player_is_signed_in_over_the_restored_session_and_the_new_identifier_is_kept()
    {
        using var game = new TestGame();
        var account = game.World.NewPlayer();
        // The server's answer is altered to carry a new identifier. The request must still bear
        // the old one, and the preferences must hold the new one afterwards.
        game.Proxy.On("auto_login", call => call.EditData(data => data["authCustomId"] = "the-next-one"));

        game.SignIn(account);

        Assert.Equal([$$"""{"authCustomId":"{{account.AuthCustomId}}"}"""], game.Proxy.Sent("auto_login"));
        Assert.Empty(game.Proxy.Sent("device").Concat(game.Proxy.Sent("custom")));
        Assert.Equal((account.Id, "the-next-one"), (game.Player.userCustomId, game.Stage.Preferences.GetSecret("authCustomId")));
        Assert.False(game.IsShown(PanelType.LoadingPanel));
        Assert.Equal(["bought"], game.BuyPeach());
    }

    [Fact]
    public void Nobody_s_clock_is_logged_before_a_sign_in()
    {
        using var game = new TestGame();
        game.Start().WaitFor(PanelType.Login);
        // This looks for a whole log line that is just "0", not for a zero inside a longer line.
        Assert.DoesNotContain("0", game.Logged);
    }

    [Theory]
    [InlineData("a device's session")]
    [InlineData("no identifier")]
    [InlineData("an expired token")]
    [InlineData("a garbled token")]
    public void Anybody_else_gets_a_device_session_and_the_sign_in_screen(string stored)
    {
        using var game = TestGame.SignedIn();
        var preferences = game.Stage.Preferences;
        // The change is only chosen here and runs at the call below. A garbled token is the
        // default arm.
        Action spoil = stored switch
        {
            "a device's session" => () => preferences.SetNumber("sessionType", 2),
            "no identifier" => () => preferences.SetSecret("authCustomId", ""),
            "an expired token" => () => game.World.Calendar.Advance(TimeSpan.FromDays(8)),
            _ => () => preferences.SetSecret("nakama.session", "not.a.token"),
        };
        spoil();

        game.Restart().FinishLoading();

        Assert.Equal([PanelType.Login], game.ShownPanels);
        // The counts span both starts: signing in had already sent one auto_login, so the restart
        // may add a device call but no second auto_login.
        Assert.Equal((1, 1), (game.Proxy.Sent("device").Length, game.Proxy.Sent("auto_login").Length));
        Assert.Equal(2, game.Stage.Preferences.GetNumber("sessionType", 0));
    }

    /// <summary>
    /// A message from the server is shown as it is. An answer without one gets the general text,
    /// whether it is a refusal, lacks data, holds incomplete data or is not JSON at all.
    /// </summary>
    [Theory]
    [InlineData("""{"code":1,"msg":"登录已失效"}""", "登录已失效")]
    [InlineData("""{"code":1}""", "服务器数据异常，请稍后再试")]
    [InlineData("""{"code":0}""", "服务器数据异常，请稍后再试")]
    [InlineData("""{"code":0,"data":{"authCustomId":"x"}}""", "服务器数据异常，请稍后再试")]
    [InlineData("<html>", "服务器数据异常，请稍后再试")]
    public void A_failed_automatic_sign_in_leads_to_the_sign_in_screen_now_and_at_the_next_start(string answer, string shown)
    {
        using var game = TestGame.SignedIn();
        game.ExpectErrors("JsonException", "ArgumentNullException");
        game.Proxy.On("auto_login", call => call.Payload = answer);

        game.Restart().FinishLoading();
        Assert.Equal(shown, game.Message);
        // The message stands over the loading panel until it is confirmed, and no half-filled
        // player may exist by then.
        Assert.Equal([PanelType.LoadingPanel], game.ShownPanels);
        Assert.Null(GameManager.Instance.Player);

        game.Confirm();
        Assert.Equal([PanelType.Login], game.ShownPanels);
        // The proxy would still give the bad answer, so a second automatic attempt would stop at
        // the message again. Reaching the login panel directly shows that none was made.
        Assert.Equal([PanelType.Login], game.Restart().FinishLoading().ShownPanels);
    }

    [Fact]
    public void A_truncated_answer_does_not_leave_the_game_loading_for_ever()
    {
        using var game = TestGame.SignedIn();
        game.ExpectErrors("JsonException");
        // This cuts the outer answer short, whereas the test above replaces the payload inside an
        // intact one.
        game.Proxy.On("auto_login", call => call.Answer = """{"id":"auto_login",""");

        game.Restart().FinishLoading().Confirm();

        Assert.Equal([PanelType.Login], game.ShownPanels);
    }

    [Fact]
    public void A_session_that_the_server_no_longer_takes_does_not_stand_in_the_way_of_signing_in()
    {
        // A second world issues a token that is well formed and not expired, yet unknown to the
        // server this game talks to. The identifier is stored with it, since without one no
        // automatic sign-in would be tried.
        using var elsewhere = new TestWorld();
        using var game = new TestGame();
        game.ExpectErrors("Failed to fetch : Auth token invalid");
        var stranger = elsewhere.NewPlayer();
        game.Stage.Preferences.SetSecret("nakama.session", stranger.Session.AuthToken);
        game.Stage.Preferences.SetSecret("authCustomId", stranger.AuthCustomId);

        game.Start().FinishLoading().Confirm();
        game.SignInByTaps(game.World.NewPlayer());

        Assert.Equal(["bought"], game.BuyPeach());
    }

    [Fact]
    public void A_server_that_was_down_at_the_start_can_be_signed_in_to_once_it_is_up()
    {
        using var game = new TestGame();
        game.ExpectErrors(Outage);
        var account = game.World.NewPlayer();
        game.World.StopServer();

        game.Start().FinishLoading().SignInByTaps(account);
        // The first sign-in has to fail visibly; the second then runs in the same game without a
        // restart, so the failure must leave nothing behind that blocks it.
        Assert.NotNull(game.Message);
        game.Confirm();
        game.World.StartServer();
        game.SignInByTaps(account);

        Assert.Equal(["bought"], game.BuyPeach());
    }

    [Fact]
    public void An_outage_does_not_cost_a_player_the_automatic_sign_in()
    {
        using var game = TestGame.SignedIn();
        game.ExpectErrors(Outage);
        game.World.StopServer();
        game.Restart().FinishLoading().Confirm();
        Assert.Equal([PanelType.Login], game.ShownPanels);

        game.World.StartServer();

        // No sign-in by hand comes before this restart, so the player can only come from what was
        // stored before the outage.
        Assert.Equal(game.Account.Id, game.Restart().FinishLoading().Player.userCustomId);
    }
}
