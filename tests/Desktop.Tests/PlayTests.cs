/*
 * Plays whole sessions in a real window on a virtual display, while a twin game in the test
 * process takes the same steps. RealHands finds each widget in the twin, waits until the window
 * shows it, and then acts in both. The window's own state is out of reach, so its results are read
 * from its log, the proxy, the clipboard and the exit code. Waiting on those, not on fixed pauses,
 * keeps the steps in order.
 */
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
        // The handler below fills in the code once the server answers, so it is empty until then.
        var (hands, code) = (new RealHands(display, game, twin), "");
        world.Proxy.On("send_code", answer => code = Regex.Match(answer.Payload, @"\d{6}").Value);
        // Gives the window's process a UTF-8 locale, as Chinese text is typed into it.
        game.Environment["LC_ALL"] = "C.UTF-8";
        game.Start("--server", world.Proxy.Address.ToString());

        hands.Click("注册账号");
        var form = twin.Panel(PanelType.Register).Find("Registered/InputVer");
        hands.Type(form.Find("ZhangHaoInputField"), Phone);
        hands.Type(form.Find("MiMaInputField"), TestPlayer.Password);
        hands.Type(form.Find("QueRenMiMaInputField"), TestPlayer.Password);
        hands.Click("获取验证码");
        // The twin gets a code of its own, read from its message while that is still up. This is
        // why two codes are typed below.
        var twinCode = Regex.Match(twin.Message!, @"\d{6}").Value;
        hands.Click("确认");
        hands.Type(form.Find("Code/YZMInputField"), code, twinCode);
        hands.Click(form.Find("Xieyi/Button"));
        hands.Click("注册");
        hands.Click("确认");

        hands.Type(twin.Panel(PanelType.RealName).Find("Bg/Name"), "赵灵儿");
        hands.Type(twin.Panel(PanelType.RealName).Find("Bg/Card"), TestGame.IdCard);
        hands.Click("提交认证");
        // Clicking a text that no label shows would throw, so this is done only if a message is
        // up.
        if (twin.Message is not null)
            hands.Click("确认");
        hands.Click("知道了");
        // Single also proves that the request was sent exactly once.
        Assert.Contains("\"name\":\"赵灵儿\"", Assert.Single(world.Proxy.Sent("real_name")));

        hands.Click(twin.SmeltButton.Node);
        twin.WaitFor(PanelType.NewEquipment);
        hands.Click("装备");
        game.WaitUntil(() => game.Log.Contains("穿戴成功"));

        hands.Click(twin.Panel(PanelType.MainPanel).Find("CanvasGroup/SafeArea/Top/Head/Kuang/bg/icon"));
        hands.Click(twin.Panel(PanelType.AvatarSetting).Find("Bg/Top/IDBtn"));
        // Taken from the window's log, since the twin plays a different player with another
        // identifier.
        var id = Regex.Match(game.Log, "\"userCustomId\":\"(\\d+)\"").Groups[1].Value;
        game.WaitUntil(() => display.Run("xclip", "-selection", "clipboard", "-out") == id);

        display.CloseWindow();
        // A clean end is exit code 0 with nothing on the error output.
        Assert.Equal((0, ""), game.WaitForExit());
        // The player's name, password and identity card must not reach the log.
        Assert.DoesNotMatch($@"\[(Error|Exception)\]|赵灵儿|{TestPlayer.Password}|{TestGame.IdCard}", game.Log);
    }

    [Fact]
    public void Two_running_games_gift_each_other_peaches_and_both_find_the_records()
    {
        using var display = new VirtualDisplay();
        using var twin = TestGame.AtSignIn();
        using var game = new GameProcess(display);
        var hands = new RealHands(display, game, twin);
        var inWindow = twin.World.NewPlayer().Named("云隐散人").Has(new { xianTao = 10 });
        var inTwin = twin.World.NewPlayer().Named("青莲剑仙").Has(new { xianTao = 10 });
        // Here the window joins the twin's own world, so that the two players can meet.
        game.Start("--server", twin.Proxy.Address.ToString());
        SignIn(hands, twin, inWindow, inTwin);
        hands.Click("仙桃");
        hands.Click("赠送仙桃");
        var dialog = twin.Panel(PanelType.SendXianTao);
        // The first text goes to the window and the second to the twin, so each player enters the
        // other's id: the window offers 3 peaches, the twin 1.
        hands.Type(dialog.Find("Bg/Bg2/FriendIDInput"), inTwin.Id, inWindow.Id);
        hands.Type(dialog.Find("Bg/Bg2/CountInput"), "3", "1");

        // Clicks in the window alone, not through hands, so that the two gifts go out one after
        // the other and each arrival can be checked.
        display.Click(dialog.Find("Bg/Bg2/sendButton").Bounds.Center);
        twin.Await(() => twin.Stage.Root.SearchAll<ScrollBarTip>().Any());
        Assert.Equal(["云隐散人赠送给您3个仙桃"], TestGame.Texts(twin.Stage.Root.Search<ScrollBarTip>().Node));
        // The 10 it began with plus 3, checked before the twin sends its own peach.
        Assert.Equal(13, twin.Player.GetItem(ItemEnum.xianTao));

        twin.Tap("赠送");
        game.WaitUntil(() => game.Log.Contains("青莲剑仙赠送给您1个仙桃"));
        hands.Click("确认");
        hands.Click(dialog.Find("backBtn"));
        hands.Click("仙桃记录");
        hands.Click("我收到的");

        // The twin's record is read from its widgets, with the sender first and the count last.
        // The window's is read from its log.
        var received = TestGame.Texts(twin.Panel(PanelType.RecordXianTao).Search<RecordItem>().Node);
        Assert.Equal(("云隐散人", "3"), (received[0], received[^1]));
        game.WaitUntil(() => Regex.IsMatch(game.Log, "recordList.*\"receiverName\":\"青莲剑仙\""));
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", game.Log);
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
            // The different delays spread the kills over the stages of starting up.
            foreach (var milliseconds in new[] { 150, 300, 450, 600, 800, 1100 })
            {
                game.Start();
                Thread.Sleep(milliseconds);
                game.Kill();
            }
        }

        KillWhileStarting();
        // The account is made through a run that only serves; the window must then find it after a
        // kill.
        var account = TestPlayer.Register(game.Start("--serve").ReadAddress());
        game.Kill();
        game.Start();
        SignIn(hands, twin, account, twin.World.NewPlayer());
        hands.Click(twin.SmeltButton.Node);
        twin.WaitFor(PanelType.NewEquipment);
        hands.Click("装备");
        game.WaitUntil(() => game.Log.Contains("穿戴成功"));
        game.Kill();
        // The lazy match takes the first uuid after the message, which is looked for again after
        // the restarts.
        var worn = Regex.Match(game.Log, "穿戴成功.*?(\"uuid\":\"[^\"]+\")").Groups[1].Value;
        KillWhileStarting();

        // Nobody signs in this time: the game has to log in by itself.
        game.Start().WaitUntil(() => game.Log.Contains("登录成功"));
        // An empty id would let the next pattern match without any item, so it is ruled out first.
        Assert.NotEmpty(worn);
        Assert.Matches($"登录成功.*\"xuanTie\":140,.*{worn}", game.Log);
    }

    /// <summary>
    /// Expects both games at the sign-in form. The players share one password, so only the phone
    /// number needs two texts.
    /// </summary>
    static void SignIn(RealHands hands, TestGame twin, TestPlayer inWindow, TestPlayer inTwin)
    {
        var form = twin.Panel(PanelType.Login).Find("Login/InputVer");
        hands.Type(form.Find("ZhangHaoInputField"), inWindow.Phone, inTwin.Phone);
        hands.Type(form.Find("MiMaInputField"), TestPlayer.Password);
        hands.Click(form.Find("Xieyi/Button"));
        hands.Click("踏入仙途");
        hands.Click("知道了");
    }
}
