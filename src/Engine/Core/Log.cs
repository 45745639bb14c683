namespace Tovel.Engine;

/// <summary>The engine log. Any thread may write; the host decides where the lines go.</summary>
public static class Log
{
    [ThreadStatic]
    static bool quiet;

    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Raised only for the lines that the main thread writes, so a listener may touch nodes.</summary>
    public static event Action<LogEntry>? WrittenOnMainThread;

    public static void Info(string text) => Write(new(LogLevel.Info, text));

    public static void Warning(string text) => Write(new(LogLevel.Warning, text));

    public static void Error(string text) => Write(new(LogLevel.Error, text));

    public static void Exception(Exception error) =>
        Write(new(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    /// <summary>Runs work whose lines tell nobody anything, such as a rehearsal that only warms the runtime up, and drops them.</summary>
    public static void Quietly(Action work)
    {
        var wasQuiet = quiet;
        quiet = true;
        try
        {
            work();
        }
        finally
        {
            quiet = wasQuiet;
        }
    }

    static void Write(LogEntry entry)
    {
        if (quiet)
            return;
        Written?.Invoke(entry);
        if (Stage.IsOnMainThread)
            WrittenOnMainThread?.Invoke(entry);
    }
}
