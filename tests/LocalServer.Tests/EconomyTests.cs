/*
 * Runs the economy through the server's calls: smelting, wearing, furnace upgrades, market trades
 * and gifts. Most tests fix the starting resources with Set, act, and compare the answer with a
 * total kept in the test. Ask fails on a refusal, while Send and Give hand back the envelope, so
 * steps that may be refused use those. The gift test also listens on the sockets of both players.
 */
using System.Threading.Channels;
using Nakama;

namespace Tovel.LocalServer.Tests;

public sealed class EconomyTests : World
{
    /// <summary>
    /// No resources are set and the clock never moves, so what a registered player starts with must
    /// pay for every step. Both battles must also be won with what ten smelts gave.
    /// </summary>
    [Fact]
    public async Task A_new_player_tries_everything_without_waiting()
    {
        var player = await Register(NewPhone());

        for (var smelt = 0; smelt < 10; smelt++)
            await player.SmeltAndWear();
        await player.Ask("level_up_furnace");
        await player.Ask("exchange_xuantie", new { isAd = 0 });
        await player.Trade("market_buy", "shenJianFragmentLv1", 4);
        await player.Ask("recombine_sword", new { shenJianLv = 1 });
        await player.Trade("market_sell", "xianTao", 1);
        await player.Ask("buy_xiantao", new { count = 2 });

        // Give doesn't check for a refusal itself, so the code is compared here.
        Assert.Equal(0, (await player.Give(RivalId, 3)).Number("code"));
        Assert.NotNull((await player.Ask("sweep", new { isAd = 0 }))["rewards"]);
        Assert.NotNull((await player.Ask("challenge", new { isAd = 0 }))["rewards"]);
    }

    [Fact]
    public async Task A_smelt_gives_a_piece_or_one_fragment_and_stats_are_the_sum_of_what_is_worn()
    {
        // In order of piece type, which counts from one: type 3 is the name at index 2.
        string[] slots = ["飞剑", "耳环", "项链", "手镯", "戒指", "头冠", "道袍", "腰带", "裤子", "鞋子"];
        var player = await NewPlayer();
        // Iron for exactly 60 smelts at the quoted price, so the one after the loop must be
        // refused.
        await player.Set(new { qingJunLuLevel = 4, xuanTie = 60 * player.Config["forgeCost"].Number("count") });
        var bare = player.SignIn["playerInfo"]!;
        var (worn, fragments, stats) = (new Dictionary<long, JsonNode>(), 0, bare);

        for (var smelt = 0; smelt < 60; smelt++)
        {
            var answer = await player.Ask("smelt");
            if (answer["equipment"] is not { } piece)
            {
                Assert.Equal("""{"shenJianFragmentLv4":1}""", answer["rewards"]!.ToJsonString());
                // The count starts from nothing, so the first fragment must give 1, the second 2.
                Assert.Equal(++fragments, answer["resources"].Number("shenJianFragmentLv4"));
                continue;
            }

            Assert.Equal((piece.Number("type"), 4), (piece.Number("id"), piece.Number("level")));
            Assert.Matches($"^..{slots[piece.Number("type") - 1]}$", piece.Text("name"));
            stats = (await player.Ask("equip", new { actionType = 1, equipmentUUid = piece.Text("uuid") }))["playerInfo"];
            // A new piece replaces the worn one of the same type, so only the latest of each type
            // enters the sum below.
            worn[piece.Number("type")] = piece;
        }

        Assert.Equal("玄铁不足", await player.Refused("smelt"));
        Assert.Equal((true, 10), (fragments > 0, worn.Count));
        // Decimals add up exactly, where doubles could miss by a rounding error, as with 0.1 +
        // 0.2.
        foreach (var stat in new[] { "attack", "defense", "health", "speed", "critRate", "dodgeRate" })
            Assert.Equal(worn.Values.Append(bare).Sum(source => (decimal)source[stat]!), (decimal)stats![stat]!);
    }

    [Fact]
    public async Task An_undecided_piece_is_lost_and_melting_pays_nothing()
    {
        var player = await NewPlayer();
        var lost = (await player.Ask("smelt"))["equipment"].Text("uuid");
        // This second smelt comes while the first piece is neither worn nor melted, which is what
        // loses the first.
        var smelt = await player.Ask("smelt");
        var melted = smelt["equipment"].Text("uuid");

        await player.Refused("equip", new { actionType = 1, equipmentUUid = lost });
        Assert.Empty((await player.Ask("equip", new { actionType = 0, equipmentUUid = melted })).List("equipments"));
        await player.Refused("equip", new { actionType = 1, equipmentUUid = melted });

        // The bag must still be what the second smelt reported: neither the melting nor the
        // refused calls may change it.
        Assert.Equal(smelt["resources"]!.ToJsonString(), (await player.Bag()).ToJsonString());
    }

    [Fact]
    public async Task The_furnace_rises_to_nine_at_the_prices_it_quotes()
    {
        var player = await NewPlayer();
        var (stones, config) = (100_000L, player.Config);
        await player.Set(new { qingJunShi = stones });

        for (var level = 2; level <= 9; level++)
        {
            // Subtracts the price quoted before the upgrade. The answer then brings the price for
            // the next level.
            stones -= config["qingJunLuLevelUpCost"].Number("count");
            var answer = await player.Ask("level_up_furnace");
            config = answer["clientConfig"]!;
            Assert.Equal(level, answer["userResource"].Number("qingJunLuLevel"));
            Assert.Equal(stones, answer["userResource"].Number("qingJunShi"));
        }

        // At level nine a price is still quoted, yet the upgrade is refused.
        Assert.True(config["qingJunLuLevelUpCost"].Number("count") > 0);
        await player.Refused("level_up_furnace");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    public async Task No_round_of_trades_makes_a_profit(int qingJunLuLevel)
    {
        var player = await NewPlayer();
        // Zeroes every field of the bag, so that goods a new player starts with can't be sold and
        // pass for profit.
        var empty = (await player.Bag()).AsObject().ToDictionary(field => field.Key, _ => 0);
        await player.Set(new Dictionary<string, int>(empty) { ["qingJunLuLevel"] = qingJunLuLevel, ["xianYu"] = 1_000_000 });
        var market = await player.Ask("market");
        Assert.All([market.List("buyList"), market.List("sellList")], page => Assert.InRange(page.Length, 9, 15));

        foreach (var offer in market.List("buyList"))
        {
            var (key, lot, jade) = (offer.Text("key"), offer.Number("count"), await player.Count("xianYu"));
            var bought = (await player.Trade("market_buy", key, 3 * lot))["userResource"];
            // Buying 3 lots must cost three times the price: with lots of 10 at 7 jade, 30 pieces
            // for 21.
            Assert.Equal((3 * lot, jade - 3 * offer.Number("price")), (bought.Number(key), bought.Number("xianYu")));
            await AssertLoses(jade);
        }

        // The jade is counted before the steps run, because arguments are evaluated before the
        // call.
        await AssertLoses(await player.Count("xianYu"), () => player.Ask("buy_xiantao", new { count = 10 }));
        await AssertLoses(await player.Count("xianYu"), async () =>
        {
            await player.Trade("market_buy", $"shenJianFragmentLv{qingJunLuLevel}", 10);
            await player.Ask("recombine_sword", new { shenJianLv = qingJunLuLevel });
        });
        await AssertLoses(await player.Count("xianYu"), async () =>
        {
            await player.Trade("market_buy", "qingJunShi", 300);
            // Send is used because the loop ends on a refusal, which Ask would turn into a failed
            // test.
            while ((await player.Send("exchange_xuantie", new { isAd = 1 })).Number("code") == 0)
                Clock.Advance(TimeSpan.FromMinutes(5));
        });

        // Takes the steps, sells all that they brought, and must end up poorer.
        async Task AssertLoses(long jade, Func<Task>? steps = null)
        {
            await (steps?.Invoke() ?? Task.CompletedTask);
            var bag = await player.Bag();
            foreach (var offer in market.List("sellList"))
            {
                // Whole division gives the lots that can be sold: 25 pieces in lots of 10 make 2
                // lots, and 5 pieces stay behind. Goods that don't fill one lot are skipped.
                if (bag.Number(offer.Text("key")) / offer.Number("count") is > 0 and var lots)
                    await player.Trade("market_sell", offer.Text("key"), lots * offer.Number("count"));
            }

            // Breaking even fails too, since the upper bound is one below the starting jade.
            Assert.InRange(await player.Count("xianYu"), 0, jade - 1);
        }
    }

    [Fact]
    public async Task A_gift_reaches_only_the_receiver_s_socket_and_both_records()
    {
        var (giver, receiver) = (await NewPlayer(), await NewPlayer());
        // The quotation mark and the emoji check that names survive being put into JSON text.
        await giver.Ask("update_profile", new { nickName = "桃\"仙🍑", avatarUrl = "avatar3" });
        var peaches = await receiver.Count("xianTao");
        var inbox = Channel.CreateUnbounded<IApiNotification>();
        // Both sockets write to one inbox, so a notification sent to the giver would turn up there
        // and upset the counts below.
        foreach (var socket in new[] { await giver.Connect(), await receiver.Connect() })
        {
            socket.ReceivedNotification += notification => inbox.Writer.TryWrite(notification);
            await socket.RpcAsync("sync/data", "");
        }

        foreach (var count in new[] { 1, 2 })
        {
            // Too many peaches to give. The refusal isn't checked here but shows below: a
            // notification or a record of 1000 would break the expected numbers.
            await giver.Give(receiver.Id, 1000);
            await giver.Give(receiver.Id, count);
            var notification = await inbox.Reader.ReadAsync().AsTask().Soon();
            var content = JsonNode.Parse(notification.Content)!;
            Assert.Equal(("send_xiantao", giver.Session.UserId), (notification.Subject, notification.SenderId));
            // The expected total grows with each gift: from p to p + 1, then to p + 3.
            Assert.Equal(peaches += count, content["resourceChange"].Number("xianTao"));
            Assert.Equal("avatar3", content["sender"].Text("avatar"));
            Assert.Contains("桃\"仙🍑", content.Text("msg"));
        }

        // The newest record comes first, so skipping one leaves the receiver with the gift of 1.
        Assert.Equal([2, 1], await Records(giver, "sender"));
        Assert.Equal([1], await Records(receiver, "receiver", offset: 1));
        Assert.Empty(await Records(giver, "receiver"));

        // Each record holds its content as JSON inside a text, so it is parsed a second time.
        static async Task<List<long>> Records(Caller player, string role, int offset = 0) =>
            (await player.Ask("xiantao_records", new { role, offset, limit = 50 })).List("recordList")
                .Select(record => JsonNode.Parse(record.Text("content")).Number("count")).ToList();
    }
}
