/*
 * Answers each HTTP request of the protocol. ServeAsync sends "/ws" to the socket hub and the rest
 * through AnswerAsync, which picks a handler from the method and path, checks the bearer token,
 * reads the body and returns an object to send as JSON. Handlers refuse a call by throwing, and
 * Explain turns the exception into a status and code. Authentication and token checks share one
 * SessionTokens, so a token issued here is also accepted here.
 */
using Microsoft.AspNetCore.Http;
using Tovel.LocalServer.Rules;
using Tovel.LocalServer.Storage;

namespace Tovel.LocalServer.Protocol;

/// <summary>The routes of the Nakama protocol that the client calls.</summary>
sealed class Api
{
    readonly ServerOptions options;
    readonly Game game;
    readonly SocketHub sockets;
    readonly SessionTokens tokens;
    readonly Authentication authentication;
    readonly AccountData accountData;

    public Api(ServerOptions options, Database database, Game game, SocketHub sockets)
    {
        (this.options, this.game, this.sockets) = (options, game, sockets);
        tokens = new SessionTokens(database.Secrets.SigningKey, options);
        authentication = new Authentication(options, database, tokens);
        accountData = new AccountData(database);
    }

    public async Task ServeAsync(HttpContext context)
    {
        try
        {
            // The answer is complete before SendJsonAsync starts, so a handler that throws can
            // still be answered with an error status.
            if (context.Request.Path == "/ws")
                await OpenSocketAsync(context);
            else
                await context.Response.SendJsonAsync(StatusCodes.Status200OK, await AnswerAsync(context.Request));
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // The caller hung up, or the server is stopping.
            context.Abort();
        }
        catch (Exception error)
        {
            var refusal = Explain(error);
            // Once a reply has begun or a socket has been accepted, the status can no longer
            // change, so the error is not sent.
            if (!context.Response.HasStarted)
                await context.Response.SendJsonAsync(refusal.Status, new { refusal.Code, refusal.Message });
        }
    }

    async Task<object> AnswerAsync(HttpRequest request)
    {
        // Splitting comes before unescaping, so an id sent as "a%2Fb" stays one segment and
        // becomes "a/b".
        var path = Array.ConvertAll(request.Path.Value!.TrimStart('/').Split('/'), Uri.UnescapeDataString);
        // This route stands apart from the table below because its caller has no session token
        // yet.
        if (request.Method == "POST" && path is ["v2", "account", "authenticate", var method])
            return authentication.Authenticate(method, request, await request.ReadBodyAsync());

        // Only chooses the handler, so an unknown path gets 404 before any token is looked at.
        Func<Session, Body, object> route = (request.Method, path) switch
        {
            ("GET", ["v2", "account"]) => (session, _) => new { user = new { id = session.AccountId, session.Username } },
            ("POST", ["v2", "rpc", var id]) => (session, body) => Rpc(session, id, body),
            ("PUT", ["v2", "storage"]) => accountData.WriteObjects,
            ("POST", ["v2", "storage"]) => accountData.ReadObjects,
            ("POST", ["v2", "leaderboard", var id]) => (session, body) => accountData.SubmitScore(session, id, body),
            _ => throw ApiException.NotFound("Not Found"),
        };
        // Arguments are evaluated left to right, so the token is verified before the body is read.
        return route(await tokens.VerifyAsync(request.Credentials("Bearer")), await request.ReadBodyAsync());
    }

    /// <summary>
    /// The body is a JSON string that holds the payload, so Text takes off one layer of quoting; an
    /// absent body gives an empty payload.
    /// </summary>
    object Rpc(Session session, string id, Body body) => game.Knows(id)
        ? new { payload = game.Call(session.AccountId, id, body.Text) }
        : throw ApiException.NotFound("RPC function not found");

    async Task OpenSocketAsync(HttpContext context)
    {
        // The token comes from the query here, not from the Authorization header. It is checked
        // before the upgrade, while a refusal can still go out as a plain HTTP reply.
        var session = await tokens.VerifyAsync(context.Request.Query["token"].ToString());
        if (!context.WebSockets.IsWebSocketRequest)
            throw ApiException.Invalid("Expected a WebSocket upgrade.");

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        // The request lasts as long as this call, and the socket is disposed when it ends.
        await sockets.RunAsync(new SocketConnection(socket, session, game, options.OnError));
    }

    ApiException Explain(Exception error)
    {
        switch (error)
        {
            case ApiException refusal:
                return refusal;
            case MalformedBodyException:
                return ApiException.Invalid(error.Message);
            default:
                // The details go to OnError only; the caller gets a general message.
                options.OnError?.Invoke(error);
                return ApiException.Internal();
        }
    }
}
