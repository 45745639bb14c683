/*
 * Checks that the server relies on its own session and stored state rather than on what a client
 * sends, and that resources stay exact under bad input, extreme balances and concurrent calls.
 * Most tests set up players, take a bag or a count as a baseline, send requests and compare again.
 * Ask is used where a request must succeed and Refused where it must fail, while Send and Give
 * hand back the answer so that its code can be examined.
 */
namespace Tovel.LocalServer.Tests;

public sealed class TrustTests : World
{
    [Fact]
    public async Task A_session_that_is_no_player_s_cannot_play()
    {
        var device = await Device();
        string[] ids =
        [
            "smelt", "equip", "sweep", "set_resources", "market", "exchange_xuantie", "reset_xuantie", "level_up_furnace",
            "recombine_sword", "bag", "market_buy", "market_sell", "reset_sweep", "send_xiantao", "buy_xiantao",
            "xiantao_records", "sect", "ranking", "challenge", "reset_challenge", "update_profile", "real_name", "sync/data",
        ];

        // No body is sent, yet the answer is the same for each id, so the login check has to come
        // before any check of the body.
        foreach (var id in ids)
            Assert.Equal("请先登录", await device.Refused(id));
    }

    [Fact]
    public async Task Bad_requests_are_refused_and_change_nothing()
    {
        var (player, other) = (await NewPlayer(), await NewPlayer());
        // Fifty fragments would pay for a level 1 sword, so a bad level that was cut down to 1
        // would succeed and be noticed. Nine at level 2 are too few.
        await player.Set(new { shenJianFragmentLv1 = 50, shenJianFragmentLv2 = 9 });
        await player.Ask("smelt");
        var othersPiece = (await other.Ask("smelt"))["equipment"].Text("uuid");
        // Taken after both smelts, since those change the bags themselves.
        var before = await Bags();
        // Covers zero, negatives, values beyond 32 bits, a fraction and a string. For instance, 1L
        // << 32 becomes 0 when cut to an int, and 1e30 does not fit a long either.
        object[] counts = [0, -1, int.MinValue, 99_999_999, int.MaxValue, 1L << 32, long.MaxValue, 1e30, 1.5, "1"];
        // Names of real fields that are not for trade stand beside a wrong-case spelling, a
        // number, an unknown name and an empty one.
        string[] keys = ["xianYu", "qingJunLuLevel", "wuZunBangScore", "shenJianExpireLv1", "XianTao", "32", "nothing", ""];
        // Ten counts and eight keys make 18 items, each tried in buying, selling and giving. Every
        // item has just one fault, so a refusal cannot be owed to another.
        object[] items =
            [.. counts.Select(count => new { key = "xianTao", count }), .. keys.Select(key => new { key, count = 1 })];

        (string Id, object? Body)[] requests =
        [
            .. items.Select(item => ("market_buy", new { item })),
            .. items.Select(item => ("market_sell", new { item })),
            .. items.Select(item => ("send_xiantao", new { receiverId = other.Id, item })),
            .. counts.Select(count => ("buy_xiantao", new { count })),
            .. counts.Append(2).Append(10).Append((1L << 32) + 1).Select(shenJianLv => ("recombine_sword", new { shenJianLv })),
            .. new[] { player.Id, "19999999", "' OR 1=1 --", "" }
                .Select(receiverId => ("send_xiantao", new { receiverId, item = new { key = "xianTao", count = 1 } })),
            ("market_buy", new { item = new { key = "xuanTie", count = 19 } }),
            ("equip", new { actionType = 1, equipmentUUid = othersPiece }),
            ("equip", null),
            ("sweep", new { isAd = 2 }),
            ("xiantao_records", new { role = "sender", offset = 0, limit = -1 }),
            ("xiantao_records", new { role = "anyone", offset = 0, limit = 50 }),
            ("set_resources", new { userResource = new { xianYu = 1, xuanTie = -1 } }),
            ("set_resources", new { userResource = new { xianYu = 1L << 31 } }),
            ("set_resources", new { userResource = new { qingJunLuLevel = 10 } }),
            ("set_resources", new { userResource = new { gold = 1 } }),
            ("market_buy", "[]"),
            ("smelt", "{unfinished"),
            ("update_profile", """{"nickName":"\ud800"}"""),
        ];
        foreach (var (id, body) in requests)
            await player.Refused(id, body);

        // Compared once after all requests, this also catches a partial write, such as keeping
        // xianYu = 1 from the body whose xuanTie is -1.
        Assert.Equal(before, await Bags());

        async Task<string> Bags() => $"{await player.Bag()}{await other.Bag()}";
    }

    [Fact]
    public async Task No_count_overflows()
    {
        var (rich, giver) = (await NewPlayer(), await NewPlayer());
        // Each balance sits at the top of the int range, so a gain of even one unit cannot be
        // stored.
        await rich.Set(new { xianYu = int.MaxValue, xianTao = int.MaxValue, xuanTie = int.MaxValue, shenJianLv9 = int.MaxValue });
        var before = $"{await rich.Bag()}{await giver.Bag()}";

        await rich.Refused("buy_xiantao", new { count = 1 });
        await rich.Refused("market_sell", new { item = new { key = "xianTao", count = 1 } });
        await rich.Refused("exchange_xuantie", new { isAd = 0 });
        // The giver can afford the gift; it is the receiver's full balance that must stop it, and
        // the next check shows that the giver keeps the peach.
        Assert.NotEqual(0, (await giver.Give(rich.Id, 1)).Number("code"));
        Assert.Equal(before, $"{await rich.Bag()}{await giver.Bag()}");

        Clock.Advance(TimeSpan.FromDays(3));
        // Passing days must leave the balance at its ceiling, neither wrapped to a negative number
        // nor lowered.
        Assert.Equal(int.MaxValue, await rich.Count("xianYu"));
    }

    [Fact]
    public async Task A_gift_comes_from_the_session_whatever_the_body_says()
    {
        var (thief, victim) = (await NewPlayer(), await NewPlayer());
        var peaches = await victim.Count("xianTao");

        await thief.Ask(
            "send_xiantao", new { senderId = victim.Id, receiverId = RivalId, item = new { key = "xianTao", count = 1 } });

        // New players start with equal peaches, so the victim's count serves as the baseline for
        // both: the caller pays and the named sender does not.
        Assert.Equal((peaches - 1, peaches), (await thief.Count("xianTao"), await victim.Count("xianTao")));
    }

    [Fact]
    public async Task Resources_can_be_set_only_in_dev_mode()
    {
        var player = await NewPlayer();
        // The refresh time is given 1L << 33 because times must hold more than 32 bits, unlike
        // xianYu, which is refused from 1L << 31.
        var wanted = await player.Bag();
        (wanted["qingJunLuLevel"], wanted["dailyGetXuanTieCount"], wanted["wuZunBangRefreshTime"]) = (9, 3, 1L << 33);

        Assert.Equal(wanted.ToJsonString(), (await player.Ask("set_resources", new { userResource = wanted })).ToJsonString());
        // The same session is used after the restart, so the refusal comes from Dev being off, and
        // the last check also shows that the bag was kept.
        await Restart(Options with { Dev = false });
        await player.Refused("set_resources", new { userResource = new { xianYu = 1 } });

        Assert.Equal(wanted.ToJsonString(), (await player.Bag()).ToJsonString());
    }

    [Fact]
    public async Task Codes_identifiers_and_tokens_owe_nothing_to_the_seed_or_the_clock()
    {
        // The twin shares every option but its data folder, so anything derived from the options
        // or the clock alone would come out the same on both servers.
        await using var twin = await GameServer.StartAsync(Options with { DataFolder = Path.Combine(Options.DataFolder, "twin") });
        var twinClient = ClientOf(twin);
        var (here, there) = (await Device(), new Caller(() => twinClient, await twinClient.AuthenticateDeviceAsync("a-test-device")));
        var phone = NewPhone();

        var codes = new[] { await here.CodeFor(phone), await there.CodeFor(phone) };
        var signIns = new[]
        {
            await here.Ask("phone_login", new { phone, code = codes[0] }),
            await there.Ask("phone_login", new { phone, code = codes[1] }),
        };

        Assert.NotEqual(codes[0], codes[1]);
        Assert.NotEqual(signIns[0].Text("authCustomId"), signIns[1].Text("authCustomId"));
        // A session issued by one server must not open the other, even with equal settings.
        await AssertTurnedDown(401, 16, twinClient.RpcAsync(here.Session, "bag", "null"));
    }

    [Fact]
    public async Task Racing_requests_neither_make_nor_lose_a_resource_even_across_two_servers()
    {
        var (left, right) = (await NewPlayer(), await NewPlayer());
        // Both servers run on the same options, data folder included, so locking inside a single
        // process would not be enough.
        await using var second = await GameServer.StartAsync(Options);
        var secondClient = ClientOf(second);
        Caller[] lefts = [left, new(() => secondClient, left.Session) { SignIn = left.SignIn }];
        Caller[] rights = [right, new(() => secondClient, right.Session) { SignIn = right.SignIn }];
        // Exactly seven purchases are affordable, so of the thirty sent, seven must succeed and
        // leave xianYu at zero.
        await left.Set(new { xianYu = 7 * left.Config.Number("xianTaoToXianYu"), xianTao = 10 });
        await right.Set(new { xianTao = 10 });

        // Purchases and sweeps are started but not awaited until the gifts are done, which lets
        // all three kinds overlap. Odd and even requests go to different servers.
        var purchases = Task.WhenAll(Enumerable.Range(0, 30).Select(i => lefts[i % 2].Send("buy_xiantao", new { count = 1 })));
        var sweeps = Task.WhenAll(Enumerable.Range(0, 10).Select(i => rights[i % 2].Send("sweep", new { isAd = 0 })));
        await Task.WhenAll(Enumerable.Range(0, 30)
            .SelectMany(i => new[] { lefts[i % 2].Give(right.Id, 3), rights[i % 2].Give(left.Id, 2) }));

        Assert.Equal(7, (await purchases).Count(answer => answer.Number("code") == 0));
        // The first sweep starts the cooldown, so the other nine must see it, whichever server
        // they reach.
        Assert.Single(await sweeps, answer => answer.Number("code") == 0);
        Assert.Equal(0, await left.Count("xianYu"));
        // Gifts only move peaches between the two, whether or not each succeeds, so the sum is 10
        // + 10 + 7 bought = 27.
        Assert.Equal(27, await left.Count("xianTao") + await right.Count("xianTao"));
    }
}
