/*
 * Trades in the market through its screen and checks the counts, messages and requests that
 * result. InTheMarket signs in with given resources, may replace the server's buying list, and
 * opens the market. Trade then picks an item on the current tab, types a number of lots and
 * confirms, after which the result panel or a message box is read. Cells and Listed give the
 * offers of the current page, which several tests compare by position.
 */
using System.Text.Json.Nodes;

namespace Tovel.Game.Tests.Market;

public class MarketTests
{
    const PanelType Market = PanelType.CangBaoGe, Window = PanelType.CangBaoGeWindow, Result = PanelType.CangBaoGeResult;
    const string Input = "Bg/Bg2/Input", Jade = "CanvasGroup/Panel/xianYu/value";

    [Fact]
    public void Buying_and_selling_move_whole_lots_for_jade()
    {
        using var game = InTheMarket(new { xianYu = 500, xuanTie = 150 });
        game.Screenshot(Market);

        // Three lots of 10 iron at 20 jade each: the request counts pieces, 30, while jade falls
        // from 500 to 440 and iron rises from 150 to 180.
        game.Tap("玄铁");
        game.Type(Window, Input, "3");
        game.Screenshot(Window);
        game.Tap(Window, "Bg/btn_buy");
        game.Screenshot(Result);
        Assert.Equal(["""{"item":{"key":"xuanTie","count":30}}"""], game.Proxy.Sent("market_buy"));
        Assert.Equal(("购买成功", "440"), (game.Text(Result, "Bg/Title"), game.Text(Market, Jade)));
        Assert.Contains("180", TestGame.Texts(game.Panel(PanelType.MainPanel)));
        Assert.False(game.IsShown(Window));
        game.Tap(Result, "btn_close");

        game.Tap("出售");
        Trade(game, "青竹剑碎片", "4");
        // Four fragments bring 20 jade, from 440 to 460.
        Assert.Equal(("出售成功", "460"), (game.Text(Result, "Bg/Title"), game.Text(Market, Jade)));
        Assert.True(game.Panel(Result).Find("Bg/Item/fragment").IsShown);
        Assert.Equal(2, game.Player.GetItem(ItemEnum.shenJianFragmentLv1));
    }

    [Fact]
    public void A_bought_sword_comes_with_its_expiry()
    {
        using var game = InTheMarket(new { });
        // Scrolls down first, because the sword's cell has to be within reach to be tapped.
        game.Wheel(game.Panel(Market).Search<ScrollView>().Node, -10);

        Trade(game, "寒铁剑", "1");

        Assert.Equal(1, game.Player.GetItem(ItemEnum.shenJianLv2));
        Assert.Equal(game.Account.Resources.shenJianExpireLv2, game.Player.GetItem(ItemEnum.shenJianExpireLv2));
    }

    [Fact]
    public void The_quantity_is_kept_within_what_can_be_traded()
    {
        using var game = InTheMarket(new { xianTao = 7, xuanTieLing = 0 });

        // Buying turns 0 into 1 and stops at 99999999, whose total of 9999999900 is beyond an int.
        // Selling is held to what is owned, so 8 peaches become 7 and a further + changes nothing.
        // "5-" empties the field, whereas "2个" stays as typed and still counts as 2.
        foreach (var (tab, item, typed, presses, expected) in new[]
        {
            ("购买", "青君石", "0", "", "1 x100"),
            ("购买", "青君石", "123456789", "", "99999999 x9999999900"),
            ("购买", "青君石", "5-", "", " x0"),
            ("购买", "青君石", "2个", "", "2个 x200"),
            ("购买", "青君石", "", "++-", "1 x100"),
            ("购买", "青君石", "", "-", " x0"),
            ("出售", "仙桃", "0", "", "0 x0"),
            ("出售", "仙桃", "8", "+", "7 x42"),
            ("出售", "玄铁令", "3", "", "0 x0"),
        })
        {
            game.Tap(tab);
            game.Tap(item);
            game.Type(Window, Input, typed);
            foreach (var button in presses)
                game.Tap(Window, $"Bg/Bg2/{button}");
            Assert.Equal(expected, $"{game.Panel(Window).Find<TextField>(Input).Text} {game.Text(Window, "Bg/count")}");
            // Closes the window so that the next case starts from a fresh one.
            game.Tap(Window, "btn_close");
        }
    }

    [Fact]
    public void A_trade_that_cannot_be_made_is_not_sent()
    {
        using var game = InTheMarket(new { xianYu = 2_000_000_000, xuanTie = 29 }, """[{"key":"xuanTie","count":100,"price":25}]""");

        // At 25 jade for 100 iron, 80000001 lots cost 2000000025, just over the jade held.
        // 21474837 lots are affordable but would bring 2147483700 iron, more than an int can hold.
        // Three lots for sale exceed the 29 iron owned.
        foreach (var (tab, lots, message) in new[]
        {
            ("购买", "", "请输入数量"),
            ("购买", "3个", "请输入数量"),
            ("购买", "80000001", "仙玉不足"),
            ("购买", "21474837", "购买失败"),
            ("出售", "0", "请输入数量"),
            ("出售", "3", "你并没有这么多的物品可以出售"),
        })
        {
            game.Tap(tab);
            Trade(game, "玄铁", lots);
            Assert.Equal((message, false), (game.Message, game.IsShown(Window)));
            game.Confirm();
        }
        Assert.Empty(game.Proxy.Sent("market_buy").Concat(game.Proxy.Sent("market_sell")));
    }

    [Theory]
    [InlineData("购买", "购买失败")]
    [InlineData("出售", "出售失败")]
    public void A_refused_trade_changes_no_count(string tab, string message)
    {
        using var game = InTheMarket(new { xianYu = 500, xianTao = 5 });
        // Empties the account on the server while the game still believes in 500 jade and 5
        // peaches. The game's own checks therefore pass, and the refusal comes from the server.
        game.Account.Has(new { xianYu = 0, xianTao = 0 });

        game.Tap(tab);
        Trade(game, "仙桃", "2");

        Assert.Equal((message, false), (game.Message, game.IsShown(Window)));
        Assert.Equal((500, 5), (game.Player.GetItem(ItemEnum.xianYu), game.Player.GetItem(ItemEnum.xianTao)));
    }

    [Fact]
    public void A_slow_answer_is_about_the_item_that_was_traded()
    {
        using var game = InTheMarket(new { xuanTie = 0 });
        // Holds the answer back while the window is closed and another item is opened for sale.
        // The result must describe the 20 iron that was bought and not the fragment now selected,
        // so no fragment mark may show.
        var answer = game.Proxy.Hold("market_buy");
        Trade(game, "玄铁", "2");
        game.Tap(Window, "btn_close");
        game.Tap("出售");
        game.Tap("青竹剑碎片");

        answer();
        game.Await(() => game.IsShown(Result));

        Assert.Equal((20, "购买成功"), (game.Player.GetItem(ItemEnum.xuanTie), game.Text(Result, "Bg/Title")));
        Assert.Equal(("玄铁", "x20"), (game.Text(Result, "Bg/itemName"), game.Text(Result, "Bg/itemCount")));
        Assert.Equal("items/xuan-tie", game.Panel(Result).Find<Picture>("Bg/Item/icon").Sprite?.Name);
        Assert.False(game.Panel(Result).Find("Bg/Item/fragment").IsShown);
    }

    [Fact]
    public void The_result_closes_itself_and_counts_on_from_where_it_was_closed()
    {
        using var game = InTheMarket(new { });
        Trade(game, "仙桃", "1");
        game.Run(2);
        game.Tap(Result, "btn_close");

        Trade(game, "仙桃", "1");
        // The countdown starts at 5 seconds. Two had passed when the result was closed by hand, so
        // the next one goes on from 3. Once it has run out by itself, it starts from 5 again.
        Assert.Equal("3", game.Text(Result, "Tip"));
        game.RunUntil(() => !game.IsShown(Result), seconds: 3);

        Trade(game, "仙桃", "1");
        Assert.Equal("5", game.Text(Result, "Tip"));
    }

    [Fact]
    public void The_pages_hold_the_known_offers_of_the_last_answer_to_this_player()
    {
        using var game = InTheMarket(new { }, """
            [{"key":"shenJianFragmentLv3","count":1,"price":24}, {"key":"dragonEgg3","count":1,"price":1}, null,
             {"key":"shenJianLv3","count":10,"price":288}]
            """);
        // Two of the four entries remain: the unknown key is logged and the null is passed over. A
        // count of 1 is not shown, so the first offer reads as name and price.
        string[] offers = ["流水剑碎片 24", "流水剑 10 288"];
        Assert.Equal(offers, Listed(game));
        Assert.Equal([true, false], Cells(game).Select(cell => cell.Find("Item/fragment").IsShown));
        Assert.Contains(game.Logged, line => line.Contains("unknown item: dragonEgg3"));

        game.Tap("出售");
        Reopen();
        Assert.Equal(offers, Listed(game));

        // A refused request keeps the offers received earlier.
        game.Proxy.On("market", call => call.Refuse("打烊了"));
        Reopen();
        Assert.Equal(offers, Listed(game));

        game.SignOutAbruptly();
        game.SignInByTaps(game.World.NewPlayer());
        game.Tap(PanelType.Announcement, "Bg/Button");
        game.Tap("藏宝阁");
        // The market still refuses here, so an offer in the list could only have come from the
        // previous player.
        Assert.Empty(Listed(game));

        void Reopen()
        {
            game.Tap(Market, "CanvasGroup/SafeArea/btn_close");
            game.Tap("藏宝阁");
        }
    }

    [Fact]
    public void Three_rows_fill_a_page_and_the_rest_scroll_by_drag_and_by_wheel()
    {
        using var game = InTheMarket(new { });
        var (page, cells) = (game.Panel(Market).Search<ScrollView>().Node, Cells(game));
        Assert.Equal(cells[..9], cells.Where(game.Reaches));

        game.Drag(page, new(0, 400));
        // Dragging by 400 moves the page on by one row of three, from cells 0 to 8 to cells 3 to
        // 11. The drag must not count as a tap on the cell where it began.
        Assert.Equal(cells[3..12], cells.Where(game.Reaches));
        Assert.False(game.IsShown(Window));

        game.Wheel(page, -10);
        Assert.Equal(cells[^9..], cells.Where(game.Reaches));
    }

    /// <summary>
    /// The layout keeps the proportions 1080 to 1920. A taller screen of 1080 by 2400 is covered by
    /// enlarging it to 1350 by 2400, and the wider 1080 by 1440 keeps the basic size.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920, 924)]
    [InlineData(1080, 1440, 1080, 1920, 924)]
    [InlineData(1080, 2400, 1350, 2400, 1060)]
    public void The_pages_fit_a_screen_of_any_shape(int screenWidth, int screenHeight, int width, int height, int pageWidth)
    {
        using var game = InTheMarket(new { });
        var layout = game.Panel(Market).Search<MarketLayout>();

        layout.Fit(new(screenWidth, screenHeight));
        game.Tap("出售");

        var page = game.Panel(Market).Search<ScrollView>().Node;
        Assert.Equal((new Vector2(width, height), pageWidth), (layout.Node.Size, page.Size.X));
        // The third cell ends the first row and the seventh begins the third, so their outer
        // corners span the three-by-three block, which must fill the page exactly.
        Assert.Equal(0, Vector2.Distance(page.Size, Cells(game)[2].Bounds.Max - Cells(game)[6].Bounds.Min), tolerance: 0.01);
    }

    /// <summary>
    /// The list is replaced before the market is opened, because opening it is what asks for the
    /// offers. Without a list the server's own offers stand.
    /// </summary>
    static TestGame InTheMarket(object resources, string? buyList = null)
    {
        var game = TestGame.SignedIn(player => player.Has(resources));
        if (buyList is not null)
            game.Proxy.On("market", call => call.EditData(data => data["buyList"] = JsonNode.Parse(buyList)));
        game.Tap("藏宝阁");
        return game;
    }

    /// <summary>
    /// Serves both tabs, since the window confirms a sale with the same button as a purchase. The
    /// caller has to choose the tab first.
    /// </summary>
    static void Trade(TestGame game, string item, string lots)
    {
        game.Tap(item);
        game.Type(Window, Input, lots);
        game.Tap(Window, "Bg/btn_buy");
    }

    /// <summary>
    /// Includes cells scrolled out of view, row by row from the top, which the position checks
    /// depend on.
    /// </summary>
    static Node[] Cells(TestGame game) => [.. game.Panel(Market).SearchAll<UI_BuyItem>().Select(cell => cell.Node)];

    static string[] Listed(TestGame game) => [.. Cells(game).Select(cell => string.Join(' ', TestGame.Texts(cell)))];
}
