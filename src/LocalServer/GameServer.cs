using Tovel.LocalServer.Protocol;
using Tovel.LocalServer.Rules;
using Tovel.LocalServer.Storage;

namespace Tovel.LocalServer;

/// <summary>The game's server for one machine: the Nakama protocol on loopback, the rules, and a SQLite file.</summary>
public sealed class GameServer : IAsyncDisposable
{
    readonly Database database;
    readonly SocketHub sockets;
    readonly WebServer web;
    int disposed;

    GameServer(Database database, SocketHub sockets, WebServer web) =>
        (this.database, this.sockets, this.web) = (database, sockets, web);

    /// <summary>Where clients connect: <c>http://127.0.0.1:N</c>.</summary>
    public Uri Address => web.Address;

    /// <summary>Opens the database and listens, off the caller's thread.</summary>
    /// <exception cref="ServerStartException">The port is taken or the database cannot be used.</exception>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var database = Database.Open(options.DataFolder, populate: Rivals.Enrol);
        try
        {
            var sockets = new SocketHub();
            var api = new Api(options, database, new Game(options, database, sockets.Push), sockets);
            return new GameServer(database, sockets, await WebServer.StartAsync(options.Port, api.ServeAsync));
        }
        catch
        {
            database.Dispose();
            throw;
        }
    });

    /// <summary>Drops the sockets, lets the requests under way finish, and closes the database.</summary>
    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1)
            return;

        // On the pool, so that a caller may block its main thread on this.
        await Task.Run(async () =>
        {
            await sockets.CloseAllAsync();
            await web.StopAsync();
            database.Dispose();
        }).ConfigureAwait(false);
    }
}
