/*
 * Checks that signing out leaves nothing of a player behind, neither on the screens of the next
 * one nor on the device. The first test walks the same Tour twice, once per player, and searches
 * the texts it returns for names, identifiers and amounts of the first. The second holds back
 * server answers and releases them after the sign-out has begun; the third has the server refuse
 * it. Holding an answer gives a function that lets it through, so the order of the calls is the
 * order of events.
 */
using static Krast.UISpeace.PanelType;

namespace Tovel.Game.Tests.Profile;

public class SignOutTests
{
    /// <summary>Ways out from the main screen, by caption or, after a slash, by path in the topmost panel.</summary>
    static readonly string[][] Routes =
    [
        ["宗门", "收徒"], ["仙桃", "赠送仙桃"], ["仙桃", "购买仙桃"], ["仙桃", "仙桃记录", "我收到的"],
        ["神剑峰"], ["乾坤包"], ["藏宝阁"], ["八荒图", "/CanvasGroup/SafeArea/btn_saodang"], ["武尊榜", "/CanvasGroup/Bg/challengeButton"],
        ["/CanvasGroup/LuDi/qingjunlu/btn_qingjunlu_lv"],
        ["/" + ProfileTests.Portrait, "/Bg/Top/NameBtn"], ["/" + ProfileTests.Portrait, "/Bg/Top/AvatarBtn"],
    ];

    [Fact]
    public void The_next_player_sees_nothing_of_the_last_on_any_screen_even_before_the_answers()
    {
        using var game = new TestGame();
        var mentor = game.World.NewPlayer().Named("前任师父");
        var first = game.World.NewPlayer(mentor.Id).Named("前任掌门", "avatar7").Wears(6)
            .Has(new { xianYu = 77701, xuanTie = 77702, qingJunShi = 77703, baHuangShi = 77704, xuanTieLing = 77705, xianTao = 77706 })
            .Has(new { shenJianFragmentLv1 = 77707, wuZunBangScore = 77708 });
        first.Gifts(mentor.Id, 1);
        mentor.Gifts(first.Id, 1);
        string[] traces = [first.Id, mentor.Id, "前任师父", "前任掌门", .. Enumerable.Range(77701, 8).Select(count => $"{count}")];
        IEnumerable<string> TracesIn(List<string> texts) => traces.Where(trace => texts.Exists(text => text.Contains(trace)));

        // The first tour must find every trace. Without that, an empty result for the second
        // player could just mean that the routes miss the screens.
        Assert.Equal(traces, TracesIn(Tour(game.SignIn(first))));
        game.Tap(PanelType.MainPanel, ProfileTests.Portrait);
        game.Tap(AvatarSetting, "Bg/Top/AvatarBtn");
        // Selected but not confirmed, to see at the end that the selection is gone from the panel.
        game.Tap(game.Panel(AvatarChange).Search<AvatarItem>().Node);
        game.Tap(AvatarChange, "closeBtn");
        game.Tap("退出登录");

        var second = game.World.NewPlayer();
        game.SignInByTaps(second);
        game.Tap(Announcement, "Bg/Button");
        var releases = Array.ConvertAll(["sect", "xiantao_records", "bag", "market", "ranking"], game.Proxy.Hold);
        Assert.Empty(TracesIn(Tour(game)));
        Assert.All(game.Panel(PanelType.MainPanel).SearchAll<EquipSlot>(), slot => Assert.Null(slot.Equip));
        Assert.Equal("avatars/avatar-1", game.Panel(PanelType.MainPanel).Find<Picture>(ProfileTests.Portrait).Sprite?.Name);

        Array.ForEach(releases, release => release());
        game.Tap("宗门");
        game.Await(() => game.Text(ZongMen, "CanvasGroup/Hor/WoDeId") == second.Id);
        Assert.DoesNotContain(UIManager.Fetch<AvatarChangePanel>(AvatarChange).Node.SearchAll<AvatarItem>(), cell => cell.IsSelect);
    }

    [Fact]
    public void Whatever_was_open_or_under_way_leaves_with_the_player()
    {
        using var game = new TestGame();
        LaunchSettings.Current.dev = true;
        var (first, friend) = (game.World.NewPlayer(), game.World.NewPlayer());
        game.SignIn(first).Tap(PanelType.MainPanel, ProfileTests.Portrait);
        // Both answers come when the test calls for them: the sign-out after the screen has filled
        // up, the purchase when its buyer has left.
        var (signOut, purchase) = (game.Proxy.Hold("sign_out"), game.Proxy.Hold("buy_xiantao"));
        game.Tap("退出登录");

        // The server is slow, and the player goes on playing.
        game.Tap(AvatarSetting, "closeBtn");
        game.TapSmelt();
        game.Tap(PanelType.MainPanel, "CanvasGroup/SafeArea/Top/GetResBtn");
        UIManager.Instance.GetPanel(XianTao, true);
        game.Tap("购买仙桃");
        game.Type(BuyXianTao, "Bg/Bg2/CountInput", "1");
        game.Tap("购买");
        friend.Gifts(first.Id, 1);
        // A tip must be on screen before the sign-out goes through, or its removal would not be
        // tested.
        game.Await(() => game.Stage.Root.SearchAll<ScrollBarTip>().Any());
        Battle.Fight.Replay(BaHuangTuGame, Battle.Fight.ByPlayer(1, 9, 9));
        RewardBox.Show(null, "玄铁", 1);
        MessageBox.Show("仙玉不足", () => UIManager.Instance.GetPanel(PanelType.MainPanel, false));

        signOut();
        game.Await(() => game.IsShown(Login));
        // Equal texts mean that the login panel is all that can be read.
        Assert.Equal(TestGame.Texts(game.Panel(Login)), TestGame.Texts(UIManager.Instance.Node));
        Assert.True(AudioManager.Instance.IsPlaying(AudioBgmResType.Bgm1));
        // An answer and a gift for a player who has gone must not show, neither now nor after the
        // friend signs in.
        purchase();
        friend.Gifts(first.Id, 1);
        game.Run(10);
        Assert.Equal(TestGame.Texts(game.Panel(Login)), TestGame.Texts(UIManager.Instance.Node));

        game.SignInByTaps(friend);
        game.Run(10);
        Assert.Equal([PanelType.MainPanel, Announcement], game.ShownPanels);
        Assert.False(GetResTest.Instance.IsShown);
    }

    [Fact]
    public void A_refused_sign_out_says_why_but_the_device_forgets_the_player()
    {
        using var game = ProfileTests.OnSettings();
        game.Proxy.On("sign_out", exchange => exchange.Refuse("稍后再试"));

        game.Tap("退出登录");
        Assert.Equal("稍后再试", game.Message);
        Assert.Equal([PanelType.MainPanel, AvatarSetting], game.ShownPanels);

        // A kept session would lead past the login, so seeing it alone shows that the session was
        // dropped despite the refusal.
        Assert.Equal([Login], game.Restart().FinishLoading().ShownPanels);
    }

    /// <summary>Walks every route and back, and returns all that was to be read on the way.</summary>
    static List<string> Tour(TestGame game)
    {
        var texts = new List<string>();
        foreach (var route in Routes)
        {
            foreach (var step in route)
            {
                if (step[0] == '/')
                    game.Tap(game.ShownPanels.Last(), step[1..]);
                else
                    game.Tap(step);
                texts.AddRange(TestGame.Texts(game.Stage.Root));
            }
            // Closes from the top down until the main screen is last. A panel without a ui/close
            // picture makes Last throw, so each new route must end on panels that have one.
            while (game.ShownPanels.Last() is var top and not PanelType.MainPanel)
                game.Tap(game.Panel(top).SearchAll<Picture>().Last(picture => picture.Sprite?.Name == "ui/close").Node);
        }
        return texts;
    }
}
