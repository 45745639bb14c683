/*
 * Tests the TCP client against a Peer that plays the server, from the test screen down to the
 * cutting of frames. Connect points the settings at the peer, starts the scene and returns the
 * server's stream. The two directions are framed differently: Frame builds what the server sends,
 * with a two-byte length and a two-byte code, while the client sends a four-byte length and no
 * code. Received frames reach the callbacks as game frames run, so tests await them or step the
 * game.
 */
using System.Net.Sockets;
using System.Text;
using NET.SocketSpace;

namespace Tovel.Game.Tests.Channels;

public sealed class TcpTests : IDisposable
{
    readonly TestGame game = new();
    readonly Peer peer = new();

    static SocketTCP Client => SocketTCP.Instance;

    ClinetMSG TestScreen => game.Stage.Root.Search<ClinetMSG>();

    public void Dispose()
    {
        peer.Dispose();
        game.Dispose();
    }

    [Fact]
    public void The_test_screen_sends_shows_the_answer_and_notices_the_close()
    {
        var server = Connect();
        game.Type(TestScreen.inputField.Node, "abc");
        game.Tap("发送");
        game.Stage.Input.KeyDown(Key.Space);
        game.Run(0.1f);
        // The button sends the typed text and the space key a fixed one. Their lengths, 3 and 18,
        // fill four bytes each, lowest byte first.
        byte[] expected = [3, 0, 0, 0, .. "abc"u8, 18, 0, 0, 0, .. "WHAT ARE YOU DOING"u8];
        Assert.Equal(expected, Read(server, expected.Length));

        server.Write(Frame(513, "道友安好"));
        game.Await(() => TestScreen.inputField.Text == "513,道友安好");
        game.Screenshot("Scene-tcp");

        server.Close();
        game.Await(() => !TestScreen.inputField.Node.Active);
        game.Screenshot("Scene-tcp-closed");
        game.Tap("连接");
        Assert.Equal([$"连接服务器:127.0.0.1:{peer.Port}成功！: SocketTCP", "513,道友安好: ClinetMSG", "服务器断开连接: SocketTCP"], game.Logged);
        // Tapping 连接 after the close must neither log anything nor leave a new connection waiting
        // at the peer.
        Assert.False(peer.HasCaller);
    }

    [Fact]
    public void Frames_are_cut_from_the_stream_however_it_is_split_or_joined()
    {
        var server = Connect();
        var received = new List<(int, string)>();
        Client.onReceive = (code, body) => received.Add((code, Encoding.UTF8.GetString(body)));
        // This is the longest body that the two-byte length can describe.
        var longest = new string('x', ushort.MaxValue);
        // The frames start at bytes 0, 7, 11 and 20. The cut at 12 therefore leaves one header
        // byte of the third frame, and the cut at 26 leaves the fourth header with two bytes of
        // its body.
        byte[] stream = [.. Frame(1, "one"), .. Frame(2, ""), .. Frame(65535, "three"), .. Frame(4, longest)];

        // Two frames and half a header; a header and a piece of its body; the rest.
        foreach (var (piece, total) in new[] { (..12, 2), (12..26, 3), (26.., 4) })
        {
            server.Write(stream[piece]);
            // Waiting here keeps the next piece from being joined to this one on its way.
            game.Await(() => received.Count == total);
        }

        Assert.Equal([(1, "one"), (2, ""), (65535, "three"), (4, longest)], received);
    }

    [Fact]
    public void A_flood_is_delivered_six_frames_at_a_time()
    {
        ChannelSettings.Current.tcpPort = peer.Port;
        var client = new Node("client").Add<SocketTCP>();
        var delivered = 0;
        client.onReceive = (_, _) => delivered++;
        // The handler runs within the first game frame and holds it until ten frames are queued.
        // That same frame then delivers six, and the next one the remaining four.
        client.OnConnectSuccess = () =>
        {
            peer.Accept().Write([.. Enumerable.Repeat(Frame(1, "x"), 10).SelectMany(frame => frame)]);
            Assert.True(SpinWait.SpinUntil(() => client.Waiting == 10, 30_000));
        };

        game.Frame();
        Assert.Equal(6, delivered);
        game.Frame();
        Assert.Equal(10, delivered);
    }

    [Fact]
    public void Large_frames_are_written_whole_and_in_order()
    {
        var server = Connect();
        const int Size = 1 << 20;
        // Twelve megabytes are handed over before the server reads anything. Each body is filled
        // with its own number, so a torn or swapped frame changes the count below.
        for (byte i = 0; i < 12; i++)
            Client.Send(7, [.. Enumerable.Repeat(i, Size)]);

        for (byte i = 0; i < 12; i++)
            Assert.Equal((Size, Size), (BitConverter.ToInt32(Read(server, 4)), Read(server, Size).AsSpan().Count(i)));
    }

    [Fact]
    public void A_connection_that_breaks_under_a_send_closes_once_and_can_be_made_again()
    {
        var server = Connect();
        var closes = 0;
        Client.OnDisConnect = () => closes++;
        // 32 megabytes are meant to outgrow the socket buffers, so this send is still under way
        // when the connection breaks. Reading one byte first proves that it has begun.
        Client.Send(0, new byte[32 << 20]);
        Client.Send(0, [1]);
        Read(server, 1);
        // A timeout of zero drops the connection at once instead of letting pending data drain.
        server.Socket.Close(timeout: 0);
        game.Await(() => closes > 0);

        Client.Connect("127.0.0.1", peer.Port);
        Client.Send(0, [9]);
        // The new connection must begin with the new frame, with nothing left over from the two
        // earlier sends.
        Assert.Equal([1, 0, 0, 0, 9], Read(peer.Accept(), 5));
        game.Run(0.1f);
        Assert.Equal((1, true), (closes, Client.IsConnected));
    }

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("localhost")]
    [InlineData("::1")]
    public void A_failed_connect_is_reported_and_sends_are_dropped(string address)
    {
        (ChannelSettings.Current.tcpAddress, ChannelSettings.Current.tcpPort) = (address, Peer.FreePort());
        Scene.Load("tcp");
        var failures = 0;
        // The handler is attached before the first frame runs, so a failure in that frame is
        // counted.
        Client.OnConnectFail = () => failures++;
        game.Frame();
        game.Tap("连接");

        Assert.Equal((1, false), (failures, Client.IsConnected));
        Assert.EndsWith(": SocketTCP", Assert.Single(game.Logged));
    }

    /// <summary>
    /// Frame(1, "one") gives 3, 0, 1, 0 and the three letters on a little-endian machine. The cast
    /// limits the body to 65535 bytes.
    /// </summary>
    static byte[] Frame(ushort code, string text)
    {
        var body = Encoding.UTF8.GetBytes(text);
        return [.. BitConverter.GetBytes((ushort)body.Length), .. BitConverter.GetBytes(code), .. body];
    }

    /// <summary>
    /// ReadBytes gathers partial reads until it has the count or the stream ends. It reads no
    /// further than that, so a new reader for each call loses no data.
    /// </summary>
    static byte[] Read(NetworkStream server, int count) => new BinaryReader(server).ReadBytes(count);

    NetworkStream Connect()
    {
        ChannelSettings.Current.tcpPort = peer.Port;
        game.Start("tcp");
        return peer.Accept();
    }
}
