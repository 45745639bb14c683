/*
 * Listens on a loopback port and passes each HTTP call on to the server, recording it as an
 * Exchange. The answer first goes to Meddle, then waits at a gate if one is closed, and only then
 * reaches the game. WebSocket connections are bridged in both directions without being recorded.
 * Requests run in parallel with the test, so the shared queue, gates and counter are thread-safe
 * types or changed atomically.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tovel.Harness;

/// <summary>Stands between the game and its server on loopback, to see what is sent and to delay or spoil what comes back.</summary>
public sealed class Proxy : IDisposable
{
    readonly ConcurrentQueue<Exchange> exchanges = new();
    readonly ConcurrentDictionary<string, Task> gates = new();
    readonly CancellationTokenSource closing = new();
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    /// <summary>
    /// Asked anew for each call, so the server may move to another address while the proxy keeps
    /// its own.
    /// </summary>
    readonly Func<Uri> server;
    readonly WebApplication app;
    int held;

    public Proxy(Func<Uri> server)
    {
        this.server = server;
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free one, which is known only after the start. That is why
        // Address is set last.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        // Stopping does not wait for requests that are still open.
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.Zero);
        app = builder.Build();
        app.UseWebSockets();
        app.Run(context => context.WebSockets.IsWebSocketRequest ? Bridge(context) : Forward(context));
        Blocking.Run(() => app.StartAsync());
        Address = new(app.Urls.Single());
    }

    public Uri Address { get; }

    /// <summary>Sees each answer of the server before the game does, and may change it.</summary>
    public Action<Exchange>? Meddle { get; set; }

    /// <summary>How many answers are being held back.</summary>
    public int Held => Volatile.Read(ref held);

    /// <summary>The bodies of the calls of that name so far.</summary>
    public string[] Sent(string name) => [.. exchanges.Where(exchange => exchange.Name == name).Select(exchange => exchange.Body)];

    public void ForgetCalls() => exchanges.Clear();

    /// <summary>Changes every later answer to calls of that name, in place of any earlier meddling.</summary>
    public void On(string name, Action<Exchange> meddle) => Meddle = exchange =>
    {
        if (exchange.Name == name)
            meddle(exchange);
    };

    /// <summary>Holds back the answers to calls of that name until the returned action is run. The server still acts.</summary>
    public Action Hold(string name)
    {
        // Run the returned action only once, since SetResult throws the second time. Holding the
        // same name again puts a new gate in place, but calls already waiting stay at the old one.
        var gate = new TaskCompletionSource();
        gates[name] = gate.Task;
        return gate.SetResult;
    }

    public void Dispose()
    {
        // Cancelling first frees the calls that wait at a gate or in a bridge, before the host is
        // taken down.
        closing.Cancel();
        Blocking.Run(() => app.DisposeAsync().AsTask());
        http.Dispose();
    }

    async Task Forward(HttpContext context)
    {
        var path = context.Request.Path.Value!;
        var body = await new StreamReader(context.Request.Body).ReadToEndAsync();
        // The name is the last step of the path, so /v2/rpc/abc is recorded as abc. An RPC's body
        // is JSON wrapped in a JSON string. It is unwrapped for the record only, and the server
        // gets the raw body.
        var exchange = new Exchange(Path.GetFileName(path), path.StartsWith("/v2/rpc/") ? JsonSerializer.Deserialize<string>(body)! : body);
        exchanges.Enqueue(exchange);

        var address = new Uri(server(), context.Request.GetEncodedPathAndQuery());
        using var request = new HttpRequestMessage(new(context.Request.Method), address);
        request.Headers.TryAddWithoutValidation("Authorization", context.Request.Headers.Authorization.ToString());
        request.Content = new StringContent(body);
        try
        {
            using var response = await http.SendAsync(request);
            (exchange.Status, exchange.Answer) = ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
            Meddle?.Invoke(exchange);
        }
        catch (HttpRequestException)
        {
            // A server that cannot be reached looks to the game like a dropped connection. Meddle
            // is skipped then, as there is no answer to change.
            exchange.Status = 0;
        }

        // A gate set on the exchange wins over one set by name. An open gate is passed without
        // being counted as held.
        if ((exchange.Gate ?? gates.GetValueOrDefault(exchange.Name)) is { IsCompleted: false } gate)
        {
            Interlocked.Increment(ref held);
            // Cancellation ends the wait without an exception, so the counter still goes down.
            await gate.WaitAsync(closing.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            Interlocked.Decrement(ref held);
        }
        // Looked at only after the gate, so a call can be held first and dropped afterwards.
        if (exchange.Status == 0)
        {
            context.Abort();
            return;
        }
        context.Response.StatusCode = exchange.Status;
        await context.Response.WriteAsync(exchange.Answer);
    }

    async Task Bridge(HttpContext context)
    {
        using var upstream = new ClientWebSocket();
        var address = new UriBuilder(new Uri(server(), context.Request.GetEncodedPathAndQuery())) { Scheme = "ws" };
        // The server's socket is opened before the game's is accepted, so the game never gets a
        // connection with nothing behind it.
        await upstream.ConnectAsync(address.Uri, closing.Token);
        using var downstream = await context.WebSockets.AcceptWebSocketAsync();
        // The first direction to end finishes the bridge, and the game is then told that the
        // connection closes.
        await Task.WhenAny(Pump(upstream, downstream), Pump(downstream, upstream));
        await downstream.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, closing.Token);
    }

    async Task Pump(WebSocket from, WebSocket to)
    {
        var buffer = new byte[8192];
        // Each part goes on as it arrives, with its end-of-message mark, so a message of 10,000
        // bytes crosses in two or more parts. A close message ends the loop and is not passed on.
        while (await from.ReceiveAsync(buffer, closing.Token) is { MessageType: not WebSocketMessageType.Close } part)
            await to.SendAsync(buffer.AsMemory(0, part.Count), part.MessageType, part.EndOfMessage, closing.Token);
    }
}
