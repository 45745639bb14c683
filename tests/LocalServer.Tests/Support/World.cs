using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Nakama;

namespace Tovel.LocalServer.Tests;

/// <summary>A real server in a folder of its own, on a clock that the test moves. A fault in the server fails the test.</summary>
public abstract class World : IAsyncLifetime
{
    protected const string Password = "peach1234";
    protected const string RivalId = "10000001";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tovel-server-");
    long lastPhone = 13800000000;

    // Noon in UTC+8, far from the turn of the day.
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 1, 4, 0, 0, TimeSpan.Zero));

    protected long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    protected ConcurrentQueue<Exception> Faults { get; } = new();

    protected ServerOptions Options => new(folder.FullName) { Dev = true, Time = Clock, Seed = 7, OnError = Faults.Enqueue };

    protected string DatabasePath => Path.Combine(folder.FullName, "server.db");

    protected GameServer Server { get; private set; } = null!;

    protected Client Client { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        Server = await GameServer.StartAsync(Options);
        Client = ClientOf(Server);
    }

    public async Task DisposeAsync()
    {
        await Server.DisposeAsync();
        folder.Delete(recursive: true);
        Assert.Empty(Faults);
    }

    protected static Client ClientOf(GameServer server, string key = "defaultkey") =>
        new("http", server.Address.Host, server.Address.Port, key, HttpRequestAdapter.WithGzip(), autoRefreshSession: false)
        {
            GlobalRetryConfiguration = null,
        };

    protected static async Task AssertTurnedDown(int status, int code, Task call)
    {
        var error = await Assert.ThrowsAsync<ApiResponseException>(() => call);
        Assert.Equal((status, code), ((int)error.StatusCode, error.GrpcStatusCode));
    }

    /// <summary>Stops the server and starts another on the same folder and port.</summary>
    protected async Task Restart(ServerOptions? options = null)
    {
        var port = Server.Address.Port;
        await Server.DisposeAsync();
        Server = await GameServer.StartAsync((options ?? Options) with { Port = port });
        Client = ClientOf(Server);
    }

    protected string NewPhone() => $"{++lastPhone}";

    /// <summary>A session that is no player's, as the sign-in screens hold.</summary>
    protected async Task<Caller> Device() => new(() => Client, await Client.AuthenticateDeviceAsync("a-test-device"));

    /// <summary>Signs in with a new number and a verification code.</summary>
    protected async Task<Caller> NewPlayer()
    {
        var (device, phone) = (await Device(), NewPhone());
        var answer = await device.Ask("phone_login", new { phone, code = await device.CodeFor(phone) });
        return await Enter(answer["loginInfo"]!);
    }

    protected async Task<Caller> Register(string phone, string inviteCode = "")
    {
        var device = await Device();
        await device.Ask("register", new { phone, code = await device.CodeFor(phone), password = Password, inviteCode });
        return await Enter(await device.Ask("login", new { phone, password = Password }));
    }

    async Task<Caller> Enter(JsonNode signIn) =>
        new(() => Client, await Client.AuthenticateCustomAsync(signIn.Text("authCustomId"))) { SignIn = signIn };
}
