/*
 * Runs a bare Kestrel on the loopback address and passes each request through the WebSocket
 * middleware to the delegate given at start. The constructor is private, so an instance comes from
 * StartAsync and is already listening. The object is itself the application that Kestrel calls to
 * create a context, process it and dispose of it. StopAsync also disposes of the server, so a
 * stopped instance cannot be used again.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Tovel.LocalServer.Protocol;

/// <summary>Kestrel without a host around it: no configuration, logging, container or signal handlers to start.</summary>
sealed class WebServer : IHttpApplication<HttpContext>
{
    static readonly TimeSpan StopGrace = TimeSpan.FromMilliseconds(500);

    readonly KestrelServer kestrel;
    /// <summary>
    /// Gives each context its WebSocket support before it calls the delegate, which could not
    /// accept a socket without it.
    /// </summary>
    readonly WebSocketMiddleware pipeline;

    WebServer(int port, RequestDelegate serve)
    {
        var silence = NullLoggerFactory.Instance;
        var settings = new KestrelServerOptions { AddServerHeader = false };

        // Never another interface: whoever can ask for a verification code is handed it.
        settings.Listen(IPAddress.Loopback, port, listener => listener.Protocols = HttpProtocols.Http1);

        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), silence);
        kestrel = new KestrelServer(Options.Create(settings), transport, silence);
        pipeline = new WebSocketMiddleware(serve, Options.Create(new WebSocketOptions()), silence);
    }

    /// <summary>
    /// Has a value only after the start. Single holds because the constructor listens on one
    /// endpoint.
    /// </summary>
    public Uri Address => new(kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single());

    public static async Task<WebServer> StartAsync(int port, RequestDelegate serve)
    {
        // Checked here because an endpoint outside the range throws an argument exception, which
        // the catch below does not translate. Port 0 passes and has the system pick a free port,
        // which Address then tells.
        if (port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
            throw new ServerStartException($"There is no port {port}; choose one from 1 to {IPEndPoint.MaxPort}.");

        var server = new WebServer(port, serve);
        try
        {
            await server.kestrel.StartAsync(server, CancellationToken.None);
            return server;
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            server.kestrel.Dispose();
            throw new ServerStartException(
                $"Cannot listen on port {port} ({error.GetBaseException().Message}); "
                + "stop the program that uses it or choose another port.", error);
        }
    }

    public async Task StopAsync()
    {
        // Once the grace is over the token makes Kestrel abort the connections still open instead
        // of waiting for them.
        using var grace = new CancellationTokenSource(StopGrace);
        await kestrel.StopAsync(grace.Token);
        kestrel.Dispose();
    }

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) => pipeline.Invoke(context);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }
}
