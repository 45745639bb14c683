/*
 * Keeps one WebSocket connection up and broadcasts what arrives, or replays stored texts instead;
 * Started chooses once, by isTask. KeepConnected opens a client when _webSocket is null, and
 * OnClosed and OnError set it to null, so a lost connection is replaced at the next check. Live
 * and replayed messages both end in Dispatch.
 */
using System.Net.WebSockets;
using System.Text.Json;

namespace Krast.NET;

/// <summary>A receive-only channel that turns each <c>{"cmd", "data"}</c> message into an event. It reconnects without limit.</summary>
public sealed class WebSocketManager : BaseMonoSingletonManager<WebSocketManager>, IChannel
{
    const int MessagesKept = 20;

    static readonly Wait CheckPause = Wait.Seconds(5), ReplayPause = Wait.Seconds(0.2f);

    public string address = $"ws://{ChannelSettings.Current.webSocketHost}:9003/imserver/map/admin";

    WebSocketClient? _webSocket;

    /// <summary>The first messages received, or those to replay.</summary>
    public List<string> msg = [];

    /// <summary>Replays <see cref="msg"/> for ever, and opens no connection.</summary>
    public bool isTask;

    public bool IsConnected => _webSocket is { IsOpen: true };

    string IChannel.Peer => address;

    public void OpenConnec()
    {
        _webSocket = new(new(address)) { Opened = OnOpen, Received = OnMessageReceived, Closed = OnClosed, Failed = OnError };
        _webSocket.Open();
    }

    /// <summary>
    /// _webSocket stays set until OnClosed or OnError reports the end; if KeepConnected still runs,
    /// it then connects again.
    /// </summary>
    public void CloseWebSocket() => _webSocket?.Close(WebSocketCloseStatus.NormalClosure, "Bye!");

    /// <summary>Dispatches a message without storing it.</summary>
    public void OnMessageReceived(string message) => Dispatch(Parse(message));

    protected override void Started() => Run(isTask ? Replay() : KeepConnected());

    protected override void Destroyed() => CloseWebSocket();

    static Dictionary<string, JsonElement> Parse(string message) => Json.Read<Dictionary<string, JsonElement>>(message);

    /// <summary>
    /// Matches cmd by an event's name or number, so an event numbered 3 also answers to 3 or "3".
    /// An unknown cmd broadcasts nothing; a missing one throws.
    /// </summary>
    static void Dispatch(Dictionary<string, JsonElement> members)
    {
        var cmd = members["cmd"].ToString();
        foreach (var type in Enum.GetValues<EventCenterType>().Where(type => cmd == $"{type}" || cmd == $"{type:D}"))
            EventCenter.Broadcast(type, members["data"].ToString());
    }

    IEnumerable<Wait> KeepConnected()
    {
        while (true)
        {
            // A client that is still connecting or closing is not null either, which prevents a
            // second connection beside it.
            if (_webSocket is null)
                OpenConnec();
            yield return CheckPause;
        }
    }

    IEnumerable<Wait> Replay()
    {
        yield return ReplayPause;
        while (true)
        {
            // Keeps an empty list from looping without a wait. Three messages take four pauses,
            // 0.8 seconds a round.
            yield return ReplayPause;
            for (var i = 0; i < msg.Count; i++)
            {
                OnMessageReceived(msg[i]);
                yield return ReplayPause;
            }
        }
    }

    void OnOpen() => DebugDovek.L("开启websocket 链接");

    void OnMessageReceived(WebSocketClient _, string message)
    {
        // Parsed before it is kept, so a text that Json.Read refuses is not stored for replay.
        var members = Parse(message);
        if (msg.Count < MessagesKept)
            msg.Add(message);
        Dispatch(members);
    }

    void OnClosed(WebSocketCloseStatus? code, string? reason)
    {
        _webSocket = null;
        DebugDovek.L("关闭ws链接");
    }

    void OnError(string error)
    {
        _webSocket = null;
        DebugDovek.L("链接WS失败:   ", error);
    }
}
