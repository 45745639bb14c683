/*
 * Tests the ways into the game from the sign-in screen: password, registration, code and password
 * reset, with their failures and late answers. Each test prepares the proxy's answers first, goes
 * through the form by taps, and then looks at the panels, the preferences and the requests sent.
 * Successful entries end in AssertPlaying, which compares the player with the session, and some
 * repeat it after a restart to show that the sign-in was remembered.
 */
namespace Tovel.Game.Tests.SignIn;

public class WayInTests
{
    const string NewPhone = "13900002222", Unreadable = "服务器数据异常，请稍后再试";

    [Fact]
    public void A_wrong_password_can_be_corrected_and_the_right_one_lasts_to_the_next_start()
    {
        using var game = TestGame.AtSignIn();
        var account = game.World.NewPlayer();

        game.SignInByTaps(account.Phone, "notmypassword");
        Assert.Equal("手机号或密码错误", game.Message);
        // The number is stored even though the password was wrong, and it stays in the form, so
        // only the password has to be typed again.
        Assert.Equal(account.Phone, game.Stage.Preferences.GetText("phone"));
        Assert.Contains(account.Phone, TestGame.Texts(game.Panel(PanelType.Login)));
        game.Confirm();

        game.SignInByTaps(account);
        AssertPlaying(game, account.Id);
        // No sign-in is made after the restart, so the player must come from what was stored.
        AssertPlaying(game.Restart().FinishLoading(), account.Id);
    }

    [Fact]
    public void A_registration_signs_in_as_the_inviter_s_disciple()
    {
        using var game = TestGame.AtSignIn();
        var mentor = game.World.NewPlayer();

        game.RegisterByTaps(NewPhone, mentor.Id);

        // The code differs from run to run, so the request is matched by pattern: any six digits
        // will do.
        Assert.Matches(
            $$"""^{"phone":"{{NewPhone}}","code":"\d{6}","password":"{{TestPlayer.Password}}","inviteCode":"{{mentor.Id}}"}$""",
            Assert.Single(game.Proxy.Sent("register")));
        // Asked of the server as the mentor, so it shows that the code was honoured and not merely
        // sent.
        Assert.Equal(1, (int)mentor.Call("sect")["discipleCount"]!);
        Assert.Equal(NewPhone, game.Stage.Preferences.GetText("phone"));
        AssertPlaying(game, game.Player.userCustomId);
    }

    /// <summary>
    /// A refusal shows the server's own message. An answer that claims success but carries no data
    /// gets the general one.
    /// </summary>
    [Theory]
    [InlineData("""{"code":1,"msg":"账号已冻结"}""", "账号已冻结")]
    [InlineData("""{"code":0}""", Unreadable)]
    public void When_the_sign_in_after_a_registration_fails_the_sign_in_screen_lies_under_the_box(string answer, string shown)
    {
        using var game = TestGame.AtSignIn();
        game.Proxy.On("login", call => call.Payload = answer);

        game.RegisterByTaps(NewPhone);

        Assert.Equal(shown, game.Message);
        // The account exists by now, so the player is left at the login form and not at the
        // registration that led here.
        Assert.Equal([PanelType.Login], game.ShownPanels);
        game.Confirm();
        // Going to the registration and back shows that the screens still work after the failure.
        game.Tap("注册账号");
        game.Tap(PanelType.Register, "backBtn");
        Assert.Equal([PanelType.Login], game.ShownPanels);
    }

    [Fact]
    public void A_code_sign_in_starts_from_clean_preferences_and_takes_the_inner_identifier()
    {
        using var game = TestGame.AtSignIn();
        var account = game.World.NewPlayer();
        game.Stage.Preferences.SetText("phone", NewPhone);
        // The answer holds an identifier at its top level and another within loginInfo. Spoiling
        // the outer one shows that the inner one decides who plays.
        game.Proxy.On("phone_login", call => call.EditData(data => data["authCustomId"] = "somebody-else"));

        game.SignInWithCodeByTaps(account.Phone);

        AssertPlaying(game, account.Id);
        // The number stored before belonged to another sign-in and must not survive this one.
        Assert.Equal("", game.Stage.Preferences.GetText("phone"));
        AssertPlaying(game.Restart().FinishLoading(), account.Id);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reset_returns_to_the_sign_in_screen_also_when_the_player_went_back_first(bool impatient)
    {
        using var game = TestGame.AtSignIn();
        var account = game.World.NewPlayer();
        var release = game.Proxy.Hold("change_password");

        game.ResetPasswordByTaps(account.Phone, "fresh123");
        // The form is left while the answer is still held, so the success arrives when the login
        // form is already showing.
        if (impatient)
            game.Tap(PanelType.ForgetPassworld, "backBtn");
        release();
        game.Await(() => game.Message == "修改成功");
        game.Confirm();

        Assert.Equal([PanelType.Login], game.ShownPanels);
        // Going back neither repeats nor withdraws the request, and the sign-in below proves that
        // the new password took effect.
        Assert.Matches("""^{"phone":"\d+","password":"fresh123","code":"\d+"}$""", Assert.Single(game.Proxy.Sent("change_password")));
        game.SignInByTaps(account.Phone, "fresh123");
        AssertPlaying(game, account.Id);
    }

    [Fact]
    public void A_late_answer_closes_the_screen_that_the_player_has_wandered_to()
    {
        using var game = TestGame.AtSignIn();
        var release = game.Proxy.Hold("login");
        game.SignInByTaps(game.World.NewPlayer());
        // The login is under way but unanswered when the player moves on to the registration form,
        // which the answer must then close.
        game.Tap("注册账号");

        release();
        game.Await(() => game.IsShown(PanelType.MainPanel));
        // Await returns as soon as the main panel shows. One more frame is run before the forms
        // are checked to be gone.
        game.Frame();

        AssertPlaying(game, game.Account.Id);
    }

    [Theory]
    [InlineData("login", "userResource")]
    [InlineData("phone_login", "clientConfig")]
    [InlineData("phone_login", "authCustomId")]
    public void An_answer_that_makes_no_player_leaves_no_trace_of_a_sign_in(string rpc, string missing)
    {
        using var game = TestGame.AtSignIn();
        game.ExpectErrors(missing, "names nobody");
        var account = game.World.NewPlayer();
        // A code sign-in wraps the player's data in loginInfo and a password sign-in does not, so
        // this removes the entry from whichever holds it.
        game.Proxy.On(rpc, call => call.EditData(data => (data["loginInfo"] ?? data).AsObject().Remove(missing)));

        if (rpc == "login")
            game.SignInByTaps(account);
        else
            game.SignInWithCodeByTaps(account.Phone);

        Assert.Equal(Unreadable, game.Message);
        Assert.Null(GameManager.Instance.Player);
        // Neither call that would open a session may go out, and no identifier may be stored, or
        // the next start would take up a sign-in that failed.
        Assert.Empty(game.Proxy.Sent("email").Concat(game.Proxy.Sent("custom")));
        Assert.Equal("", game.Stage.Preferences.GetSecret("authCustomId"));
        Assert.Single(game.ShownPanels);
    }

    static void AssertPlaying(TestGame game, string? id)
    {
        Assert.Equal((id, game.Player.userId), (game.Player.userCustomId, NakamaManagerGame.Instance.Session?.UserId));
        Assert.Contains(PanelType.MainPanel, game.ShownPanels);
        // The search covers the whole tree and every kind of sign-in panel, so a form left open
        // beneath the main panel fails here.
        Assert.Empty(game.Stage.Root.SearchAll<SignInPanel>());
    }
}
