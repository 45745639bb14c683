/*
 * Plays the peach screens from end to end: buying, gifting, receiving and reading the records.
 * Tests act through taps, typing and pasting, then compare the texts on the panels with the
 * player's counts and with the requests seen by the proxy. Where input is refused, the absence of
 * a request matters as much as the message shown. Owned and Gifts read the main peach panel and
 * the selected record tab for most of these checks.
 */
using static Krast.UISpeace.PanelType;

namespace Tovel.Game.Tests.Peaches;

public class PeachTests
{
    const string CountField = "Bg/Bg2/CountInput", FriendField = "Bg/Bg2/FriendIDInput", PriceText = "Bg/Bg2/countTxt";

    [Fact]
    public void Bought_peaches_are_gifted_to_a_friend_and_both_find_the_record()
    {
        using var game = TestGame.SignedIn(me => me.Named("云隐散人").Has(new { xianYu = 500, xianTao = 0 }));
        var friend = game.World.NewPlayer().Named("青莲剑仙").Has(new { xianTao = 1 });
        game.Tap("仙桃");

        game.Tap("购买仙桃");
        game.Type(BuyXianTao, CountField, "12");
        game.Screenshot(BuyXianTao);
        game.Tap("购买");
        Assert.Equal("购买仙桃成功", game.Message);
        game.Confirm();
        // Twelve peaches at 10 jade each cost 120, which leaves 380 of the 500 on the main panel.
        Assert.Equal(("x120", "拥有仙桃：12"), (game.Text(BuyXianTao, PriceText), Owned(game)));
        Assert.Contains("380", TestGame.Texts(game.Panel(PanelType.MainPanel)));
        game.Tap(BuyXianTao, "backBtn");
        game.Screenshot(XianTao, 4);

        game.Tap("赠送仙桃");
        game.Type(SendXianTao, FriendField, friend.Id);
        game.Type(SendXianTao, CountField, "12");
        game.Screenshot(SendXianTao);
        game.Tap("赠送");
        Assert.Equal("赠送仙桃成功", game.Message);
        game.Confirm();
        Assert.Equal(("拥有仙桃：0", "拥有仙桃：0"), (game.Text(SendXianTao, "Bg/Bg2/Image"), Owned(game)));
        game.Tap(SendXianTao, "backBtn");

        game.Tap("仙桃记录");
        Assert.Equal(["您赠送给 青莲剑仙 12"], Gifts(game));
        // The first stage is closed before the friend's game starts, as managers are reached
        // through static instances. The second game shares the world, so it finds the gift on the
        // same server.
        game.Stage.Dispose();

        using var friendsGame = new TestGame(game.World, device: "friend").SignIn(friend);
        friendsGame.Tap("仙桃");
        // The friend had one peach and was sent twelve.
        Assert.Equal("拥有仙桃：13", Owned(friendsGame));
        friendsGame.Tap("仙桃记录");
        friendsGame.Tap("我收到的");
        Assert.Equal(["云隐散人 赠送给您 12"], Gifts(friendsGame));
    }

    [Fact]
    public void A_gift_reaches_the_running_game_as_a_banner_a_new_count_and_a_record()
    {
        using var game = TestGame.SignedIn(me => me.Has(new { xianTao = 5 }));

        game.World.NewPlayer().Named("青莲剑仙", "avatar4").Gifts(game.Account.Id, 3);
        // The gift arrives over the socket, so the test waits for the banner rather than a fixed
        // number of frames.
        game.Await(() => game.Stage.Root.SearchAll<ScrollBarTip>().Any());
        Assert.Equal(["青莲剑仙赠送给您3个仙桃"], TestGame.Texts(game.Stage.Root.Search<ScrollBarTip>().Node));

        game.Tap("仙桃");
        Assert.Equal("拥有仙桃：8", Owned(game));
        game.Screenshot("XianTao-banner", 5);
        game.Tap("仙桃记录");
        // The panel opens on the sent gifts, which are empty here; the received one must appear on
        // the other tab only.
        Assert.Contains("还没有送出过仙桃", TestGame.Texts(game.Panel(RecordXianTao)));
        game.Screenshot("RecordXianTao-empty");
        game.Tap("我收到的");
        Assert.Equal(["青莲剑仙 赠送给您 3"], Gifts(game));
        Assert.DoesNotContain("还没有收到过仙桃", TestGame.Texts(game.Panel(RecordXianTao)));
    }

    [Fact]
    public void The_count_is_corrected_and_priced_and_what_cannot_be_paid_is_not_sent()
    {
        using var game = TestGame.SignedIn(me => me.Has(new { xianYu = 1_500_000_000 }));
        // At 100 jade a peach, the 1,500,000,000 jade pay for exactly 15,000,000 peaches, which
        // puts the limit between two plain counts.
        game.Player.clientConfig.xianTaoToXianYu = 100;
        game.Tap("仙桃");
        game.Tap("购买仙桃");
        var field = game.Panel(BuyXianTao).Find<TextField>(CountField);

        // Zero is raised to 1. Eleven digits exceed a 32-bit integer, so that text stays but is
        // priced at 0 like one that is no number. 15000001 costs 100 jade too much. 100000000 is
        // lowered to 99999999, whose price of 9,999,999,900 no longer fits 32 bits and must still
        // be shown correctly.
        foreach (var (pasted, kept, price, tip) in new (string, string, string, string?)[]
        {
            ("0", "1", "x100", null),
            ("12345678901", "12345678901", "x0", "请输入数量"),
            ("三", "三", "x0", "请输入数量"),
            ("5-", "", "x0", "请输入数量"),
            ("15000001", "15000001", "x1500000100", "仙玉不足"),
            ("100000000", "99999999", "x9999999900", "仙玉不足"),
        })
        {
            // The field is emptied first so that the paste does not join the previous row's text.
            // The frame after the paste lets the correction and the price catch up before they are
            // compared.
            game.Type(field.Node, "");
            game.Host.Clipboard = pasted;
            game.Stage.Input.KeyDown(Key.Paste);
            game.Frame();
            Assert.Equal((kept, price), (field.Text, game.Text(BuyXianTao, PriceText)));
            // This count can be paid for, so tapping the button would really buy and break the
            // check that nothing was sent.
            if (tip is null)
                continue;
            game.Tap("购买");
            Assert.Equal(tip, game.Message);
            game.Confirm();
        }
        Assert.Empty(game.Proxy.Sent("buy_xiantao"));
        game.Screenshot("BuyXianTao-most");

        game.Tap(BuyXianTao, "backBtn");
        game.Tap("购买仙桃");
        // The last row left 99999999 in the field, so reopening the panel has to clear both the
        // count and its price.
        Assert.Equal(("", "x0"), (field.Text, game.Text(BuyXianTao, PriceText)));
    }

    /// <summary>
    /// The rows follow the order of the checks: friend, count, owning none, owning too few. Only
    /// the last row passes them all and sends a request, which the server refuses because it knows
    /// no such friend; the three peaches must remain.
    /// </summary>
    [Theory]
    [InlineData(0, "", "", "请输入好友ID", 0)]
    [InlineData(0, "42", "", "请输入数量", 0)]
    [InlineData(0, "42", "1", "你没有仙桃可以赠送", 0)]
    [InlineData(2, "42", "3", "你并没有这么多个仙桃可以赠送", 0)]
    [InlineData(3, "42", "3", "没有找到这位道友，请核对ID", 1)]
    public void A_refused_gift_says_why_and_costs_nothing(int owned, string friend, string count, string tip, int requests)
    {
        using var game = TestGame.SignedIn(me => me.Has(new { xianTao = owned }));
        game.Tap("仙桃");
        game.Tap("赠送仙桃");
        game.Type(SendXianTao, FriendField, friend);
        game.Type(SendXianTao, CountField, count);
        game.Tap("赠送");

        Assert.Equal((tip, requests, owned), (game.Message, game.Proxy.Sent("send_xiantao").Length, game.Player.GetItem(ItemEnum.xianTao)));
    }

    [Fact]
    public void Records_reopened_before_their_answers_list_each_gift_once_from_the_first_tab()
    {
        // The gifts below add up to 99,999,656, so this amount covers them all.
        using var game = TestGame.SignedIn(me => me.Has(new { xianTao = 100_000_000 }));
        var friend = game.World.NewPlayer();
        string[] names = ["青莲剑仙", "<color=red>红", "小桃", "一二三四五六七八九十百千", "云中鹤", "太乙真人", "忘忧", "赤松子", "白鹿道人", "南山客"];
        int[] counts = [3, 1, 520, 99_999_000, 18, 66, 9, 2, 30, 7];
        // Gifts are sent in reverse because the records list the newest first; the rows then come
        // out in the order of the names.
        foreach (var (name, count) in names.Zip(counts).Reverse())
            game.Account.Gifts(friend.Named(name).Id, count);

        // Both tabs are opened and the panel is reopened while answers are held, so several arrive
        // together for one list. Rows must neither double nor come from the tab that was selected
        // before.
        var release = game.Proxy.Hold("xiantao_records");
        game.Tap("仙桃");
        game.Tap("仙桃记录");
        game.Tap("我收到的");
        game.Tap(RecordXianTao, "SafeArea/backBtn");
        game.Tap("仙桃记录");
        release();
        game.Await(() => NakamaManagerGame.Instance.CallsUnderWay == 0);

        Assert.Equal(names.Zip(counts, (name, count) => $"您赠送给 {name} {count}"), Gifts(game));
        // One name contains a colour tag, which must appear as plain text rather than change how
        // the row is drawn.
        Assert.DoesNotContain(game.Panel(RecordXianTao).SearchAll<Label>(), label => label.Markup);
        game.Screenshot(RecordXianTao);

        var oldest = game.Panel(RecordXianTao).SearchAll<RecordItem>().Last().Node;
        // Ten rows do not fit the view, so the last one can be reached only after scrolling.
        Assert.False(game.Reaches(oldest));
        game.Wheel(game.Panel(RecordXianTao).Search<ScrollView>().Node, -5);
        Assert.True(game.Reaches(oldest));
    }

    [Fact]
    public void Unreadable_records_are_skipped_and_a_refused_tab_spares_the_other()
    {
        using var game = TestGame.SignedIn();
        static object Gift(string? content, long createTime = 0) => new { receiverName = "小桃", content, createTime };
        // Content that is not JSON, missing content, a missing record and a time out of range come
        // before the one good entry, which must still be listed.
        object?[] recordList = [Gift("桃"), Gift(null), null, Gift("{}", long.MaxValue), Gift("""{"count":7}""")];
        // The exact body picks out the request for sent gifts. The other tab's request is refused
        // with a message, which must not remove the row already shown.
        game.Proxy.On("xiantao_records", exchange => exchange.Payload = exchange.Body == """{"role":"sender","offset":0,"limit":50}"""
            ? Json.Write(new { code = 0, data = new { recordList } })
            : Json.Write(new { code = 1, msg = "稍后再试" }));

        game.Tap("仙桃");
        game.Tap("仙桃记录");

        var row = Assert.Single(game.Panel(RecordXianTao).SearchAll<RecordItem>());
        // A creation time of 0 is shown as the start of 1970.
        Assert.Equal(["您赠送给", "小桃", "1970-01-01 00:00:00", "7"], TestGame.Texts(row.Node));
        Assert.Equal(3, game.Logged.Count(line => line.Contains("Skipped an unreadable gift record")));
        Assert.Equal("稍后再试", game.Message);
    }

    static string Owned(TestGame game) => game.Text(XianTao, "CanvasGroup/Bg/Bg2/Image");

    /// <summary>The rows of the selected tab, less their dates.</summary>
    static IEnumerable<string> Gifts(TestGame game) => game.Panel(RecordXianTao).SearchAll<RecordItem>()
        .Select(row => TestGame.Texts(row.Node)).Select(texts => $"{texts[0]} {texts[1]} {texts[3]}");
}
