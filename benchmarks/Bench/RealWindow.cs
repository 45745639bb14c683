/*
 * Measures the game as a separate process on a virtual display: the processor time it uses at
 * rest, and how long it takes to show its first picture. The second figure is a ratio to
 * BareWindow, which FirstFrame starts and times in just the same way.
 */
namespace Tovel.Bench;

/// <summary>The executable itself, watched from outside.</summary>
static class RealWindow
{
    const int Starts = 7, DisplayWidth = 1400, DisplayHeight = 1100;

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(5), Rest = TimeSpan.FromSeconds(15);
    static readonly PixelArea MiddleRow = new(0, DisplayHeight / 2, DisplayWidth, 1);
    static readonly PixelArea Middle = new(DisplayWidth / 2, DisplayHeight / 2, 20, 20);

    public static void Measure()
    {
        Figure.Print("idle_cpu_percent", IdleCpuPercent(), "%");

        var bare = Path.Combine(Repository.Root, "benchmarks", "BareWindow", "bin", "Release", "Tovel.BareWindow.dll");
        var picture = Path.Combine(Repository.Content, "art", "places", "loading.svg");
        // The two programs take turns, so that a slow spell of the machine falls on both. Each
        // median is the fourth of seven sorted times.
        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Game: FirstFrame(process => process.Start()), Bare: FirstFrame(process => process.StartProgram(bare, picture))))
            .ToArray();
        var (game, reference) = (starts.Select(start => start.Game).Median(), starts.Select(start => start.Bare).Median());
        Figure.Print("first_frame_ratio", game / reference, "x");
        Figure.Explain($"{game:0} ms against {reference:0} ms");
    }

    /// <summary>Milliseconds until the display shows a picture. The data folder is new, so the server has its database to make.</summary>
    static double FirstFrame(Func<GameProcess, GameProcess> start)
    {
        using var display = new VirtualDisplay(DisplayWidth, DisplayHeight);
        using var process = new GameProcess(display) { PollInterval = TimeSpan.FromMilliseconds(2) };
        // Only the start and the wait are timed, as the display and the process object already
        // exist. More than 10 colours in the middle row count as a picture; a plain background has
        // fewer.
        return Figure.Milliseconds(() => start(process).WaitUntil(() => display.Colours(MiddleRow) > 10));
    }

    static double IdleCpuPercent()
    {
        using var display = new VirtualDisplay(DisplayWidth, DisplayHeight);
        using var game = new GameProcess(display);
        var closeNotices = Steps.LeaveSignedIn(game.DataFolder);
        game.Start().WaitUntil(() => game.Log.Contains("登录成功"));
        Thread.Sleep(Settling / 5);
        var notices = display.Capture(Middle);
        display.Click(closeNotices);
        // The notices are gone once the middle of the display differs from the capture taken
        // before the click. Only then does the settling time begin.
        game.WaitUntil(() => !display.Capture(Middle).SequenceEqual(notices));
        Thread.Sleep(Settling);

        var before = game.ProcessorTime;
        Thread.Sleep(Rest);
        // Processor time as a share of the 15 seconds waited: 0.3 seconds used gives 2.
        return 100 * (game.ProcessorTime - before) / Rest;
    }
}
