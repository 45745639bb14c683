/// <summary>Shows the newest lines of the engine log over the game. Only what the main thread logs reaches it.</summary>
public sealed class ConsoleToScreen : Component
{
    const int maxLines = 50, maxLineLength = 120, SmallestFont = 10;

    /// <summary>The console is laid out on a screen of 1200 x 1200, from the top left.</summary>
    static readonly Vector2 Scale = Screen.Area.Size / 1200;
    static readonly Rect Area = new(new Vector2(10, 1200 - 10 - 370) * Scale, new Vector2(10 + 800, 1200 - 10) * Scale);

    readonly List<string> _lines = [];

    public int fontSize = 15;

    string _logStr = "";
    OverlayStyle? style;

    public void Log(string logString, string stackTrace, LogLevel type)
    {
        foreach (var line in logString.Split('\n'))
            _lines.AddRange(line.Chunk(maxLineLength).Select(piece => new string(piece)).DefaultIfEmpty(""));
        _lines.RemoveRange(0, Math.Max(0, _lines.Count - maxLines));
        _logStr = string.Join('\n', _lines);
    }

    protected override void Shown() => Tovel.Engine.Log.WrittenOnMainThread += OnLog;

    protected override void Hidden() => Tovel.Engine.Log.WrittenOnMainThread -= OnLog;

    protected override void Update()
    {
        var size = Math.Max(SmallestFont, fontSize);
        if (size != style?.FontSize)
            style = new(size, Color.White);
        Stage.Current.Overlay.Draw(_logStr, Area, style!, Scale);
    }

    void OnLog(LogEntry entry) => Log(entry.Text, entry.StackTrace, entry.Level);
}
