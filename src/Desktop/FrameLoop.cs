using System.Diagnostics;

namespace Tovel.Desktop;

/// <summary>Runs the stage in the window until either asks to stop.</summary>
static class FrameLoop
{
    /// <summary>A stall longer than this, such as a suspended laptop, is not played out afterwards.</summary>
    const float LongestFrame = 1;

    public static void Run(Stage stage, Window window)
    {
        Frame(stage, window, 0);

        // Whatever the first frame did not need is loaded behind it.
        var preloading = stage.Preload(GameSetup.HeavyScreens);
        using var audio = new AudioOutput(stage.Mixer);

        for (var last = Stopwatch.GetTimestamp(); !stage.QuitRequested;)
        {
            if (TimeSpan.FromSeconds(1.0 / stage.TargetFrameRate) - Stopwatch.GetElapsedTime(last) is { Ticks: > 0 } spare)
                Window.Sleep(spare);
            var now = Stopwatch.GetTimestamp();
            Frame(stage, window, MathF.Min((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds, LongestFrame));
            last = now;
            if (preloading.IsFaulted)
                preloading.GetAwaiter().GetResult();
        }
    }

    static void Frame(Stage stage, Window window, float seconds)
    {
        window.PumpEvents(stage);
        stage.Step(seconds);
        window.Draw(stage.Renderer);
    }
}
