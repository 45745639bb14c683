/*
 * Accepts the connections that the channel tests make, either as a raw stream or, after an HTTP
 * upgrade answered by hand, as a WebSocket. Accept waits for a caller, and AcceptWebSocket builds
 * on it. Disposing the peer ends the listening, while accepted streams belong to the test.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Tovel.Game.Tests.Channels;

/// <summary>The server's end of a channel, on a free loopback port.</summary>
sealed class Peer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public Peer()
    {
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public int Port { get; }
    /// <summary>
    /// True while a connection waits to be accepted, so it turns false again once Accept has taken
    /// the last one.
    /// </summary>
    public bool HasCaller => listener.Pending();

    /// <summary>A port on which nobody listens.</summary>
    public static int FreePort()
    {
        using var peer = new Peer();
        return peer.Port;
    }

    public NetworkStream Accept()
    {
        // The timeout makes a synchronous read throw after 30 seconds instead of hanging the test
        // run.
        var socket = Blocking.Run(listener.AcceptSocketAsync);
        (socket.NoDelay, socket.ReceiveTimeout) = (true, 30_000);
        return new(socket, ownsSocket: true);
    }

    public WebSocket AcceptWebSocket()
    {
        var stream = Accept();
        // The reader may buffer past the headers, which loses nothing because a client waits for
        // the 101 answer before sending frames. Disposing it would close the stream.
        var (request, key) = (new StreamReader(stream), "");
        while (request.ReadLine() is { Length: > 0 } line)
            key = line.Split(": ") is ["Sec-WebSocket-Key", var value] ? value : key;
        // The WebSocket standard fixes this GUID; a client rejects the upgrade unless the hash of
        // its key and the GUID comes back.
        var proof = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes($"{key}258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
        stream.Write(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {proof}\r\n\r\n"));
        return WebSocket.CreateFromStream(stream, new() { IsServer = true });
    }

    public void Dispose() => listener.Dispose();
}
