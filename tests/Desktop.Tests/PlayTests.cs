using System.Text.RegularExpressions;

namespace Tovel.Desktop.Tests;

public class PlayTests
{
    [Fact]
    public void A_new_player_registers_types_a_Chinese_name_smelts_wears_and_copies_the_identifier()
    {
        const string Phone = "13912345678";
        using var display = new VirtualDisplay();
        using var world = new TestWorld();
        using var game = new GameProcess(display);
        using var twin = TestGame.AtSignIn();
        var (hands, code) = (new RealHands(display, game, twin), "");
        world.Proxy.On("send_code", answer => code = Regex.Match(answer.Payload, @"\d{6}").Value);
        game.Environment["LC_ALL"] = "C.UTF-8";
        game.Start("--server", world.Proxy.Address.ToString());

        hands.Click("注册账号");
        var form = twin.Panel(PanelType.Register).Find("Registered/InputVer");
        hands.Type(form.Find("ZhangHaoInputField"), Phone);
        hands.Type(form.Find("MiMaInputField"), TestPlayer.Password);
        hands.Type(form.Find("QueRenMiMaInputField"), TestPlayer.Password);
        hands.Click("获取验证码");
        var twinCode = Regex.Match(twin.Message!, @"\d{6}").Value;
        hands.Click("确认");
        hands.Type(form.Find("Code/YZMInputField"), code, twinCode);
        hands.Click(form.Find("Xieyi/Button"));
        hands.Click("注册");
        hands.Click("确认");

        hands.Type(twin.Panel(PanelType.RealName).Find("Bg/Name"), "赵灵儿");
        hands.Type(twin.Panel(PanelType.RealName).Find("Bg/Card"), TestGame.IdCard);
        hands.Click("提交认证");
        if (twin.Message is not null)
            hands.Click("确认");
        hands.Click("知道了");
        Assert.Contains("\"name\":\"赵灵儿\"", Assert.Single(world.Proxy.Sent("real_name")));

        hands.Click(twin.SmeltButton.Node);
        twin.WaitFor(PanelType.NewEquipment);
        hands.Click("装备");
        game.WaitUntil(() => game.Log.Contains("穿戴成功"));

        hands.Click(twin.Panel(PanelType.MainPanel).Find("CanvasGroup/SafeArea/Top/Head/Kuang/bg/icon"));
        hands.Click(twin.Panel(PanelType.AvatarSetting).Find("Bg/Top/IDBtn"));
        var id = Regex.Match(game.Log, "\"userCustomId\":\"(\\d+)\"").Groups[1].Value;
        game.WaitUntil(() => display.Run("xclip", "-selection", "clipboard", "-out") == id);

        display.CloseWindow();
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.DoesNotMatch($@"\[(Error|Exception)\]|赵灵儿|{TestPlayer.Password}|{TestGame.IdCard}", game.Log);
    }

    [Fact]
    public void A_game_killed_at_any_moment_starts_again_with_its_player_and_their_progress()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);
        using var twin = TestGame.AtSignIn();
        var hands = new RealHands(display, game, twin);
        void KillWhileStarting()
        {
            foreach (var milliseconds in new[] { 150, 300, 450, 600, 800, 1100 })
            {
                game.Start();
                Thread.Sleep(milliseconds);
                game.Kill();
            }
        }

        KillWhileStarting();
        var account = TestPlayer.Register(game.Start("--serve").ReadAddress());
        game.Kill();
        game.Start();
        var form = twin.Panel(PanelType.Login).Find("Login/InputVer");
        hands.Type(form.Find("ZhangHaoInputField"), account.Phone, twin.World.NewPlayer().Phone);
        hands.Type(form.Find("MiMaInputField"), TestPlayer.Password);
        hands.Click(form.Find("Xieyi/Button"));
        hands.Click("踏入仙途");
        hands.Click("知道了");
        hands.Click(twin.SmeltButton.Node);
        twin.WaitFor(PanelType.NewEquipment);
        hands.Click("装备");
        game.WaitUntil(() => game.Log.Contains("穿戴成功"));
        game.Kill();
        var worn = Regex.Match(game.Log, "穿戴成功.*?(\"uuid\":\"[^\"]+\")").Groups[1].Value;
        KillWhileStarting();

        game.Start().WaitUntil(() => game.Log.Contains("登录成功"));
        Assert.NotEmpty(worn);
        Assert.Matches($"登录成功.*\"xuanTie\":140,.*{worn}", game.Log);
    }
}
