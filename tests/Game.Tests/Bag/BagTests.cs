/*
 * Opens the bag from the main screen and checks its pages of items, equipment and fragments,
 * together with the board that describes a tapped cell. What the player owns is arranged on the
 * server's account or in the client's own record, then read back from the texts on screen. Cells
 * and Listed look the cells up afresh at each call, because changing the tab or reopening the bag
 * changes what is there. The last test stands apart and checks the coordinate conversions of
 * PositionConvert.
 */
namespace Tovel.Game.Tests.Bag;

public class BagTests
{
    const PanelType Bag = PanelType.QianKunBao;
    const string Close = "CanvasGroup/SafeArea/btn_close";

    [Fact]
    public void The_pages_list_what_the_server_says_the_player_owns()
    {
        using var game = TestGame.SignedIn();
        // Changes the server's account after sign-in, so the bag must ask for it when it opens. An
        // amount of 0 gets no cell, and an amount of 1 shows the name without a number.
        game.Account.Has(new { qingJunShi = 1, baHuangShi = 0, xianYu = 777, shenJianLv2 = 1, shenJianFragmentLv4 = 1 });

        Open(game);
        game.Screenshot(Bag);
        Assert.Equal(["青君石", "150 玄铁", "777 仙玉", "10 玄铁令", "5 仙桃"], Listed(game));
        // Opening the bag also brings the client's own record up to date, not just the cells.
        Assert.Equal(777, game.Player.GetItem(ItemEnum.xianYu));

        game.Tap("装备");
        game.Screenshot("QianKunBao-empty");
        Assert.Equal(["还没有装备，去青君炉炼一件吧"], TestGame.Texts(Page(game).Node));

        game.Tap("碎片");
        Assert.Equal(["6 青竹剑碎片", "紫电剑碎片"], Listed(game));
        Assert.Equal("frames/level-4", Cells(game)[1].slotImg.Sprite?.Name);
        Assert.All(Cells(game), cell => Assert.True(cell.fragmentGo.IsShown));
    }

    [Fact]
    public void Every_cell_of_a_full_bag_gets_a_board_that_points_at_it_and_is_wholly_on_screen()
    {
        var riches = Enumerable.Range(1, 9).ToDictionary(level => $"shenJianFragmentLv{level}", level => level * 3);
        // Two billion still fits an int, whose maximum is 2,147,483,647, and gives ten digits to
        // fit into a cell.
        riches["xianYu"] = riches["xuanTie"] = 2_000_000_000;
        using var game = TestGame.SignedIn(player => player.Wears(70, furnaceLevel: 6).Has(riches));
        Open(game);

        foreach (var (tab, cells) in new[] { ("道具", 6), ("装备", 10), ("碎片", 9) })
        {
            game.Tap(tab);
            Assert.Equal(cells, Cells(game).Length);
            foreach (var cell in Cells(game))
            {
                game.Tap(cell.Node);
                var board = Board(game).Find("BoardGo/Bg").Bounds;
                var arrow = Board(game).Find("BoardGo/arrow").Position;
                // Two conditions together: the whole board lies within the safe area, and it does
                // not cover the centre of the cell it describes.
                Assert.True(Screen.SafeArea.Contains(board) && !board.Contains(cell.Node.Position), $"{cell.nameTxt.Text}: {board}");
                // The arrow stands between cell and board, 75 units from the cell and level with
                // its centre. With the board below, the arrow is below the cell, hence -75; with
                // the board above it is +75.
                Assert.Equal(new(0, board.Center.Y < arrow.Y ? -75 : 75), arrow - cell.Node.Position);
                Assert.Contains(cell.nameTxt.Text, TestGame.Texts(Board(game))[0]);
                if (cell == Cells(game)[^1])
                    game.Screenshot($"QianKunBao-board-{cells}");
                game.Tap(Board(game).Find("btn_close"));
                Assert.False(Board(game).IsShown);
            }
        }
    }

    [Fact]
    public void The_board_shows_stats_for_equipment_only()
    {
        using var game = TestGame.SignedIn();
        game.Player.equips[0] = new(EquipType.Weapon) { id = 1, name = "青木飞剑", level = 2, attack = 12, speed = 3, critRate = 0.05f };
        game.Player.equips[1] = new(EquipType.Earring) { id = 2, name = "寒铁耳环", level = 1, health = 40 };
        Open(game);

        // The order matters: a fragment comes between two pieces of equipment and an item comes
        // last, so stats left over from the previous cell would show up. The rate of 0.05 must
        // read 5%, and the weapon ends with its critical rate where the earring ends with its
        // dodge rate.
        foreach (var (tab, cell, expected) in new[]
        {
            ("装备", 0, "青木飞剑Lv.2 攻击 12 生命 0 防御 0 速度 3 暴击 5% 攻击有概率造成2倍伤害"),
            ("碎片", 0, "青竹剑碎片 " + Tables.Swords[1].description),
            ("装备", 1, "寒铁耳环Lv.1 攻击 0 生命 40 防御 0 速度 0 闪避 0% 受击时有概率闪避伤害"),
            ("道具", 2, "玄铁 " + Tables.Items[ItemEnum.xuanTie].description),
        })
        {
            game.Tap(tab);
            game.Tap(Cells(game)[cell].Node);
            Assert.Equal(expected, string.Join(' ', TestGame.Texts(Board(game))));
            Assert.Equal(tab == "碎片", Board(game).Find("BoardGo/Bg/Item/fragment").IsShown);
        }
    }

    [Fact]
    public void A_failed_listing_keeps_the_pages_and_the_board_but_not_for_another_player()
    {
        using var game = TestGame.SignedIn(player => player.Has(new { xianYu = 777 }));
        Open(game);
        var before = Listed(game);
        game.Tap("碎片");
        game.Tap(Cells(game)[0].Node);

        game.ExpectErrors("JsonException");
        // One refusal, and one answer whose userResource is null and so cannot be read. The
        // JsonException declared above belongs to the second.
        Action<Exchange>[] failures = [call => call.Refuse("忙"), call => call.EditData(data => data["userResource"] = null)];
        foreach (var spoil in failures)
        {
            // The bag is closed and opened again to make it ask for the listing, which this time
            // goes wrong. The pages and the open board must survive that.
            game.Tap(Bag, Close);
            game.Proxy.On("bag", spoil);
            Open(game);
            Assert.Equal(before, Listed(game));
            Assert.True(Board(game).IsShown);
        }

        game.SignOutAbruptly();
        // A new player in the same running game: the 777 and the open board of the previous one
        // must be gone. The announcement is dismissed before the bag is opened.
        game.SignInByTaps(game.World.NewPlayer());
        game.Tap(PanelType.Announcement, "Bg/Button");
        Open(game);
        Assert.Contains("500 仙玉", Listed(game));
        Assert.False(Board(game).IsShown);
    }

    [Fact]
    public void A_page_with_more_cells_than_places_scrolls()
    {
        using var game = TestGame.SignedIn();
        // Twenty made-up ids with a negative amount. They are no named items, so such a cell shows
        // the bare number, "-1", and it must be listed all the same.
        for (var id = 7000; id < 7020; id++)
            game.Player.SetItem((ItemEnum)id, -1);
        Open(game);
        // Without this check the test would also pass on a page where everything fits and nothing
        // scrolls.
        Assert.False(game.Reaches(Cells(game)[^1].Node));

        game.Wheel(Page(game).Node, -10);

        Assert.True(game.Reaches(Cells(game)[^1].Node));
        Assert.Equal("-1", Listed(game)[^1]);
    }

    [Fact]
    public void A_screen_point_converts_to_the_plane_and_the_space_of_a_widget()
    {
        using var game = new TestGame();
        // The widget's place and scale make the three results differ. The world point takes its
        // depth of 5 from the widget; the local point is the distance divided by the scale, (140 -
        // 100) / 2 = 20 and (180 - 200) / 2 = -10.
        var widget = new Node("widget") { WorldPosition = new(100, 200, 5), Scale = new(2) };

        var world = PositionConvert.ScreenPointToUIPoint(widget, new(140, 180));

        Assert.Equal(new(140, 180, 5), world);
        Assert.Equal(new(140, 180), PositionConvert.UIPointToScreenPoint(world));
        Assert.Equal(new(20, -10), PositionConvert.ScreenPointToUILocalPoint(widget, new(140, 180)));
    }

    static void Open(TestGame game) => game.Tap("乾坤包");

    static ScrollView Page(TestGame game) => game.Panel(Bag).Search<ScrollView>();

    static Node Board(TestGame game) => game.Panel(Bag).Find("CanvasGroup/Board");

    static QianKunBaoItem[] Cells(TestGame game) => [.. game.Panel(Bag).SearchAll<QianKunBaoItem>()];

    /// <summary>
    /// One string for each cell, its texts joined by a space, such as "150 玄铁" for an amount and a
    /// name.
    /// </summary>
    static string[] Listed(TestGame game) => [.. Cells(game).Select(cell => string.Join(' ', TestGame.Texts(cell.Node)))];
}
