/*
 * Starts, stops, restarts and damages servers to check what happens to their data, port and
 * sessions. Tests work on the server that World has started, or start further ones from the same
 * Options. A failed start must throw ServerStartException with a message that names the cause.
 * World disposes Server again at the end, so a test that has already stopped it relies on a second
 * disposal doing no harm.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;
using Nakama;

namespace Tovel.LocalServer.Tests;

public sealed class LifetimeTests : World
{
    [Fact]
    public async Task Progress_and_sessions_survive_a_restart_that_drops_the_sockets()
    {
        var player = await NewPlayer();
        await player.SmeltAndWear();
        await player.Give(RivalId, 2);
        var before = await Progress();
        var socket = await player.Connect();
        var closed = new TaskCompletionSource<bool>();
        socket.Closed += _ => closed.TrySetResult(true);

        // The port stays the same, so the old socket can connect again. The player's calls go to
        // the new client, because Caller asks for it each time.
        await Restart();

        await closed.Task.Soon();
        await socket.ConnectAsync(player.Session);
        Assert.Contains("userResource", (await socket.RpcAsync("sync/data", "")).Payload);
        Assert.Equal(before, await Progress());

        // Joins three answers into one text, so any difference in them shows. The clock stands
        // still, so time alone changes nothing.
        async Task<string> Progress() => string.Concat(
            await player.Ask("auto_login", new { authCustomId = player.SignIn.Text("authCustomId") }),
            await player.Ask("xiantao_records", new { role = "sender", offset = 0, limit = 50 }),
            await player.Ask("ranking"));
    }

    [Fact]
    public async Task It_listens_on_one_loopback_address_only()
    {
        using var tcp = new TcpClient();

        Assert.Equal($"http://127.0.0.1:{Server.Address.Port}/", Server.Address.ToString());
        await Assert.ThrowsAsync<SocketException>(() => tcp.ConnectAsync(IPAddress.Parse("127.0.0.2"), Server.Address.Port));
    }

    [Fact]
    public async Task A_taken_port_is_named_and_its_owner_goes_on()
    {
        var port = Server.Address.Port;

        var error = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(Options with { Port = port }));

        Assert.Contains($"port {port}", error.Message);
        await NewPlayer();
    }

    [Theory]
    [InlineData("overwritten")]
    [InlineData("cut short")]
    [InlineData("newer")]
    public async Task An_unusable_database_is_named_and_left_as_it_is(string damage)
    {
        // Stopped first, so that the server doesn't hold or write the file while it is being
        // damaged.
        await Server.DisposeAsync();
        if (damage == "newer")
            Tamper("PRAGMA user_version = 99");
        else if (damage == "cut short")
            File.WriteAllBytes(DatabasePath, File.ReadAllBytes(DatabasePath)[..20_000]);
        else
            File.WriteAllText(DatabasePath, "no database");
        // Taken after the damage, so the comparison shows whether the failed start wrote to the
        // file.
        var bytes = File.ReadAllBytes(DatabasePath);

        var error = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(Options));

        Assert.Contains(DatabasePath, error.Message);
        Assert.DoesNotContain('\n', error.Message);
        Assert.Equal(bytes, File.ReadAllBytes(DatabasePath));
    }

    [Fact]
    public async Task Servers_that_start_together_on_a_new_folder_make_one_world()
    {
        // The folder doesn't exist yet. Its semicolon would end the path early in a connection
        // string that didn't quote it.
        var options = Options with { DataFolder = Path.Combine(Options.DataFolder, "新 folder;") };

        var servers = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => GameServer.StartAsync(options)));

        var session = await ClientOf(servers[0]).AuthenticateDeviceAsync("0123456789");
        // The first server's session must work on all four, so they must share accounts and accept
        // each other's tokens.
        foreach (var server in servers)
        {
            await using (server)
                Assert.Equal(session.UserId, (await ClientOf(server).GetAccountAsync(session)).User.Id);
        }
    }

    [Fact]
    public async Task A_fault_halfway_through_a_request_is_reported_and_undone()
    {
        var (giver, receiver) = (await NewPlayer(), await NewPlayer());
        var peaches = await giver.Count("xianTao");
        Tamper("DROP TABLE gifts");

        var error = await Assert.ThrowsAsync<ApiResponseException>(() => giver.Give(receiver.Id, 1));

        Assert.Equal(500, error.StatusCode);
        // Takes out the expected fault, since World fails a test that leaves any behind. A second
        // fault would still fail it.
        Assert.True(Faults.TryDequeue(out _));
        // New players start with equally many peaches, so the giver's first count serves for both.
        Assert.Equal((peaches, peaches), (await giver.Count("xianTao"), await receiver.Count("xianTao")));
    }

    void Tamper(string statement)
    {
        // Without pooling, disposing the connection really closes the file instead of keeping it
        // open for reuse.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        command.ExecuteNonQuery();
    }
}
