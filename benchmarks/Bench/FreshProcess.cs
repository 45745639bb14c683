namespace Tovel.Bench;

/// <summary>Runs this program again, on a display of its own, so that a measurement finds no code compiled and no memory taken.</summary>
static class FreshProcess
{
    /// <summary>What it printed.</summary>
    public static string Run(params string[] arguments)
    {
        using var display = new VirtualDisplay();
        using var process = Process.Start(new ProcessStartInfo("dotnet", [typeof(FreshProcess).Assembly.Location, .. arguments])
        {
            Environment = { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
            RedirectStandardOutput = true,
        })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new PlayException($"The measurement failed: {string.Join(' ', arguments)}");
    }
}
