/*
 * Checks the developer screen, on which a row per item sends a typed count to the server.
 * Developing starts a game with the developer setting on and opens the screen, and Send fills in
 * and submits one row. The tests then compare the game's counts, the server's account and the
 * request bodies.
 */
namespace Tovel.Game.Tests.Home;

public class DeveloperScreenTests
{
    const string Rpc = "set_resources";

    static Node Screen => GetResTest.Instance.Node;

    [Fact]
    public void An_ordinary_launch_has_neither_the_screen_nor_its_button()
    {
        using var game = TestGame.SignedIn();

        Assert.False(MainPanel.Fetch().GetResBtn.IsShown);
        Assert.Null(MainPanel.Fetch().Node.TryFind(nameof(GetResTest)));
    }

    [Fact]
    public void Each_row_sets_its_own_count_on_the_server_and_in_the_game()
    {
        using var game = Developing();
        // The counts all differ, so a row wired to another item's field would be noticed. Send
        // adds a leading space, which the input has to tolerate.
        var counts = new Dictionary<ItemEnum, int>
        {
            [ItemEnum.qingJunShi] = 11,
            [ItemEnum.baHuangShi] = 220,
            [ItemEnum.xuanTie] = 3300,
            [ItemEnum.xuanTieLing] = 44,
            [ItemEnum.xianYu] = 2_000_000_000,
            [ItemEnum.xianTao] = 66,
            [ItemEnum.shenJianFragmentLv1] = 77,
        };

        foreach (var (item, count) in counts)
            Send(game, item, $" {count}");
        game.Screenshot(nameof(GetResTest));

        var onServer = game.Account.Resources;
        // Compared after the last row was sent, so a later row that overwrote an earlier count
        // would fail here.
        Assert.All(counts, row => Assert.Equal((row.Value, row.Value), (game.Player.GetItem(row.Key), onServer.CountOf(row.Key))));

        game.Tap(MainPanel.Fetch().GetResBtn.Node);
        Assert.False(Screen.IsShown);
        Assert.Contains("3300", TestGame.Texts(game.Panel(PanelType.MainPanel)));
    }

    [Fact]
    public void A_text_that_is_no_number_keeps_the_last_count_and_a_refused_count_leaves_the_record()
    {
        using var game = Developing();

        Send(game, ItemEnum.xianTao, "12个");
        Send(game, ItemEnum.xianYu, "-5");
        Assert.Contains(game.Logged, line => line.Contains("获取资源失败："));
        Send(game, ItemEnum.xuanTie, "");

        // A request carries the whole resource record, so the last one shows what became of the
        // earlier rows: "12个" counted as 12, the refused -5 left jade at 500, and the empty text
        // gave 0.
        var last = Json.Read<MainPanel.GetRes>(game.Proxy.Sent(Rpc)[^1]).userResource!;
        Assert.Equal((12, 500, 0), (last.xianTao, last.xianYu, last.xuanTie));
    }

    /// <summary>
    /// Turns the setting on before signing in, so that the main screen comes up with its button.
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    static TestGame Developing()
    {
        var game = new TestGame();
        LaunchSettings.Current.dev = true;
        game.SignIn(game.World.NewPlayer());
        Assert.False(Screen.IsShown);
        game.Tap(MainPanel.Fetch().GetResBtn.Node);
        return game;
    }

    static void Send(TestGame game, ItemEnum item, string text)
    {
        game.Type(Screen.Find($"Bg/{item}/Input"), text);
        game.Tap(Screen.Find($"Bg/{item}/Send"));
    }
}
