/*
 * Tests the rules of the four sign-in forms: which complaint comes first, what the fields let
 * through, and how codes are sent. Open brings up a form from the sign-in screen and returns its
 * text fields, and the tests address those by index, so their order matters. Requests are counted
 * at the proxy, and stored preferences are read back from the stage.
 */
namespace Tovel.Game.Tests.SignIn;

public class FormTests
{
    const string Phone = "13900001111", Short = "1390000111";

    /// <summary>Each step's inputs, in the order of the fields and parted by bars, and the complaint that they earn.</summary>
    public static TheoryData<PanelType, string, string, string[]> Checks => new()
    {
        {
            PanelType.Login, "踏入仙途", "login",
            ["|:请输入手机号", $"{Short}|:请输入有效的手机号", $"{Phone}|:请输入密码", $"{Phone}|abcd123:密码数必须大于8位", "elevenchars|abcd1234:请勾上协议"]
        },
        {
            PanelType.PhoneLogin, "踏入仙途", "phone_login",
            ["|1:请输入手机号", $"{Short}|:请输入有效的手机号", $"{Phone}|:请输入验证码", $"{Phone}|1:请勾上协议"]
        },
        { PanelType.Register, "注册", "register", NewPasswordChecks },
        { PanelType.ForgetPassworld, "确认修改", "change_password", [.. NewPasswordChecks.Select(step => step + " ")] },
        { PanelType.PhoneLogin, "获取验证码", "send_code", [":请输入手机号", $"{Short}:请输入有效的手机号"] },
        { PanelType.ForgetPassworld, "获取验证码", "send_code", [":请输入手机号 ", $"{Short}:请输入有效的手机号 "] },
    };

    /// <summary>
    /// The steps follow the order in which the rules are tested: each one mends what the step
    /// before it broke. Abcd1234 differs from abcd1234 by case alone and still counts as a
    /// mismatch. For the change of password a space is added to every step, and as it lands after
    /// the colon it becomes part of the expected message.
    /// </summary>
    static string[] NewPasswordChecks =>
    [
        "|abcd1234:请输入手机号和密码", $"{Phone}|:请输入手机号和密码", $"{Short}|a:请输入有效的手机号", $"{Phone}|abcd123:密码数必须大于8位",
        $"{Phone}|abcd1234|:两次密码输入不一致", $"{Phone}|abcd1234|Abcd1234:两次密码输入不一致",
        $"{Phone}|abcd1234|abcd1234|:请输入验证码", $"{Phone}|abcd1234|abcd1234|1:请勾上协议",
    ];

    [Theory]
    [MemberData(nameof(Checks))]
    public void The_first_broken_rule_is_named_and_nothing_is_sent_or_stored(PanelType screen, string button, string rpc, string[] steps)
    {
        using var game = TestGame.AtSignIn();
        // A known value is stored first, so that any write by a failed attempt shows up at the
        // end.
        game.Stage.Preferences.SetText("phone", "untouched");
        var fields = Open(game, screen);

        foreach (var step in steps.Select(step => step.Split(':')))
        {
            // Zip stops at the shorter side, so fields beyond those that a step lists are not
            // typed in. Between two bars, or after the last, an empty text is typed.
            foreach (var (field, text) in fields.Zip(step[0].Split('|')))
                game.Type(field.Node, text);
            game.Tap(button);
            Assert.Equal(step[1], game.Message);
            // The box has to be closed before the next step can reach the fields.
            game.Confirm();
        }

        // Checked once after all the steps, so it covers each of them.
        Assert.Empty(game.Proxy.Sent(rpc));
        Assert.Equal("untouched", game.Stage.Preferences.GetText("phone"));
    }

    [Theory]
    [InlineData(PanelType.Login, "11|aB1c")]
    [InlineData(PanelType.PhoneLogin, "11|a_B 1!青c-")]
    [InlineData(PanelType.Register, "11|aB1c|aB1c|a_B 1!青c-|a_B 1!青c-")]
    [InlineData(PanelType.ForgetPassworld, "11|aB1c|aB1c|a_B 1!青c-")]
    public void Fields_filter_what_is_typed_and_are_emptied_at_each_showing(PanelType screen, string kept)
    {
        using var game = TestGame.AtSignIn();
        var fields = Open(game, screen);
        game.Screenshot(screen);
        var tick = game.Panel(screen).Search<Tovel.Engine.Stack>().Node.Find("Xieyi/Button/Tick");

        // The first field is expected to keep 11 of this. Of the text typed in the others,
        // password fields keep aB1c, while code and invitation fields keep it whole.
        game.Type(fields[0].Node, "139-11");
        foreach (var field in fields[1..])
            game.Type(field.Node, "a_B 1!青c-");
        game.Tap(tick.Parent!);
        Assert.Equal((kept, true), (string.Join('|', fields.Select(field => field.Text)), tick.Active));

        // The login form is the one that the others return to, so it has to be left for another
        // before it can be shown afresh.
        if (screen == PanelType.Login)
            Open(game, PanelType.Register);
        game.Sounds.Clear();
        // Single also proves that the form opened last is the only panel showing.
        game.Tap(Assert.Single(game.ShownPanels), "backBtn");
        Assert.Equal(["btnClose"], game.Sounds);
        Open(game, screen);

        Assert.Equal([screen], game.ShownPanels);
        // These are the fields found before the form was left, so it is their old text that must
        // be gone.
        Assert.All(fields, field => Assert.Equal("", field.Text));
        Assert.False(tick.Active);
    }

    [Theory]
    [InlineData(PanelType.PhoneLogin, "验证码2468", "发送验证码失败")]
    [InlineData(PanelType.Register, "验证码：2468", "验证码发送失败")]
    public void A_code_is_sent_at_every_tap_with_no_agreement_needed(PanelType screen, string sent, string failed)
    {
        using var game = TestGame.AtSignIn();
        // Only the phone number is filled in and the agreement is left unticked, which is all that
        // sending a code asks for.
        game.Type(Open(game, screen)[0].Node, Phone);

        game.Proxy.On("send_code", call => call.Payload = """{"data":2468}""");
        game.Tap("获取验证码");
        Assert.Equal(sent, game.Message);
        game.Confirm();

        game.Proxy.On("send_code", call => call.Refuse("太频繁了"));
        game.Tap("获取验证码");
        Assert.Equal(failed, game.Message);
        // Two taps in a row make two equal requests, so no waiting time stands between them, and
        // the refused one counts too.
        Assert.Equal([$$"""{"phone":"{{Phone}}"}""", $$"""{"phone":"{{Phone}}"}"""], game.Proxy.Sent("send_code"));
    }

    static TextField[] Open(TestGame game, PanelType screen)
    {
        // The login form is already there at the start and needs no tap. The last arm takes any
        // other screen to be the forgotten password.
        if (screen != PanelType.Login)
            game.Tap(screen switch { PanelType.PhoneLogin => "验证码登录", PanelType.Register => "注册账号", _ => "忘记密码" });
        return [.. game.Panel(screen).SearchAll<TextField>()];
    }
}
