using System.Net.WebSockets;
using System.Text;

namespace Krast.NET;

/// <summary>One WebSocket connection. Its handlers run on the main thread, where an error in one is logged and harms nothing.</summary>
sealed class WebSocketClient
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly MainThread mainThread = Stage.Current.MainThread;
    readonly ClientWebSocket socket = new();
    readonly CancellationTokenSource givingUp = new();
    readonly Uri address;

    public WebSocketClient(Uri address) => this.address = address.Scheme is "ws" or "wss"
        ? address
        : throw new UriFormatException($"'{address}' is not a ws:// or wss:// address.");

    public required Action Opened { get; init; }
    public required Action<WebSocketClient, string> Received { get; init; }
    public required Action<WebSocketCloseStatus?, string?> Closed { get; init; }
    public required Action<string> Failed { get; init; }

    public bool IsOpen => socket.State == WebSocketState.Open;

    public void Open() => Task.Run(Listen);

    /// <summary>Says goodbye and gives the server a while to answer; a connection still being made is given up at once.</summary>
    public void Close(WebSocketCloseStatus code, string reason)
    {
        if (!IsOpen)
        {
            givingUp.Cancel();
            return;
        }
        _ = SendClose(code, reason);
        givingUp.CancelAfter(Patience);
    }

    async Task Listen()
    {
        try
        {
            await socket.ConnectAsync(address, givingUp.Token).WaitAsync(Patience);
            mainThread.Post(Opened);
            await ReadUntilClosed();
            var (code, reason) = (socket.CloseStatus, socket.CloseStatusDescription);
            if (socket.State == WebSocketState.CloseReceived)
                await SendClose(WebSocketCloseStatus.NormalClosure, null);
            mainThread.Post(() => Closed(code, reason));
        }
        catch (Exception error)
        {
            mainThread.Post(() => Failed(error.Message));
        }
        finally
        {
            socket.Dispose();
        }
    }

    async Task ReadUntilClosed()
    {
        var buffer = new byte[8192];
        using var message = new MemoryStream();
        while (await socket.ReceiveAsync(buffer, givingUp.Token) is { MessageType: not WebSocketMessageType.Close } piece)
        {
            if (piece.MessageType != WebSocketMessageType.Text)
                continue;
            message.Write(buffer, 0, piece.Count);
            if (!piece.EndOfMessage)
                continue;
            var text = Encoding.UTF8.GetString(message.ToArray());
            message.SetLength(0);
            mainThread.Post(() => Received(this, text));
        }
    }

    // A goodbye that cannot be sent means that the connection is gone, which the reader reports.
    async Task SendClose(WebSocketCloseStatus code, string? reason) =>
        await socket.CloseOutputAsync(code, reason, givingUp.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
}
