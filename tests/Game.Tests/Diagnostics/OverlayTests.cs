/*
 * Tests the diagnostics drawn over the game: the Fps figures, the formatting of sizes and the
 * on-screen console. Both displays add nodes called Overlay to the stage root, and Drawn reads
 * their labels afresh at each access. Tests set the host's state or write log lines, run frames
 * and compare the text.
 */
using HotFix.Utils;

namespace Tovel.Game.Tests.Diagnostics;

public sealed class OverlayTests : IDisposable
{
    readonly TestGame game = new();

    /// <summary>
    /// Labels come in the order of the root's children. In the diagnostics scene the console is
    /// first and the figures second, while a test that adds one display finds it at index 0.
    /// </summary>
    Label[] Drawn =>
        [.. game.Stage.Root.Children.Where(node => node is { Name: "Overlay", Active: true }).Select(node => node.Search<Label>())];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_diagnostics_scene_is_the_game_with_measured_figures_over_it()
    {
        // A fixed frame time of 1/50 second makes the expected figures exact: 50.00 FPS and 20.00
        // ms.
        game.FrameSeconds = 1 / 50f;
        game.Start("diagnostics");
        DebugDovek.L("炉火已燃");
        game.Screenshot("Scene-diagnostics", settleSeconds: 1);
        game.Screenshot("Scene-diagnostics", settleSeconds: 1);

        var sparks = game.Panel(PanelType.LoadingPanel).Search<Emitter>().Node;
        Assert.Contains("炉火已燃", Drawn[0].Text);
        Assert.Matches(@">50\.00</Color>FPS \(<Color=Red>20\.00</Color>ms\) FrameRate:1024 ", Drawn[1].Text);
        Assert.Matches(@"Draw Call: <Color=Red>[1-9]\d* </Color>Batches: 1 \n Tris: 0  Verts: 0 ", Drawn[1].Text);
        Assert.Matches(@" Used Mem: [\d.]+ [MG]B Reserved Mem: [\d.]+ [MG]B\n", Drawn[1].Text);
        Assert.Matches(@" 粒子发射器数量:[1-9]\d* 粒子数量:[1-9]", Drawn[1].Text);
        // The topmost node at the sparks must belong to the game, so the overlays let input
        // through.
        Assert.DoesNotMatch("Overlay|Diagnostics", game.Stage.Input.NodeAt(sparks.Position)!.Path);

        game.Stage.Root.Find("Diagnostics").Hide();
        game.Frame();
        Assert.Empty(Drawn);
    }

    /// <summary>
    /// A level of 1 reads as 满电 and, even while charging, as 未在充电. An unknown level of -1 also
    /// reads as 满电, and levels between become percentages.
    /// </summary>
    [Theory]
    [InlineData(Reachability.LocalNetwork, BatteryStatus.Charging, 1, "WIFI 电池状态: 未在充电 电量:满电")]
    [InlineData(Reachability.Carrier, BatteryStatus.Discharging, 0.53f, "移动网络 电池状态: Discharging 电量:53%")]
    [InlineData(Reachability.None, BatteryStatus.Charging, 0.99f, "无网 电池状态: Charging 电量:99%")]
    [InlineData(Reachability.None, BatteryStatus.Unknown, -1, "无网 电池状态: Unknown 电量:满电")]
    public void The_overlay_follows_the_network_and_the_battery(Reachability network, BatteryStatus status, float level, string shown)
    {
        new Node("overlay").Add<Fps>();
        (game.Host.Reachability, game.Host.Battery) = (network, new(status, level));
        game.Run(1.5f);
        Assert.Contains($" 网络状态:{shown} \n", Drawn[0].Text);
    }

    /// <summary>
    /// One byte below a gigabyte is still given in megabytes, where rounding to two places makes it
    /// 1024.00.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023 B")]
    [InlineData(1024, "1.00 KB")]
    [InlineData(1_048_576, "1.00 MB")]
    [InlineData(1_073_741_823, "1024.00 MB")]
    [InlineData(3_758_096_384, "3.50 GB")]
    public void Sizes_take_the_largest_unit_that_fits(long bytes, string text) => Assert.Equal(text, Fps.GetFriendly(bytes));

    [Fact]
    public void The_console_keeps_the_last_fifty_lines_of_the_main_thread_with_the_newest_in_view()
    {
        var console = new Node("console").Add(new ConsoleToScreen { fontSize = 8 });
        for (var line = 1; line <= 60; line++)
            Log.Info($"{line}");
        // Lines are cut after 120 characters: 121 letters give two pieces, 240 give exactly two,
        // and the final line break gives an empty one. These five leave room for the numbers 16 to
        // 60.
        Log.Warning($"{new string('a', 121)}\n{new string('b', 240)}\n");
        // Blocking waits for the other thread, so its line has certainly been logged, and ignored,
        // before the check.
        Blocking.Run(() => Task.Run(() => Log.Info("from another thread")));
        console.Enabled = false;
        Log.Info("while disabled");
        console.Enabled = true;
        game.Frame();

        var label = Assert.Single(Drawn);
        string[] pieces = [new('a', 120), "a", new('b', 120), new('b', 120), ""];
        Assert.Equal([.. Enumerable.Range(16, 45).Select(line => $"{line}"), .. pieces], label.Text.Split('\n'));
        // The requested size of 8 is raised to 10 and then scaled by 1920/1200, which gives 16.
        Assert.Equal(10 * 1920 / 1200f, label.FittedFontSize);
        // The console's height of 380 is scaled by the same 1.6 to 608, so its upper edge lies at
        // 1312.
        Assert.Equal(1920 - 380 * 1.6f, label.Node.Bounds.Min.Y, tolerance: 0.1f);
    }
}
