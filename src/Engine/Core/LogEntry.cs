namespace Tovel.Engine;

/// <summary>One line of the engine log; only an exception has a stack trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, string StackTrace = "")
{
    public override string ToString() => $"[{Level}] {Text}\n{StackTrace}".TrimEnd();
}
