/*
 * Plays a signed-in game at two window sizes through three scenes: the main screen, a battle
 * replay and a scrolling list. TimeFrame stands in as the game's step and fills samples while a
 * scene runs; Compare empties that list, plays the scene and divides its median by the
 * reference's. So a scene's samples last only until the next Compare.
 */
namespace Tovel.Bench;

/// <summary>The cost of a frame's update and drawing, against the <see cref="ReferenceFrame"/>.</summary>
sealed class Frames(TestGame game, Bitmap window, string suffix)
{
    const int Rows = 50;

    readonly List<(double Milliseconds, double Bytes)> samples = [];

    public static void Measure()
    {
        foreach (var (width, height, suffix) in new[] { (540, 960, ""), (1080, 1920, "_large") })
        {
            using var window = new Bitmap(width, height);
            using var game = TestGame.SignedIn(Steps.Equip);
            new Frames(game, window, suffix).Play();
        }
    }

    void Play()
    {
        game.Step = TimeFrame;
        // These five seconds are timed too, but the Compare that follows drops them, so the start
        // does not weigh on the median.
        game.Run(5);
        Compare("main", () => game.Run(30));
        // Reads the samples that the main screen has just left, so it must come before the
        // battle's Compare clears them.
        Figure.Print($"idle_alloc_bytes{suffix}", samples.Select(frame => frame.Bytes).Median(), "bytes");

        game.BeginSweep();
        Compare("battle", game.WatchSweep);
        game.LeaveSweep();

        for (var newcomer = 0; newcomer < Rows; newcomer++)
            game.World.NewPlayer();
        game.Tap("武尊榜");
        game.Run(0.5f);
        var list = game.Panel(PanelType.WuZunBang).Search<ScrollView>();
        // With another number of rows the scroll would measure different work, so the run stops
        // here.
        if (list.Content.Children.Count != Rows)
            throw new PlayException($"The ranking has {list.Content.Children.Count} rows, not {Rows}.");
        Compare("scroll", () => DragToEnd(list));
    }

    /// <summary>Every frame moves the list, and every row comes into view for the first time.</summary>
    void DragToEnd(ScrollView list)
    {
        const float UnitsAFrame = 17;
        var finger = list.Node.Bounds.Center;
        game.Stage.Input.PointerDown(finger);
        game.RunUntil(() =>
        {
            game.Stage.Input.PointerMove(finger += new Vector2(0, UnitsAFrame));
            // The end is reached when the scroll equals the content's height less that of its
            // parent.
            return list.Scroll >= list.Content.Size.Y - list.Content.Parent!.Size.Y;
        });
    }

    void Compare(string name, Action play)
    {
        samples.Clear();
        play();
        var median = samples.Select(frame => frame.Milliseconds).Median();
        var reference = ReferenceFrame.MedianMilliseconds(game.Stage.Content, window.Pixels.Width, window.Pixels.Height);
        Figure.Print($"{name}_frame_ratio{suffix}", median / reference, "x");
        Figure.Explain($"{median:0.00} ms against {reference:0.00} ms, over {samples.Count} frames");
    }

    void TimeFrame(Stage stage, float seconds)
    {
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        stage.Step(seconds);
        stage.Renderer.Draw(window.Pixels);
        // Frames of zero seconds are drawn but not counted. Both figures are taken before Add
        // runs, so growth of the list is not charged to the frame.
        if (seconds > 0)
            samples.Add((Stopwatch.GetElapsedTime(began).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
    }
}
