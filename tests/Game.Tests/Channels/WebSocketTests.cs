/*
 * Tests the WebSocket channel against a Peer: turning messages into game events, reconnecting, bad
 * addresses and the replay of stored messages. The constructor subscribes to All_Tip2, and what
 * that event carries collects in heard. Connect loads the scene, redirects the channel to the peer
 * and returns both ends once the client has logged the opening. Dispose unsubscribes, because
 * EventCenter is static and would keep the listener for later tests.
 */
using System.Net.WebSockets;
using System.Text;

namespace Tovel.Game.Tests.Channels;

public sealed class WebSocketTests : IDisposable
{
    readonly TestGame game = new();
    readonly Peer peer = new();
    readonly List<string> heard = [];

    public WebSocketTests() => EventCenter.AddListener(EventCenterType.All_Tip2, Listener);

    /// <summary>
    /// Each access creates a new delegate. Removal still works, because delegates with the same
    /// target and method are equal.
    /// </summary>
    CallBack<string> Listener => heard.Add;

    public void Dispose()
    {
        EventCenter.RemoveListener(EventCenterType.All_Tip2, Listener);
        peer.Dispose();
        game.Dispose();
    }

    [Fact]
    public void Messages_become_events_and_bad_ones_do_not_end_the_connection()
    {
        game.ExpectErrors("JsonException", "'cmd'", "'data'");
        var (channel, server) = Connect();
        // None of these may raise the tip event. The lower-case name in the fourth shows that
        // event names are matched by case.
        string[] silent = ["[1]", """{"data":1}""", """{"cmd":1}""", """{"cmd":"all_tip2","data":1}""", """{"cmd":7,"data":1}"""];
        string[] counted = [.. Enumerable.Range(0, 20).Select(n => $$"""{"cmd":"1","data":{{n}}}""")];
        // The character takes three bytes in UTF-8, so this text is 27,000 bytes long and must
        // arrive as one message.
        var scroll = new string('青', 9000);

        Send(server, [.. silent, """{"cmd":1,"data":{"a":[1]}}""", .. counted, $$"""{"cmd":"All_Tip2","data":"{{scroll}}"}"""]);
        // One object, twenty numbers and the long text make 22.
        game.Await(() => heard.Count == 22);

        Assert.Equal(["""{"a":[1]}""", .. Enumerable.Range(0, 20).Select(n => $"{n}"), scroll], heard);
        // The channel keeps the first twenty messages that are JSON objects: four silent ones, the
        // object and fifteen numbers. Later ones are still heard but not stored.
        Assert.Equal([.. silent[1..], """{"cmd":1,"data":{"a":[1]}}""", .. counted[..15]], channel.msg);
    }

    [Fact]
    public void It_comes_back_after_a_close_and_after_a_drop_and_says_goodbye()
    {
        var (channel, server) = Connect();
        Blocking.Run(() => server.CloseAsync(WebSocketCloseStatus.NormalClosure, "", default));
        game.Await(() => game.Logged.Contains("关闭ws链接"));
        // The retry comes five seconds after the loss: nobody calls at 4.9 seconds, and a caller
        // is there by 5.1.
        game.Run(4.9f);
        Assert.False(peer.HasCaller);
        game.Run(0.2f);

        // Abort skips the closing handshake, so the client meets an error instead of a close, and
        // must return all the same.
        peer.AcceptWebSocket().Abort();
        game.Await(() => game.Logged.Any(line => line.StartsWith("链接WS失败:   ")));
        game.Run(5.1f);
        server = peer.AcceptWebSocket();
        Send(server, """{"cmd":"All_Tip2","data":"仙桃熟了"}""");
        game.Await(() => heard is ["仙桃熟了"]);
        game.Screenshot("Scene-websocket");
        Assert.Contains("已连接", TestGame.Texts(game.Stage.Root));

        channel.Node.DestroyNow();
        // A close message carries its status and reason outside the buffer, so 16 bytes are
        // plenty.
        var goodbye = Blocking.Run(() => server.ReceiveAsync(new byte[16], default));
        Assert.Equal((WebSocketCloseStatus.NormalClosure, "Bye!"), (goodbye.CloseStatus, goodbye.CloseStatusDescription));
    }

    [Theory]
    [InlineData("not an address")]
    [InlineData("http://127.0.0.1/")]
    public void A_bad_address_is_tried_once(string address)
    {
        game.ExpectErrors("UriFormatException");
        new Node("channel").Add(new WebSocketManager { address = address });
        // Eleven seconds leave room for two retries, so a single log line shows that none was
        // made.
        game.Run(11);
        Assert.Single(game.Logged);
    }

    [Fact]
    public void A_replay_goes_round_its_list_and_connects_to_nothing()
    {
        var channel = new Node("channel").Add(new WebSocketManager { isTask = true, address = $"ws://127.0.0.1:{peer.Port}" });
        channel.msg = [.. "abc".Select(data => $$"""{"cmd":1,"data":"{{data}}"}""")];
        game.Frame(0);

        var steps = Enumerable.Range(1, 7).Select(_ =>
        {
            heard.Clear();
            game.Frame(0.2f);
            return string.Concat(heard);
        });

        // Select is lazy, so the seven frames run here, inside ToArray. One message is raised per
        // 0.2 seconds, with one empty step before the list starts over.
        Assert.Equal(["", "a", "b", "c", "", "a", "b"], steps.ToArray());
        Assert.Equal(3, channel.msg.Count);
        Assert.False(peer.HasCaller);
    }

    static void Send(WebSocket server, params string[] messages) => Array.ForEach(messages, message =>
        Blocking.Run(() => server.SendAsync(Encoding.UTF8.GetBytes(message), WebSocketMessageType.Text, true, default)));

    (WebSocketManager, WebSocket) Connect()
    {
        Scene.Load("websocket");
        var channel = WebSocketManager.Instance;
        // The check also guards the next line, where Replace would change nothing if the port in
        // the scene were another.
        Assert.Equal("ws://127.0.0.1:9003/imserver/map/admin", channel.address);
        channel.address = channel.address.Replace("9003", $"{peer.Port}");
        game.Frame(0);
        var server = peer.AcceptWebSocket();
        game.Await(() => game.Logged.Contains("开启websocket 链接"));
        return (channel, server);
    }
}
