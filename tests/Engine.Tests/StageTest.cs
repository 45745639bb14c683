/*
 * Gives each test a temporary folder, a test host and a log, and creates the stage over them on
 * first use. A test writes its content, builds nodes from it, sends input and steps frames by
 * hand, so time passes only as the test says. Dispose tears this down and fails the test if errors
 * remain in the log.
 */
using System.Numerics;
using Tovel.Harness;

namespace Tovel.Engine.Tests;

/// <summary>A bare stage over content that the test writes. One stage runs at a time, so these tests share a collection.</summary>
[Collection(nameof(StageTest))]
public abstract class StageTest : IDisposable
{
    Stage? stage;

    protected StageTest()
    {
        Write("art/red.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect width="10" height="10" fill="red"/></svg>
            """);
        // Log.Written is static and outlives the test, so Dispose has to remove this handler.
        Log.Written += Logged.Add;
    }

    protected TestHost Host { get; } = new();
    protected string Folder { get; } = Directory.CreateTempSubdirectory("tovel-").FullName;
    protected List<LogEntry> Logged { get; } = [];
    /// <summary>
    /// Created lazily, so a test can write files first. After Stop the next use makes a new stage
    /// over the same host and folder.
    /// </summary>
    protected Stage Stage => stage ??= new(Host, new(Folder, Path.Combine(Folder, "data"), GetType().Assembly));
    protected Input Input => Stage.Input;

    public void Dispose()
    {
        // Stops first, so that errors logged on the way down are still collected and the folder is
        // no longer in use. The check comes after the clean-up, which a failing test therefore
        // still gets.
        Stop();
        Log.Written -= Logged.Add;
        Directory.Delete(Folder, recursive: true);
        Assert.DoesNotContain(Logged, entry => entry.Level >= LogLevel.Error);
        GC.SuppressFinalize(this);
    }

    protected void Stop()
    {
        stage?.Dispose();
        stage = null;
    }

    protected void Write(string file, string text)
    {
        var path = Path.Combine(Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    protected Node Build(string xml)
    {
        Write("screens/test.xml", xml);
        return Stage.Content.Blueprint("screens/test").Create(Stage.Root);
    }

    /// <summary>
    /// The seconds are for each frame: Step(0.6f, frames: 2) passes 1.2 seconds.
    /// </summary>
    protected void Step(float seconds = 0.1f, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step(seconds);
    }

    protected void Tap(Vector2 point)
    {
        Input.PointerDown(point);
        Input.PointerUp(point);
        Step();
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        Input.PointerDown(from);
        Input.PointerMove(to);
        Input.PointerUp(to);
        // Handles the input in a frame of no length, so nothing moves by the passing of time.
        Step(0);
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] errors = [.. Logged.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Text)];
        // Drops the whole log, notes of hooks and warnings included, so count those first.
        Logged.Clear();
        return errors;
    }
}
