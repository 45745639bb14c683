using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Nakama;

namespace Tovel.Harness;

/// <summary>A player who speaks to the server directly: to arrange an account, be the other party or see what it holds.</summary>
public sealed class TestPlayer
{
    public const string Password = "qinglu2468";

    static long lastPhone = 138_0000_0000;

    readonly Client client;

    TestPlayer(Uri server) => client = new(server.Scheme, server.Host, server.Port, "defaultkey") { GlobalRetryConfiguration = null };

    public string Phone { get; private init; } = Interlocked.Increment(ref lastPhone).ToString();
    public ISession Session { get; private set; } = null!;

    /// <summary>The public identifier, to which gifts are sent.</summary>
    public string Id { get; private set; } = "";

    public string AuthCustomId { get; private set; } = "";

    public UserResource Resources => Call<UserResourceData>("bag").userResource!;

    public static TestPlayer Register(Uri server, string? inviteCode = null)
    {
        var player = new TestPlayer(server);
        var (client, phone) = (player.client, player.Phone);
        player.Session = Blocking.Run(() => client.AuthenticateDeviceAsync(Guid.NewGuid().ToString()));
        var code = Regex.Match(player.Call("send_code", new { phone }).ToString(), @"\d{6}").Value;
        player.Call("register", new { phone, code, password = Password, inviteCode = inviteCode ?? "" });
        var signedIn = player.Call<LoginPanel.LoginData>("login", new { phone, password = Password });
        (player.Id, player.AuthCustomId) = (signedIn.userCustomId!, signedIn.authCustomId!);
        player.Session = Blocking.Run(() => client.AuthenticateCustomAsync(player.AuthCustomId, create: false));
        player.Call("real_name", new { phone, name = "李逍遥", idCard = "110101199003070011" });
        return player;
    }

    /// <summary>Whoever owns a session, such as the game's own. Only their calls work; their phone and identifiers are unknown.</summary>
    public static TestPlayer Behind(ISession session, Uri server) => new(server) { Session = session };

    /// <summary>The same player with a new session, as is needed after a restart of the server or many days.</summary>
    public TestPlayer Rejoin(Uri server)
    {
        var player = new TestPlayer(server) { Phone = Phone, Id = Id, AuthCustomId = AuthCustomId };
        player.Session = Blocking.Run(() => player.client.AuthenticateCustomAsync(AuthCustomId, create: false));
        return player;
    }

    /// <summary>The data of the answer; a refusal throws.</summary>
    public JsonNode Call(string rpc, object? body = null)
    {
        var answer = JsonNode.Parse(Blocking.Run(() => client.RpcAsync(Session, rpc, Json.Write(body))).Payload)!;
        return (int)answer["code"]! == 0 ? answer["data"]! : throw new PlayException($"The server refused {rpc}: {answer["msg"]}");
    }

    public T Call<T>(string rpc, object? body = null) => Json.Read<T>(Call(rpc, body).ToJsonString());

    /// <summary>Sets some fields of the resource record: <c>Has(new { xianYu = 0 })</c>.</summary>
    public TestPlayer Has(object userResource)
    {
        Call("set_resources", new { userResource });
        return this;
    }

    public TestPlayer Named(string nickName, string avatarUrl = "avatar1")
    {
        Call("update_profile", new { nickName, avatarUrl });
        return this;
    }

    /// <summary>Smelts and wears pieces at a furnace level, and leaves the level and the dark iron as they were.</summary>
    public TestPlayer Wears(int pieces, int furnaceLevel = 1)
    {
        var before = Resources;
        Has(new { qingJunLuLevel = furnaceLevel, xuanTie = 10_000 });
        while (pieces > 0)
        {
            if (Call("smelt")["equipment"] is not { } piece)
                continue;
            Call("equip", new { actionType = 1, equipmentUUid = (string?)piece["uuid"] });
            pieces--;
        }
        return Has(new { before.qingJunLuLevel, before.xuanTie });
    }

    public void Gifts(string receiverId, int peaches) =>
        Call("send_xiantao", new { senderId = Id, receiverId, item = new Cost { key = "xianTao", count = peaches } });
}
