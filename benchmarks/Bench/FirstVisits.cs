using Tovel.Desktop;

namespace Tovel.Bench;

/// <summary>Screens as they first open, in a real window and with sound. Every frame after the loading bar counts.</summary>
sealed class FirstVisits(TestGame game, Window window)
{
    readonly List<(double Milliseconds, PanelType Screen)> frames = [];
    Task? preloading;

    public static void Measure()
    {
        var (tour, resident) = Watch(new TestGame(), game => Tour.Run(game, _ => game.Run(1)));

        // A returning player comes to the main screen straight from the bar, with no sign-in screens to pave the way.
        using var installation = new GameProcess();
        Steps.LeaveSignedIn(installation.DataFolder);
        var returning = double.Parse(FreshProcess.Run("--return-to", installation.DataFolder));

        Figure.Print("worst_open_ms", Math.Max(tour, returning), "ms");
        Figure.Print("memory_mb", resident / Figure.Megabyte, "MB");
    }

    /// <summary>Prints the longest frame of a start with a stored sign-in.</summary>
    public static void Return(string dataFolder)
    {
        using var world = Steps.WorldIn(dataFolder);
        Console.WriteLine(Watch(new TestGame(world, device: dataFolder), game => game.Start().Run(5)).LongestFrame);
    }

    static (double LongestFrame, long Resident) Watch(TestGame game, Action<TestGame> play)
    {
        using var window = new Window();
        window.Open(GameSetup.Title);
        using var audio = new AudioOutput(game.Stage.Mixer);
        var visits = new FirstVisits(game, window);
        using (game)
        {
            game.Step = visits.TimeFrame;
            play(game);
            game.Panel(PanelType.MainPanel);
            var longest = visits.frames.OrderDescending().DistinctBy(frame => frame.Screen).Take(5).ToArray();
            Figure.Explain(string.Join(", ", longest.Select(frame => $"{frame.Screen} {frame.Milliseconds:0} ms")));
            return (longest[0].Milliseconds, Environment.WorkingSet);
        }
    }

    void TimeFrame(Stage stage, float seconds)
    {
        var time = Figure.Milliseconds(() =>
        {
            window.PumpEvents(stage);
            stage.Step(seconds);
            window.Draw(stage.Renderer);
        });
        preloading ??= stage.Preload(GameSetup.HeavyScreens);
        var isLoading = game.IsShown(PanelType.LoadingPanel);
        if (!isLoading)
            frames.Add((time, game.ShownPanels.LastOrDefault()));

        // Where other threads are waited for, they get the time that the real loop would give them, and no more.
        if (isLoading || seconds == 0)
            Window.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, 1000 * game.FrameSeconds - time)));
    }
}
