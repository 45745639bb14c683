namespace Tovel.Bench;

/// <summary>A player's steps that more than one measurement takes.</summary>
static class Steps
{
    public static void Equip(TestPlayer player) => player.Wears(pieces: 30);

    /// <summary>The server as the executable runs it: in the player's data folder, and on the real clock.</summary>
    public static TestWorld WorldIn(string dataFolder) =>
        new(server => server with { DataFolder = dataFolder, Time = TimeProvider.System });

    /// <summary>Fills a data folder as a returning player's, and tells where the button that closes the notices is.</summary>
    public static Vector2 LeaveSignedIn(string dataFolder)
    {
        using var world = WorldIn(dataFolder);
        var player = world.NewPlayer();
        Equip(player);
        using var game = new TestGame(world, device: dataFolder).SignIn(player);
        var notices = game.Restart().WaitFor(PanelType.Announcement);
        game.Run(1);
        return notices.Find("Bg/Button").Bounds.Center;
    }

    /// <summary>From the main screen into the replay of a sweep. The server is first made to forget the day's earlier ones.</summary>
    public static void BeginSweep(this TestGame game)
    {
        game.Account.Has(new { baHuangShi = 100, dailyBaHuangTuSaoDangCount = 0, baHuangTuSaoDangRefreshTime = 0 });
        game.Player.UserResource = game.Account.Resources;
        game.Tap("八荒图");
        game.Run(0.5f);
        game.Tap("扫荡");
        game.Tap(PanelType.BaHuangShiExchange, "bg/btn_get_1");
        game.WaitFor(PanelType.BaHuangTuGame);
    }

    /// <summary>Watches the replay to its end.</summary>
    public static void WatchSweep(this TestGame game) => game.RunUntil(() => SweepResult(game) is not null, seconds: 300);

    /// <summary>From the result back to the main screen.</summary>
    public static void LeaveSweep(this TestGame game)
    {
        game.Run(1);
        game.Tap(SweepResult(game)!.Value, "btn_close");
        game.Tap(PanelType.BaHuangTu, "CanvasGroup/SafeArea/btn_close");
        game.Run(0.5f);
    }

    static PanelType? SweepResult(TestGame game) =>
        game.IsShown(PanelType.BaHuangTuShengLi) ? PanelType.BaHuangTuShengLi
        : game.IsShown(PanelType.BaHuangTuShiBai) ? PanelType.BaHuangTuShiBai
        : null;
}
