/*
 * Checks the server's side of the Nakama protocol: sign-in, tokens, storage, leaderboards, RPCs
 * and the socket. Calls go through the real client library, except where a request is needed that
 * it wouldn't send; those use a plain HttpClient. AssertTurnedDown compares both the HTTP status
 * and the gRPC code, where 3 is an invalid argument, 5 not found and 16 unauthenticated. Expiry
 * depends on the test's clock, which moves only when a test advances it.
 */
using System.Buffers.Text;
using System.Text;
using Nakama;

namespace Tovel.LocalServer.Tests;

public sealed class ProtocolTests : World
{
    [Theory]
    [InlineData("device")]
    [InlineData("custom")]
    [InlineData("email")]
    public async Task Authentication_makes_an_account_once_and_then_finds_it(string method)
    {
        // The second pair isn't ASCII, which checks that the token carries such text unharmed.
        var vars = new Dictionary<string, string> { ["cvc"] = "100", ["渠道"] = "青炉" };
        Task<ISession> Authenticate(bool create) => method switch
        {
            "device" => Client.AuthenticateDeviceAsync("0123456789", create: create, vars: vars),
            "custom" => Client.AuthenticateCustomAsync("012345", create: create, vars: vars),
            _ => Client.AuthenticateEmailAsync("someone@elsewhere.invalid", Password, create: create, vars: vars),
        };

        // Must come first, while no account exists, so that create: false has nothing to find.
        await AssertTurnedDown(404, 5, Authenticate(create: false));
        var (first, second) = (await Authenticate(create: true), await Authenticate(create: false));

        Assert.Equal((true, false), (first.Created, second.Created));
        // Restoring reads the token alone, so the variables and the expiry below are those that
        // the server wrote into it.
        var restored = Session.Restore(second.AuthToken);
        Assert.Equal(vars, restored.Vars);
        // Seven days are 604,800 seconds, counted from a clock that hasn't moved since the
        // sign-in.
        Assert.Equal(Now + 7 * 24 * 3600, restored.ExpireTime);
        Assert.Equal(first.UserId, (await Client.GetAccountAsync(restored)).User.Id);
    }

    [Fact]
    public async Task Bad_calls_get_the_protocol_s_errors()
    {
        var phone = NewPhone();
        var session = (await Register(phone)).Session;

        await AssertTurnedDown(401, 16, ClientOf(Server, "wrongkey").AuthenticateDeviceAsync("0123456789"));
        await AssertTurnedDown(401, 16, Client.AuthenticateEmailAsync($"{phone}@tovel.invalid", "wrong1234"));
        // Addresses of this form belong to phone numbers, so even create: true makes no account
        // for an unregistered one.
        await AssertTurnedDown(404, 5, Client.AuthenticateEmailAsync($"{NewPhone()}@tovel.invalid", Password, create: true));
        await AssertTurnedDown(404, 5, Client.RpcAsync(session, "Unknow CODE", "null"));
        await AssertTurnedDown(404, 5, Client.DeleteAccountAsync(session));
        // Each id or password here lies just outside its limits. Device ids of 10 characters and
        // custom ids of 6 are accepted in the authentication test.
        await AssertTurnedDown(400, 3, Client.AuthenticateDeviceAsync("012345678"));
        await AssertTurnedDown(400, 3, Client.AuthenticateDeviceAsync(new string('x', 129)));
        await AssertTurnedDown(400, 3, Client.AuthenticateCustomAsync("01234"));
        await AssertTurnedDown(400, 3, Client.AuthenticateEmailAsync("someone@elsewhere.invalid", "1234567"));
        await AssertTurnedDown(400, 3, Client.RpcAsync(session, "bag", new string('1', 256 * 1024)));
    }

    [Theory]
    [InlineData(true, "{\"unfinished", 400, 3)]
    [InlineData(true, "{\"not\":\"a text\"}", 400, 3)]
    [InlineData(false, "\"null\"", 401, 16)]
    public async Task What_the_library_would_never_send_is_turned_down(bool withToken, string body, int status, int code)
    {
        using var http = new HttpClient { BaseAddress = Server.Address };
        if (withToken)
            http.DefaultRequestHeaders.Authorization = new("Bearer", (await Device()).Session.AuthToken);

        var reply = await http.PostAsync("/v2/rpc/bag", new StringContent(body));

        Assert.Equal(status, (int)reply.StatusCode);
        Assert.Equal(code, JsonNode.Parse(await reply.Content.ReadAsStringAsync()).Number("code"));
    }

    [Fact]
    public async Task Forged_and_expired_tokens_open_nothing()
    {
        var (victim, own) = ((await NewPlayer()).Session, (await Device()).Session);
        var (stolen, signed) = (victim.AuthToken.Split('.'), own.AuthToken.Split('.'));
        var unsigned = Base64Url.EncodeToString(Encoding.UTF8.GetBytes("""{"alg":"none","typ":"JWT"}"""));

        // The payload names the victim, but the signature was made for the other session's
        // payload, so the two don't match.
        await AssertShutOut(Session.Restore($"{signed[0]}.{stolen[1]}.{signed[2]}"));
        // The header claims that no signature is needed, and the part after the last dot is left
        // empty.
        await AssertShutOut(Session.Restore($"{unsigned}.{stolen[1]}."));

        // Moved only after the forged tokens were tried, or their expiry alone could explain the
        // refusals. The token must work one second before seven days and fail at exactly seven.
        Clock.Advance(TimeSpan.FromDays(7) - TimeSpan.FromSeconds(1));
        await Client.GetAccountAsync(victim);
        Clock.Advance(TimeSpan.FromSeconds(1));
        await AssertShutOut(victim);

        async Task AssertShutOut(ISession session)
        {
            await AssertTurnedDown(401, 16, Client.RpcAsync(session, "bag", "null"));
            await Assert.ThrowsAnyAsync<Exception>(() => Socket.From(Client).ConnectAsync(session));
        }
    }

    [Fact]
    public async Task A_very_long_lived_token_does_not_read_as_expired()
    {
        // A lifetime of 3,153,600,000 seconds is more than a signed 32-bit number can hold, so an
        // overflow would show as an expired token.
        await Restart(Options with { TokenLifetime = TimeSpan.FromDays(36500) });

        Assert.False((await Device()).Session.HasExpired(Clock.GetUtcNow().UtcDateTime.AddYears(5)));
    }

    [Fact]
    public async Task Storage_keeps_the_last_value_for_its_owner_only()
    {
        var (owner, other) = ((await NewPlayer()).Session, (await Device()).Session);
        StorageObjectId[] wanted = [new() { Collection = "player_data", Key = "note", UserId = owner.UserId }];
        Task<IApiStorageObjectAcks> Write(string value) => Client.WriteStorageObjectsAsync(
            owner, [new WriteStorageObject { Collection = "player_data", Key = "note", Value = value }]);

        // An object that doesn't exist gives an empty list, not an error.
        Assert.Empty((await Client.ReadStorageObjectsAsync(owner, wanted)).Objects);
        await Write("""{"text":"旧"}""");
        Assert.Equal(owner.UserId, Assert.Single((await Write("""{"text":"新"}""")).Acks).UserId);
        // Valid JSON, but not an object. The read below shows that the refused write left the
        // stored value alone.
        await AssertTurnedDown(400, 3, Write("12"));

        Assert.Equal("""{"text":"新"}""", Assert.Single((await Client.ReadStorageObjectsAsync(owner, wanted)).Objects).Value);
        Assert.Empty((await Client.ReadStorageObjectsAsync(other, wanted)).Objects);
    }

    [Fact]
    public async Task A_leaderboard_keeps_the_best_score_apart_from_the_ranking()
    {
        var player = await NewPlayer();

        // The scores come back as text but must be compared as numbers: as text, "5" would beat
        // "10".
        foreach (var (sent, best) in new[] { (10, "10"), (5, "10"), (9000, "9000") })
        {
            var record = await Client.WriteLeaderboardRecordAsync(player.Session, "weekly", sent, 0, "{}");
            Assert.Equal(("weekly", player.Session.UserId, best), (record.LeaderboardId, record.OwnerId, record.Score));
        }

        Assert.Equal(0, (await player.Ask("ranking"))["userScore"].Number("totalScore"));
    }

    [Fact]
    public async Task The_socket_answers_RPCs_and_closes_only_on_an_oversized_message()
    {
        var player = await NewPlayer();
        var socket = await player.Connect();
        var closed = new TaskCompletionSource<bool>();
        socket.Closed += _ => closed.TrySetResult(true);

        // The failed call must leave the socket open, since the next one uses it.
        await Assert.ThrowsAnyAsync<Exception>(() => socket.RpcAsync("no_such_rpc", ""));
        var overSocket = (await socket.RpcAsync("sync/data", "")).Payload;
        Assert.Equal((await player.Bag()).ToJsonString(), JsonNode.Parse(overSocket)!["data"]!["userResource"]!.ToJsonString());
        Assert.Equal(overSocket, (await Client.RpcAsync(player.Session, "sync/data", "")).Payload);

        // One character over 4096. The call isn't awaited, because the socket closes and an answer
        // may never come.
        _ = socket.RpcAsync("sync/data", new string('1', 4097));
        await closed.Task.Soon();
    }
}
