/*
 * Checks that tokens, identifiers, answers and gifts stay with the player they belong to when
 * sign-ins, sign-outs and restarts overlap. Most tests hold a call at the proxy, change the player
 * meanwhile, then release it and look at the live session, the stored one or the screen. A restart
 * that goes straight to the login panel is the sign that no usable pair of token and identifier
 * was stored.
 */
using static Tovel.Game.Tests.Net.Steps;

namespace Tovel.Game.Tests.Net;

public class SessionTests
{
    /// <summary>
    /// The two lifetimes lie on either side of the thirty-day limit. A 31-day token is still good
    /// at the restart, so one device call serves both starts; a 29-day token is already too short
    /// and costs a second call.
    /// </summary>
    [Theory]
    [InlineData(31, 1)]
    [InlineData(29, 2)]
    public void A_device_session_is_reused_while_it_has_thirty_days_left(int days, int authentications)
    {
        using var world = new TestWorld(options => options with { TokenLifetime = TimeSpan.FromDays(days) });
        using var game = TestGame.AtSignIn(world);

        game.Restart().FinishLoading();

        Assert.Equal(authentications, game.Proxy.Sent("device").Length);
        Assert.True(Server.Socket.IsConnected);
    }

    [Theory]
    [InlineData("email")]
    [InlineData("custom")]
    public void A_sign_in_always_gets_the_player_s_own_session_however_long_tokens_live(string method)
    {
        using var world = new TestWorld(options => options with { TokenLifetime = TimeSpan.FromDays(90) });
        using var game = TestGame.AtSignIn(world);
        var account = world.NewPlayer();

        SignIn(game, account, method);

        var stored = game.Stage.Preferences;
        Assert.Equal(account.Session.UserId, NakamaManagerGame.LoadSession()?.UserId);
        Assert.Equal((1, account.AuthCustomId), (stored.GetNumber("sessionType", 0), stored.GetSecret("authCustomId")));
        Assert.All(["device", method], call => Assert.Contains("\"cvc\":\"100\"", game.Proxy.Sent(call).Single()));

        // Nor is the player's session ever taken for the device's.
        stored.SetSecret("authCustomId", "");
        // The ninety-day token is far from its end here, so its remaining time alone would allow
        // its reuse; the kind of session has to rule it out.
        game.Restart().FinishLoading();
        Assert.NotEqual(account.Session.UserId, Server.Session?.UserId);
    }

    [Theory]
    [InlineData("email", true)]
    [InlineData("custom", true)]
    [InlineData("email", false)]
    [InlineData("custom", false)]
    public void A_request_waits_for_the_authentication_and_never_spends_the_previous_player_s_jade(string method, bool succeeds)
    {
        using var game = TestGame.SignedIn();
        var (previous, next) = (game.Account, game.World.NewPlayer());
        var jade = previous.Resources.xianYu;
        game.SignOutAbruptly();
        if (!succeeds)
        {
            game.ExpectErrors("authentication failed.", "Failed to fetch : ");
            game.Proxy.On(method, call => call.Fail());
        }
        // The hold must be in place before the sign-in starts, so that the purchase is made while
        // the authentication is still unanswered.
        var release = game.Proxy.Hold(method);

        SignIn(game, next, method);
        game.WaitingForHeld = 1;
        var outcome = game.BuyPeach();
        Assert.Empty(game.Proxy.Sent("buy_xiantao"));
        release();
        game.Await(() => outcome.Count > 0);

        Assert.Equal([succeeds ? "bought" : "failed"], outcome);
        Assert.Equal(succeeds ? null : Maintenance, game.Message);
        // The previous player's jade must be untouched in both cases. The next player's drops
        // below that same amount only if the authentication succeeded, which relies on new players
        // starting with no less.
        Assert.Equal((jade, succeeds), (previous.Resources.xianYu, next.Resources.xianYu < jade));
    }

    [Fact]
    public void A_failed_authentication_never_pairs_the_previous_player_s_token_with_the_next_one_s_identifier()
    {
        using var game = TestGame.SignedIn();
        game.ExpectErrors(Outage);
        var next = game.World.NewPlayer();
        // With calls failing from here on, the restart ends in a message, which has to be
        // confirmed before anybody can sign in.
        game.Proxy.Meddle = call => call.Fail();
        game.Restart().FinishLoading().Confirm();

        game.Proxy.On("email", call => call.Fail());
        game.SignInByTaps(next);

        // No message needs confirming this time: the start reaches the login panel directly, so no
        // automatic sign-in was tried with a mixed pair.
        Assert.Equal([PanelType.Login], game.Restart().FinishLoading().ShownPanels);
    }

    [Fact]
    public void A_slow_device_authentication_does_not_replace_the_player_s_session()
    {
        using var game = TestGame.AtSignIn();
        var release = game.Proxy.Hold("device");
        game.Restart().FinishLoading().SignInByTaps(game.World.NewPlayer());

        release();
        game.Await(() => Server.CallsUnderWay == 0);

        // The late device answer could overwrite the session in memory or the one in the
        // preferences, so both are compared with the player's id.
        Assert.Equal((game.Player.userId, game.Player.userId), (Server.Session?.UserId, NakamaManagerGame.LoadSession()?.UserId));
    }

    [Fact]
    public void An_authentication_that_ends_during_the_sign_out_does_not_sign_the_player_in_at_the_next_start()
    {
        using var game = TestGame.AtSignIn();
        var release = game.Proxy.Hold("custom");
        game.SignInWithCodeByTaps(game.World.NewPlayer().Phone);

        // The sign-out is played in separate steps so that the held answer lands in the middle:
        // first the preferences are cleared, then the authentication finishes, and only then does
        // EndSignIn run. Anything the answer had stored would show at the restart.
        game.Stage.Preferences.Clear();
        release();
        game.Await(() => Server.CallsUnderWay == 0);
        Server.EndSignIn();

        Assert.Equal([PanelType.Login], game.Restart().FinishLoading().ShownPanels);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Answers_and_gifts_for_a_player_who_has_signed_out_are_dropped(bool callFails)
    {
        using var game = TestGame.SignedIn();
        if (callFails)
        {
            game.ExpectErrors("Failed to fetch : ");
            game.Proxy.On("buy_xiantao", call => call.Fail());
        }
        var release = game.Proxy.Hold("buy_xiantao");
        var outcome = game.BuyPeach();

        game.SignOutAbruptly();
        release();
        game.Await(() => Server.CallsUnderWay == 0);
        game.ReceiveGift(game.Account, 5);

        // An empty list means that neither the success nor the failure callback ran, whichever way
        // the call ended.
        Assert.Empty(outcome);
        Assert.Null(game.Message);
        Assert.Equal([PanelType.Login], game.ShownPanels);
        Assert.Empty(game.Banners());
    }

    [Fact]
    public void A_gift_to_the_previous_player_is_not_written_into_the_next()
    {
        using var game = TestGame.SignedIn();
        var previous = game.Account;
        game.SignOutAbruptly();

        // Until this is answered, the socket is still the previous player's.
        game.Proxy.Hold("email");
        // The next player starts with one peach, so a gift of 50 credited to the wrong account
        // would show in the count.
        game.SignInByTaps(game.World.NewPlayer().Has(new { xianTao = 1 }));
        game.ReceiveGift(previous, 50);

        Assert.Equal(1, game.Player.GetItem(ItemEnum.xianTao));
        Assert.Empty(game.Banners());
    }

    /// <summary>
    /// Picks the screen path that leads to the wanted authentication call: password for "email",
    /// and the code sign-in for any other value, which ends in "custom".
    /// </summary>
    static void SignIn(TestGame game, TestPlayer account, string method)
    {
        if (method == "email")
            game.SignInByTaps(account);
        else
            game.SignInWithCodeByTaps(account.Phone);
    }
}
