using Tovel.Desktop;

namespace Tovel.Bench;

/// <summary>The <see cref="Tour"/> in a real window, with sound: its longest frame after the loading bar, and the memory at its end.</summary>
sealed class FirstVisits(TestGame game, Window window)
{
    readonly List<(double Milliseconds, PanelType Screen)> frames = [];
    Task? preloading;

    public static void Measure()
    {
        using var window = new Window();
        using var game = new TestGame();
        window.Open(GameSetup.Title);
        using var audio = new AudioOutput(game.Stage.Mixer);
        var visits = new FirstVisits(game, window);
        game.Step = visits.TimeFrame;
        Tour.Run(game, _ => game.Run(1));

        var longest = visits.frames.OrderDescending().DistinctBy(frame => frame.Screen).Take(5).ToArray();
        Figure.Print("worst_open_ms", longest[0].Milliseconds, "ms");
        Figure.Explain(string.Join(", ", longest.Select(frame => $"{frame.Screen} {frame.Milliseconds:0}")));
        Figure.Print("memory_mb", Environment.WorkingSet / Figure.Megabyte, "MB");
    }

    void TimeFrame(Stage stage, float seconds)
    {
        var time = Figure.Milliseconds(() =>
        {
            window.PumpEvents(stage);
            stage.Step(seconds);
            window.Draw(stage.Renderer);
        });
        preloading ??= Task.Run(stage.Content.ReadAll);
        var isLoading = game.IsShown(PanelType.LoadingPanel);
        if (!isLoading)
            frames.Add((time, game.ShownPanels.LastOrDefault()));

        // Where other threads are waited for, they get the time that the real loop would give them, and no more.
        if (isLoading || seconds == 0)
            Window.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, 1000 * game.FrameSeconds - time)));
    }
}
