/*
 * Checks what the main screen shows and what can be opened from it: player details, worn pieces
 * and their tooltips, the buttons, the notices and the update prompt. A test signs in with
 * prepared data or changes game.Player directly, has the screen refreshed or shown again, and then
 * reads texts and pictures from the node tree. Data changed after sign-in needs that extra step,
 * through RefreshEquip or ShowAgain, before the screen is read.
 */
namespace Tovel.Game.Tests.Home;

public class MainScreenTests
{
    const string Top = "CanvasGroup/SafeArea/Top/", Stats = "CanvasGroup/SafeArea/Center/img_player_stat/";
    const string NoticeList = "Bg/Scroll View/Viewport/Content";

    [Fact]
    public void The_screen_shows_the_player_and_each_worn_piece_in_its_slot()
    {
        using var game = TestGame.SignedIn(p => p.Named("云隐散人", "avatar3").Wears(2, 2).Wears(3, 4).Wears(3, 5)
            .Has(new { xianYu = 12860, xuanTie = 340, qingJunLuLevel = 5 }));
        game.Screenshot(PanelType.MainPanel, settleSeconds: 1.5f);

        var player = game.Player;
        // The expected texts are in node order. Top ends in a slash so that it can prefix other
        // paths, and the slash is trimmed to find the node itself.
        Assert.Equal(
            ["云隐散人", "12860", "340", "战力", GameManager.ToArtNumber($"{player.attack}")],
            TestGame.Texts(MainScreen(game).Find(Top.TrimEnd('/'))));
        Assert.Equal("avatars/avatar-3", MainScreen(game).Find<Picture>(Top + "Head/Kuang/bg/icon").Sprite?.Name);
        Assert.Equal("5", game.Text(PanelType.MainPanel, "CanvasGroup/LuDi/qingjunlu/btn_qingjunlu_lv"));
        Assert.Equal(
            [$"{player.health}", $"{player.attack}", $"{player.defense}", $"{player.speed}"],
            "health attack defense speed".Split(' ').Select(stat => game.Text(PanelType.MainPanel, Stats + "tmp_" + stat)));

        // Makes sure that there is an empty slot, so that the loop below covers both outcomes.
        Assert.Contains(null, player.equips);
        foreach (var (index, piece) in player.equips.Index())
        {
            // The list starts at 0 and the slot types at 1, so index 0 belongs to type 1. An empty
            // slot takes the level-9 frame, a transparent picture and its visible description.
            var slot = game.Slot((EquipType)index + 1).Node;
            Assert.Equal($"frames/level-{piece?.level ?? 9}", slot.Find<Picture>("img_equip_bg").Sprite?.Name);
            var picture = piece is null ? "ui/transparent" : Tables.Equipment[piece.type].sprite!.Name;
            Assert.Equal(picture, slot.Find<Picture>("img_equip").Sprite?.Name);
            Assert.Equal(piece is null, slot.Find("des").IsShown);
        }
    }

    [Fact]
    public void The_longest_name_and_counts_stay_readable()
    {
        // The extremes are written into the sign-in answer, so they take the same way to the
        // screen as real data.
        using var game = TestGame.SignedIn(answer: data =>
        {
            data["userInfo"]!["nickname"] = "东海蓬莱太上忘情无极剑仙";
            (data["userResource"]!["xianYu"], data["userResource"]!["xuanTie"]) = (2_000_000_000, 2_000_000_000);
            foreach (var stat in "attack defense health speed".Split(' '))
                data["playerInfo"]![stat] = 2_000_000_000;
            (data["playerInfo"]!["critRate"], data["playerInfo"]!["dodgeRate"]) = (0.126, 0);
        });
        game.Screenshot("MainPanel-longest");

        // Labels shrink long texts to fit, so the size after fitting is what counts. The node's
        // path names the offender when the check fails.
        Assert.All(MainScreen(game).SearchAll<Label>(), label => Assert.True(label.FittedFontSize >= 30, label.Node.Path));
        // Rates are shown as rounded whole percentages: 0.126 becomes 13%.
        Assert.Equal("13%", game.Text(PanelType.MainPanel, Stats + "tmp_critRate"));
        Assert.Equal("0%", game.Text(PanelType.MainPanel, Stats + "tmp_dodgeRate"));
    }

    [Fact]
    public void A_filled_slot_opens_its_tooltip_on_the_screen_and_an_empty_one_does_nothing()
    {
        using var game = TestGame.SignedIn();
        game.Tap(game.Slot(EquipType.Ring).Node);
        Assert.Equal([PanelType.MainPanel], game.ShownPanels);
        Assert.Empty(game.Sounds);

        (Equip Piece, string[] Texts)[] cases =
        [
            (new(EquipType.Shoes) { speed = 7 }, ["速度", "7"]),
            (new(EquipType.Ring) { defense = 2, dodgeRate = 0.1f }, ["防御", "2", "闪避", "10%", "受击时有概率闪避伤害"]),
            (new(EquipType.Weapon) { attack = 24, health = 38, defense = 5, speed = 6, critRate = 0.05f },
                ["攻击", "24", "生命", "38", "防御", "5", "速度", "6", "暴击", "5%", "攻击有概率造成2倍伤害"]),
        ];
        // The texts list the stats a piece has and leave out those at zero. Dodge and crit each
        // add a line of explanation, so the ring's 0.1 dodge rate gives "10%" and a sentence.
        foreach (var (piece, texts) in cases)
        {
            (piece.id, piece.level) = ((int)piece.type, 3);
            piece.name = "流云" + Tables.Equipment[piece.id].name;
            // Ids equal the type number here, so id - 1 is the piece's place in the list. Writing
            // to the list does not redraw the slot, hence the refresh that follows.
            game.Player.equips[piece.id - 1] = piece;
            MainPanel.Fetch().RefreshEquip();
            var slot = game.Slot(piece.type).Node;
            game.Tap(slot);
            game.Screenshot(PanelType.CurrentEquipment);

            var tip = game.Panel(PanelType.CurrentEquipment).Find("Tip");
            Assert.Equal([piece.name + "Lv.3", .. texts], TestGame.Texts(tip));
            Assert.Equal(Tables.Frames[3].color, tip.Search<Label>().Color);
            // The whole tip must be on the screen, with 150 units to spare above it.
            Assert.True(Screen.Area.Contains(tip.Bounds.Min) && Screen.Area.Contains(tip.Bounds.Max + new Vector2(0, 150)));
            // Exactly one loose child may be active, the arrow, and it has to sit close to the
            // tapped slot, 70 to 100 units from its position.
            var arrow = Assert.Single(tip.Children, child => child is { Loose: true, Active: true });
            Assert.InRange(Vector2.Distance(arrow.Bounds.Center, slot.Position), 70, 100);
            game.TapAt(tip.Bounds.Center);
            Assert.False(tip.IsShown);
        }
    }

    [Fact]
    public void Each_button_opens_its_screen_above_this_one_with_a_sound_of_its_own()
    {
        using var game = TestGame.SignedIn();
        (string Button, string Sound, PanelType Opens)[] buttons =
        [
            ("CanvasGroup/LuDi/qingjunlu/btn_qingjunlu_lv", "btnOpen", PanelType.QingJunLuLevelUp),
            (Top + "Head/Kuang/bg/icon", "ClickAvatar", PanelType.AvatarSetting),
            ("CanvasGroup/Bottom/btn_ShenJianFengBtn", "ClickShenJianFeng", PanelType.ShenJianFeng),
            ("CanvasGroup/Bottom/btn_BaHuangTuBtn", "ClickBaHuangTu", PanelType.BaHuangTu),
            ("CanvasGroup/Bottom/btn_ChangBaoGeBtn", "ClickCangBaoGe", PanelType.CangBaoGe),
            ("CanvasGroup/Bottom/btn_WuZunBangBtn", "ClickWuZunBang", PanelType.WuZunBang),
            ("CanvasGroup/Bottom/btn_QinKunBaoBtn", "ClickQianKunBao", PanelType.QianKunBao),
            ("CanvasGroup/SafeArea/Center/btn_ZhongMenBtn", "ClickZongMen", PanelType.ZongMen),
            ("CanvasGroup/SafeArea/Center/btn_XianTaoBtn", "ClickXianTao", PanelType.XianTao),
        ];
        foreach (var (button, sound, opens) in buttons)
        {
            game.Sounds.Clear();
            game.Tap(PanelType.MainPanel, button);
            game.WaitFor(opens);

            // The expected panel stands on both sides so that a failure tells which button was
            // being tried. Sounds was cleared before the tap, so the first entry is the button's
            // own sound.
            Assert.Equal((opens, sound), (opens, game.Sounds.FirstOrDefault()));
            Assert.Equal([PanelType.MainPanel, opens], game.ShownPanels);
            // Closed again so that the next button can be reached and the list of shown panels
            // starts from the main screen.
            game.Panel(opens).Hide();
        }
    }

    [Fact]
    public void The_notices_are_listed_afresh_at_each_showing()
    {
        using var game = TestGame.SignedIn();
        ShowAgain(game);
        game.Screenshot(PanelType.Announcement);
        Assert.Equal("青炉初燃", game.Text(PanelType.Announcement, NoticeList));
        Assert.False(game.Reaches(game.SmeltButton.Node));

        // The first notice has an empty ending, which must add no entry. Its leading space and
        // tags must stay in the text as written.
        game.Player.noticeList = [new() { title = "甲", des = " <b>一</b>", end = "" }, new() { title = "乙", des = "二", end = "完" }];
        ShowAgain(game);
        Assert.Equal(["仙门公告", "甲", " <b>一</b>", "乙", "二", "完", "知道了"], TestGame.Texts(game.Panel(PanelType.Announcement)));
        // Two titles, two bodies and one ending make five. More would mean that entries from the
        // previous showing were left in the list.
        Assert.Equal(5, game.Panel(PanelType.Announcement).Find(NoticeList).Children.Count);

        game.Player.noticeList = null;
        ShowAgain(game);
        Assert.Equal(["仙门公告", "山中无事，暂无公告", "知道了"], TestGame.Texts(game.Panel(PanelType.Announcement)));
    }

    /// <summary>
    /// The scheme decides, in upper or lower case: http and https open and the game asks to quit.
    /// Other texts are logged, open nothing and leave the game running.
    /// </summary>
    [Theory]
    [InlineData("https://example.invalid/qinglu", true)]
    [InlineData("HTTP://example.invalid/qinglu", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("not a link", false)]
    public void An_update_is_opened_only_if_it_is_a_web_link(string link, bool opens)
    {
        using var game = TestGame.SignedIn();
        (game.Player.apkUrl, game.Player.upgradeContent) = (link, "新版已至");
        ShowAgain(game);
        Assert.Equal("新版已至", game.Message);
        game.Tap("更新");

        // The Uri is built just for links that should open, because the constructor throws on text
        // such as "not a link".
        Assert.Equal(opens ? [new Uri(link)] : [], game.Host.OpenedLinks);
        Assert.Equal(opens, game.Stage.QuitRequested);
        Assert.Equal(!opens, game.Logged.Any(line => line.Contains("更新链接不是网页地址：" + link)));
    }

    static Node MainScreen(TestGame game) => game.Panel(PanelType.MainPanel);

    /// <summary>
    /// Hides the main screen and fetches it again, which brings up the notices or the update prompt
    /// from the player's current data. The short run lets the panels appear.
    /// </summary>
    static void ShowAgain(TestGame game)
    {
        MainScreen(game).Hide();
        MainPanel.Fetch();
        game.Run(0.3f);
    }

}
