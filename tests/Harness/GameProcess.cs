/*
 * Runs the game, or another .NET program, as a separate process and lets a test wait on it, read
 * its output and end it. Start or StartProgram must come before anything that reads from the
 * process. The folder outlives each run, so a test can kill the game and start it again on the
 * same data, and only Dispose deletes it.
 */
using System.Diagnostics;

namespace Tovel.Harness;

/// <summary>The real executable, with a data folder of its own that lasts across its runs.</summary>
public sealed class GameProcess(VirtualDisplay? display = null) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    Process? process;

    public string Folder { get; } = Directory.CreateTempSubdirectory("tovel-").FullName;
    public string DataFolder => Path.Combine(Folder, "data");
    public string Installation { get; set; } = Path.Combine(Repository.Root, "src", "Desktop", "bin", "Release");
    public Dictionary<string, string> Environment { get; } = [];
    public TimeSpan PollInterval { get; init; } = TimeSpan.FromMilliseconds(50);

    /// <summary>The engine log of the present run.</summary>
    public string Log => Path.Combine(DataFolder, "engine.log") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public TimeSpan ProcessorTime => process!.TotalProcessorTime;

    public GameProcess Start(params string[] arguments) =>
        StartProgram([Path.Combine(Installation, "Tovel.Desktop.dll"), "--data", DataFolder, .. arguments]);

    /// <summary>Starts any .NET program as the game is started.</summary>
    public GameProcess StartProgram(params string[] arguments)
    {
        // A null value leaves the variable out for the child, so without a display it gets none,
        // and it never sees a Wayland one.
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (display?.Name, null);
        start.Environment["XDG_RUNTIME_DIR"] = Folder;
        // Applied last, so a test's own entries win over the ones set above.
        foreach (var (name, value) in Environment)
            start.Environment[name] = value;
        // A log left by the previous run could satisfy a wait in this one.
        if (Log != "")
            File.Delete(Path.Combine(DataFolder, "engine.log"));
        process = Process.Start(start);
        return this;
    }

    /// <summary>
    /// Gives null once the program has closed its output.
    /// </summary>
    public string? ReadLine() => Blocking.Run(process!.StandardOutput.ReadLineAsync);

    /// <summary>Waits for a server that runs alone to say where it listens.</summary>
    public Uri ReadAddress() => new(ReadLine()!["listening on ".Length..]);

    /// <summary>
    /// The compiler fills in the source text of the condition, which then names it in the error.
    /// </summary>
    public void WaitUntil(Func<bool> done, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "")
    {
        // The condition is asked first, so one that already holds passes even if the program has
        // exited.
        for (var began = Stopwatch.GetTimestamp(); !done(); Thread.Sleep(PollInterval))
        {
            // Reading the errors to their end would block while the program still runs, so it is
            // done only after the exit.
            if (process!.HasExited)
                throw new PlayException($"The game exited before {what}.\n{process.StandardError.ReadToEnd()}\n{Log}");
            if (Stopwatch.GetElapsedTime(began) > Patience)
                throw new PlayException($"Waited in vain for {what}.\n{Log}");
        }
    }

    public (int Code, string Errors) WaitForExit()
    {
        if (!process!.WaitForExit(Patience))
            throw new PlayException("The game did not exit.");
        return (process.ExitCode, process.StandardError.ReadToEnd());
    }

    /// <summary>Ends the process without warning.</summary>
    public void Kill()
    {
        // Waiting for the end matters to Dispose, which deletes the folder next. Both calls do
        // nothing if no program was started.
        process?.Kill();
        process?.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        Directory.Delete(Folder, recursive: true);
    }
}
