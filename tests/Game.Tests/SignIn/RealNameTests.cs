/*
 * Tests the real-name check that follows a registration or a first sign-in by code. The tests sign
 * in by taps, fill in the panel, and compare what it shows with the "real_name" requests seen by
 * the proxy. Typed reads the panel's fields back, name before card.
 */
namespace Tovel.Game.Tests.SignIn;

public class RealNameTests
{
    const string Phone = "13900003333";

    [Fact]
    public void The_check_stays_until_the_server_accepts_it()
    {
        using var game = TestGame.AtSignIn();
        game.RegisterByTaps(Phone);
        game.Screenshot(PanelType.RealName);
        (string Name, string Card, string Complaint, int Sent)[] tries =
        [
            ("", "", "请输入名字", 0),
            ("赵灵儿", "", "请输入身份证证件号", 0),
            ("赵灵儿", new('1', 17), "请输入有效的身份证证件号", 0),
            ("赵灵儿", new('1', 25), "请输入有效的身份证证件号", 1),
        ];

        // Sent is a running total. The missing entries and the card of 17 digits are stopped
        // before anything is sent, while the one of 25 digits passes and earns the same complaint
        // from the server.
        foreach (var (name, card, complaint, sent) in tries)
        {
            game.Type(PanelType.RealName, "Bg/Name", name);
            game.Type(PanelType.RealName, "Bg/Card", card);
            game.Tap(PanelType.RealName, "Bg/Button");
            Assert.Equal((complaint, sent), (game.Message, game.Proxy.Sent("real_name").Length));
            game.Confirm();
            // Closing the complaint leaves both entries in place to be corrected.
            Assert.Equal([name, card], Typed(game));
        }
        game.PassRealNameCheck();

        Assert.False(game.IsShown(PanelType.RealName));
        Assert.Equal(
            $$"""{"phone":"{{Phone}}","name":"{{TestGame.LegalName}}","idCard":"{{TestGame.IdCard}}"}""",
            game.Proxy.Sent("real_name")[^1]);
        // The passed check must outlast a restart, without being taken again.
        Assert.Equal(1, game.Restart().FinishLoading().Player.auth);
    }

    [Fact]
    public void The_next_player_does_not_see_what_was_typed_nor_send_the_last_number()
    {
        using var game = TestGame.AtSignIn();
        game.RegisterByTaps(Phone);
        game.PassRealNameCheck();
        game.SignOutAbruptly();
        // The first player's number is put back in the preferences, so that the next sign-in has
        // something stale to clear.
        game.Stage.Preferences.SetText("phone", Phone);

        game.SignInWithCodeByTaps("13900004444");

        Assert.Equal(["", ""], Typed(game));
        game.PassRealNameCheck();
        Assert.StartsWith("""{"phone":"",""", game.Proxy.Sent("real_name")[^1]);
    }

    /// <summary>
    /// A failed "email" call leaves the player without a session, and status 401 says that the
    /// session is not accepted: both lead to the login form. Status 500 is a passing failure, so
    /// the check stays up.
    /// </summary>
    [Theory]
    [InlineData("email", 500, true)]
    [InlineData("real_name", 401, true)]
    [InlineData("real_name", 500, false)]
    public void Only_a_player_without_a_session_is_led_back_to_sign_in(string call, int status, bool isLedBack)
    {
        using var game = TestGame.AtSignIn();
        game.ExpectErrors("authentication failed", "Failed to fetch");
        // Set before the registration, because that already makes the "email" call.
        game.Proxy.On(call, exchange =>
        {
            exchange.Fail();
            exchange.Status = status;
        });
        game.RegisterByTaps(Phone);

        game.PassRealNameCheck();
        game.Confirm();

        Assert.Equal(isLedBack ? PanelType.Login : PanelType.RealName, game.ShownPanels.Last());
    }

    static string[] Typed(TestGame game) => [.. game.Panel(PanelType.RealName).SearchAll<TextField>().Select(field => field.Text)];
}
