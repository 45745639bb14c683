using System.Text.Json;
using System.Text.RegularExpressions;
using Nakama;

namespace Tovel.LocalServer.Tests;

/// <summary>One session, calling the server through the real client library.</summary>
public sealed class Caller(Func<Client> client, ISession session)
{
    public ISession Session => session;

    /// <summary>The answer that signed this player in.</summary>
    public JsonNode SignIn { get; init; } = new JsonObject();

    public string Id => SignIn.Text("userCustomId");

    public JsonNode Config => SignIn["clientConfig"]!;

    /// <summary>Gives the whole envelope. A text is sent as it stands, anything else as JSON.</summary>
    public async Task<JsonNode> Send(string id, object? body = null)
    {
        var reply = await client().RpcAsync(session, id, body as string ?? JsonSerializer.Serialize(body));
        return JsonNode.Parse(reply.Payload)!;
    }

    /// <summary>Gives the data of an answer that must be a success.</summary>
    public async Task<JsonNode> Ask(string id, object? body = null)
    {
        var envelope = await Send(id, body);
        Assert.True(envelope.Number("code") == 0, $"{id} was refused: {envelope["msg"]}");
        return Assert.IsType<JsonNode>(envelope["data"], exactMatch: false);
    }

    /// <summary>Gives the message of an answer that must be a refusal, with words for the player and no data.</summary>
    public async Task<string> Refused(string id, object? body = null)
    {
        var envelope = await Send(id, body);
        Assert.True(envelope.Number("code") != 0, $"{id} accepted {JsonSerializer.Serialize(body)}");
        Assert.False(envelope.AsObject().ContainsKey("data"));
        Assert.Matches(@"\p{IsCJKUnifiedIdeographs}", envelope.Text("msg"));
        return envelope.Text("msg");
    }

    public async Task<string> CodeFor(string phone) =>
        Assert.Single(Regex.Matches((string)(await Ask("send_code", new { phone }))!, @"\d{6}")).Value;

    public async Task<JsonNode> Bag() => (await Ask("bag"))["userResource"]!;

    public async Task<long> Count(string key) => (await Bag()).Number(key);

    public Task Set(object userResource) => Ask("set_resources", new { userResource });

    public Task<JsonNode> Trade(string id, string key, long count) => Ask(id, new { item = new { key, count } });

    public Task<JsonNode> Give(string receiverId, long count) =>
        Send("send_xiantao", new { senderId = Id, receiverId, item = new { key = "xianTao", count } });

    /// <summary>Smelts, and wears the piece if one came out.</summary>
    public async Task SmeltAndWear()
    {
        if ((await Ask("smelt"))["equipment"] is { } piece)
            await Ask("equip", new { actionType = 1, equipmentUUid = piece.Text("uuid") });
    }

    public async Task<ISocket> Connect()
    {
        var socket = Socket.From(client());
        await socket.ConnectAsync(session);
        return socket;
    }
}
