namespace Tovel.Engine;

/// <summary>The engine log. Any thread may write; the host decides where the lines go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    public static void Exception(Exception error) =>
        Written?.Invoke(new(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));
}
