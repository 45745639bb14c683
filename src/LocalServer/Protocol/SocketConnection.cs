/*
 * Runs one WebSocket as two loops that meet in a bounded queue: the receiving loop parses each
 * message, has the game answer it and queues the answer, while the sending loop drains the queue
 * to the peer. Answers and pushed notifications both go through Send, so one loop does the sending
 * and keeps their order. When receiving ends it completes the queue, which lets the sending loop
 * flush what is left and finish. Only then does RunAsync send the close frame.
 */
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Tovel.LocalServer.Rules;

namespace Tovel.LocalServer.Protocol;

/// <summary>One client's socket: RPCs come in, answers and notifications go out in order.</summary>
sealed class SocketConnection(WebSocket socket, Session session, Game game, Action<Exception>? onError)
{
    /// <summary>
    /// Counts the bytes of a whole message, summed over its frames: 4096 pass, 4097 do not.
    /// </summary>
    const int MaxMessageBytes = 4096;
    const int MaxQueuedMessages = 1024;

    // The error codes of Nakama's real-time protocol.
    const int RuntimeFault = 0;
    const int UnrecognizedPayload = 1;
    const int FunctionNotFound = 6;

    /// <summary>
    /// A bounded channel in its default mode makes TryWrite return false when full instead of
    /// dropping a message, and Send relies on that.
    /// </summary>
    readonly Channel<string> outbox = Channel.CreateBounded<string>(MaxQueuedMessages);

    public Session Session => session;

    /// <summary>Never waits: a peer that has stopped reading is dropped, so that it cannot hold up the others.</summary>
    public void Send(object message)
    {
        if (!outbox.Writer.TryWrite(Json.Write(message)))
            socket.Abort();
    }

    public async Task RunAsync(CancellationToken closing)
    {
        try
        {
            var sending = SendQueuedAsync(closing);
            var receiving = ReceiveAsync(closing);
            await Task.WhenAll(sending, receiving);
            // Receiving has finished by now, so this await only fetches its close status. Closing
            // the output alone does not wait for the peer's reply.
            await socket.CloseOutputAsync(await receiving, null, closing);
        }
        catch (WebSocketException)
        {
            // The peer went away without a goodbye.
        }
    }

    async Task SendQueuedAsync(CancellationToken closing)
    {
        await foreach (var message in outbox.Reader.ReadAllAsync(closing))
            await socket.SendAsync(Encoding.UTF8.GetBytes(message), WebSocketMessageType.Text, endOfMessage: true, closing);
    }

    /// <summary>Answers messages until there is a reason to close, and returns that reason.</summary>
    async Task<WebSocketCloseStatus> ReceiveAsync(CancellationToken closing)
    {
        // The spare byte shows that a message is too long: after 4096 bytes of an unfinished
        // message there is still room to receive one more.
        var buffer = new byte[MaxMessageBytes + 1];
        var length = 0;
        try
        {
            while (true)
            {
                var frame = await socket.ReceiveAsync(buffer.AsMemory(length), closing);
                length += frame.Count;
                if (frame.MessageType == WebSocketMessageType.Close)
                    return WebSocketCloseStatus.NormalClosure;
                if (length > MaxMessageBytes)
                    return WebSocketCloseStatus.MessageTooBig;
                if (!frame.EndOfMessage)
                    continue;

                // Decoded only once complete, because a frame may end in the middle of a UTF-8
                // character.
                Send(Answer(Body.Parse(Encoding.UTF8.GetString(buffer, 0, length))));
                length = 0;
            }
        }
        catch (MalformedBodyException)
        {
            return WebSocketCloseStatus.InvalidPayloadData;
        }
        finally
        {
            // Must run on each way out, exceptions included; otherwise the sending loop would wait
            // for more messages and RunAsync would not return.
            outbox.Writer.Complete();
        }
    }

    object Answer(Body message)
    {
        // The cid is read first because answers and errors alike carry it back.
        var (cid, id, payload) = (message["cid"].Text, message["rpc"]["id"].Text, message["rpc"]["payload"].Text);
        if (message["rpc"].IsAbsent)
            return Error(UnrecognizedPayload, "Unrecognized message.");
        if (!game.Knows(id))
            return Error(FunctionNotFound, "RPC function not found");

        try
        {
            return new { cid, rpc = new { id, payload = game.Call(session.AccountId, id, payload) } };
        }
        catch (Exception error)
        {
            // The details go to the callback, the peer gets a general text, and the connection
            // carries on.
            onError?.Invoke(error);
            return Error(RuntimeFault, ApiException.Internal().Message);
        }

        object Error(int code, string text) => new { cid, error = new { code, message = text } };
    }
}
