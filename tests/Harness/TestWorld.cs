using Microsoft.Extensions.Time.Testing;
using Tovel.LocalServer;

namespace Tovel.Harness;

/// <summary>What lies outside the game: a real local server behind a proxy, a folder, and a calendar that frames move on.</summary>
public sealed class TestWorld : IDisposable
{
    readonly ServerOptions options;
    GameServer? server;

    /// <param name="adjust">Changes the server's options, which by default are seeded and honour the developer's requests.</param>
    public TestWorld(Func<ServerOptions, ServerOptions>? adjust = null)
    {
        options = new(Path.Combine(Folder, "server")) { Dev = true, Seed = 1, Time = Calendar, OnError = Log.Exception };
        options = adjust?.Invoke(options) ?? options;
        StartServer();
        Proxy = new(() => Address);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("tovel-").FullName;

    /// <summary>Begins at ten in the morning in UTC+8, so that no test meets the turn of the day by chance.</summary>
    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(DateTime.UtcNow.Date.AddDays(1).AddHours(2)));

    /// <summary>The server's own address, which changes when it restarts. The game knows only the proxy's.</summary>
    public Uri Address { get; private set; } = null!;

    public Proxy Proxy { get; }

    /// <summary>Registers a player over the wire, past the real-name check.</summary>
    public TestPlayer NewPlayer(string? inviteCode = null) => TestPlayer.Register(Address, inviteCode);

    public void StartServer() => Address = (server = Blocking.Run(() => GameServer.StartAsync(options))).Address;

    public void StopServer()
    {
        if (server is { } running)
            Blocking.Run(() => running.DisposeAsync().AsTask());
        server = null;
    }

    public void Dispose()
    {
        Proxy.Dispose();
        StopServer();
        Directory.Delete(Folder, recursive: true);
    }
}
