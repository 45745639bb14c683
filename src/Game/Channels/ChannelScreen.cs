/*
 * Shows a channel's state and a rolling journal of log lines and game events. Log lines may come
 * from any thread, so Note only puts text into a concurrent queue, and Update moves it to the
 * label. Listening lasts from Shown to Hidden, while the channel itself is looked up once in
 * Started.
 */
using System.Collections.Concurrent;

/// <summary>The face of a channel's scene: its peer, whether it is connected, the events it raises and the log of every thread.</summary>
public sealed class ChannelScreen : Component
{
    const int LinesKept = 60, LongestLine = 400;

    readonly ConcurrentQueue<string> arrived = new();
    readonly Queue<string> lines = new();
    /// <summary>
    /// Keeps the very delegates that were added, because removal needs the same ones.
    /// </summary>
    readonly Dictionary<EventCenterType, CallBack<string>> listeners = [];

    [Saved] Label peer = null!, journal = null!;
    [Saved] Node online = null!, offline = null!;
    [Saved] ScrollView scroll = null!;

    /// <summary>A log line that would only bury the others.</summary>
    [Saved] string ignored = "";

    IChannel? channel;

    protected override void Shown()
    {
        Log.Written += OnLog;
        foreach (var type in Enum.GetValues<EventCenterType>())
            EventCenter.AddListener(type, listeners[type] = data => Note($"{type}: {data}"));
    }

    protected override void Hidden()
    {
        Log.Written -= OnLog;
        foreach (var (type, listener) in listeners)
            EventCenter.RemoveListener(type, listener);
    }

    protected override void Started()
    {
        channel = Stage.Current.Root.Search<IChannel>();
        peer.Text = channel.Peer;
    }

    protected override void Update()
    {
        // Also false while the channel has not been found yet.
        online.Active = channel is { IsConnected: true };
        offline.Active = !online.Active;
        if (arrived.IsEmpty)
            return;
        while (arrived.TryDequeue(out var line))
            lines.Enqueue(line);
        // Drops the oldest first: 65 lines lose 5.
        while (lines.Count > LinesKept)
            lines.Dequeue();
        journal.Text = string.Join('\n', lines);
        // The layout must take in the new text before scrolling, or the end would be that of the
        // old text.
        Node.Arrange();
        scroll.Scroll = float.MaxValue;
    }

    /// <summary>
    /// Runs on the thread that logs, so it must not touch nodes. Only an exact match is left out.
    /// </summary>
    void OnLog(LogEntry entry)
    {
        if (entry.Text != ignored)
            Note(entry.Text);
    }

    /// <summary>
    /// Stamped on arrival, not on display. A text of 401 characters keeps 400 and gains an
    /// ellipsis.
    /// </summary>
    void Note(string text) =>
        arrived.Enqueue($"{DateTime.Now:HH:mm:ss}  {(text.Length > LongestLine ? $"{text[..LongestLine]}…" : text)}");
}
