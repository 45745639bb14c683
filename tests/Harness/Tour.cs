/*
 * Drives one TestGame by taps, in an order where a stage often leaves the account as a later one
 * needs it. Run arranges the account on the server before the game starts, then signs in, fights,
 * smelts, trades, sends a gift and looks into the remaining panels. New panels pass through Visit,
 * which waits for them and reports them to the visited callback. Stages begin from the main panel,
 * so the helpers close what they opened.
 */
using System.Text.Json.Nodes;
using static Krast.UISpeace.PanelType;

namespace Tovel.Harness;

/// <summary>A new player's way, by taps, through every panel of the game, each filled by the real server.</summary>
public sealed class Tour(TestGame game, Action<PanelType> visited)
{
    /// <summary>
    /// The receiver of the gift; the tour itself does not create this player.
    /// </summary>
    const string RivalId = "10000001";

    public string Nickname { get; init; } = "云隐散人";

    /// <summary>How much of each resource the player owns.</summary>
    public int Wealth { get; init; } = 5000;

    /// <param name="game">Not started yet.</param>
    /// <param name="visited">Called once for each panel, just after it has opened.</param>
    public static void Run(TestGame game, Action<PanelType> visited) => new Tour(game, visited).Run();

    public void Run()
    {
        // Level 9 and a score of 3000 bring the first two fights to the ShiBai panels, and having
        // no xuanTie makes the first tap on smelting open the exchange. Has writes only to the
        // server, so it comes before the game signs in and reads the record.
        var account = game.World.NewPlayer().Named(Nickname).Has(new
        {
            qingJunShi = Wealth,
            baHuangShi = Wealth,
            xuanTieLing = Wealth,
            xianYu = Wealth,
            xianTao = Wealth,
            shenJianFragmentLv1 = Wealth,
            xuanTie = 0,
            qingJunLuLevel = 9,
            wuZunBangScore = 3000,
        });
        // Registers with the account's identifier as invite code and sends it three peaches, so
        // the account has a disciple and a received gift before those panels open.
        game.World.NewPlayer(account.Id).Named(Nickname, "avatar4").Gifts(account.Id, 3);

        SignIn(account);
        Fight("八荒图", "扫荡", [BaHuangTu, BaHuangShiExchange, BaHuangTuGame], BaHuangTuShiBai);
        Fight("武尊榜", "挑战", [WuZunBang, WuZunBangExchange, WuZunBangGame], WuZunBangShiBai);
        Smelt();
        // The lower values bring the second round to the ShengLi panels. Its firstSeen lists are
        // empty because the first round has already reported those panels, and reporting them
        // again would break the once-for-each-panel rule.
        account.Has(new { qingJunLuLevel = 1, wuZunBangScore = 0 });
        Fight("八荒图", "扫荡", [], BaHuangTuShengLi, BaHuangTuCd);
        Fight("武尊榜", "挑战", [], WuZunBangShengLi, WuZunBangCd);
        Trade();
        Gift();
        Browse();
    }

    void SignIn(TestPlayer account)
    {
        game.Start();
        Visit(LoadingPanel);
        Visit(Login);
        Glance("忘记密码", ForgetPassworld);
        Glance("注册账号", Register);
        Glance("验证码登录", PhoneLogin);

        // NewPlayer has already passed the real-name check, so the answer is changed to auth 0 to
        // make the RealName panel appear.
        game.Proxy.On("login", answer => answer.EditData(data => data["auth"] = 0));
        game.SignInByTaps(account);
        Visit(RealName);
        game.PassRealNameCheck();
        DismissMessage();
        Visit(Announcement);
        game.Tap("知道了");
        Visit(PanelType.MainPanel);
    }

    /// <param name="firstSeen">The entry, the payment and the replay, when they are new.</param>
    void Fight(string mode, string verb, PanelType[] firstSeen, PanelType result, PanelType? coolDown = null)
    {
        game.Tap(mode);
        VisitStep(0);
        // In the second round the verb button first opens the waiting panel; after the reset the
        // same button must be tapped again to go on.
        if (coolDown is { } waiting)
        {
            Open(verb, waiting);
            game.Tap("立即重置");
        }
        game.Tap(verb);
        VisitStep(1);
        game.Tap(verb);
        VisitStep(2);
        Visit(result);
        game.Run(1);
        game.Tap("确认");
        // An empty firstSeen gives no name for the panel left on top, so it is taken from what is
        // shown.
        Leave(game.ShownPanels.Last());

        void VisitStep(int step)
        {
            if (step < firstSeen.Length)
                Visit(firstSeen[step]);
        }
    }

    void Smelt()
    {
        game.TapSmelt();
        Visit(XuanTieExchange);
        game.Tap("兑换");
        game.Tap("确认");

        // Whatever the dice say, smelting until the iron is gone must show both kinds of result.
        HashSet<PanelType> unseen = [NewEquipment, GetShenjian];
        while (game.Player.GetItem(ItemEnum.xuanTie) > 0)
        {
            if (unseen.Count == 1)
                game.Proxy.On("smelt", answer => answer.EditData(AsFragment));
            var result = game.Smelt();
            if (unseen.Remove(result))
                Visit(result);
            // Wearing the piece matters later: the tap on an equipment slot below needs at least
            // one worn piece, and First throws without it.
            if (result == NewEquipment)
                game.Decide(wear: true);
            else
                game.Tap("收下");
            game.Proxy.Meddle = null;
        }
        // With the iron used up and a refresh time 60 s ahead, the next tap on smelting opens
        // QingJunLuCd instead of the exchange. The record changes only on the server, so the next
        // line copies it into the running game.
        game.Account.Has(new { xuanTieGetRefreshTime = game.World.Calendar.GetUtcNow().ToUnixTimeSeconds() + 60 });
        game.Player.UserResource = game.Account.Resources;
        game.TapSmelt();
        Visit(QingJunLuCd);
        Leave(QingJunLuCd);

        game.Tap(game.Slot(game.Player.equips.First(piece => piece?.id > 0)!.type).Node);
        Visit(CurrentEquipment);
        Leave(CurrentEquipment);
        game.Tap(PanelType.MainPanel, "CanvasGroup/LuDi/qingjunlu/btn_qingjunlu_lv");
        Visit(QingJunLuLevelUp);
        Leave(QingJunLuLevelUp);

        static void AsFragment(JsonNode smelted)
        {
            // Remove returns true only if the answer held a piece, so an answer with other rewards
            // passes unchanged.
            if (smelted.AsObject().Remove("equipment"))
                smelted["rewards"] = new JsonObject { ["shenJianFragmentLv1"] = 1 };
        }
    }

    void Trade()
    {
        Open("藏宝阁", CangBaoGe);
        game.Tap(game.Panel(CangBaoGe).Search<UI_BuyItem>().Node);
        Visit(CangBaoGeWindow);
        game.Type(CangBaoGeWindow, "Bg/Bg2/Input", "3");
        game.Tap(CangBaoGeWindow, "Bg/btn_buy");
        Visit(CangBaoGeResult);
        Leave(CangBaoGeResult);
        Leave(CangBaoGe);
    }

    void Gift()
    {
        Open("仙桃", XianTao);
        Glance("购买仙桃", BuyXianTao);
        Open("赠送仙桃", SendXianTao);
        game.Type(SendXianTao, "Bg/Bg2/FriendIDInput", RivalId);
        game.Type(SendXianTao, "Bg/Bg2/CountInput", "9");
        game.Tap("赠送");
        DismissMessage();
        // Goes on whether or not the panel has closed itself after the gift.
        if (game.IsShown(SendXianTao))
            Leave(SendXianTao);
        Glance("仙桃记录", RecordXianTao);
        Leave(XianTao);
    }

    void Browse()
    {
        Glance("乾坤包", QianKunBao);
        Glance("神剑峰", ShenJianFeng);
        Open("宗门", ZongMen);
        Glance("收徒", ZongMenShouTu);
        Leave(ZongMen);

        game.Tap(PanelType.MainPanel, "CanvasGroup/SafeArea/Top/Head/Kuang/bg/icon");
        Visit(AvatarSetting);
        Glance("更换", AvatarChange);
        game.Tap(AvatarSetting, "Bg/Top/NameBtn");
        Visit(NameChange);
        Leave(NameChange);
        Leave(AvatarSetting);
    }

    /// <summary>
    /// Waits for at most 60 s of game time and throws if the panel does not show, so the callback
    /// runs only with the panel on screen.
    /// </summary>
    void Visit(PanelType panel)
    {
        game.WaitFor(panel);
        visited(panel);
    }

    void Open(string button, PanelType panel)
    {
        game.Tap(button);
        Visit(panel);
    }

    void Glance(string button, PanelType panel)
    {
        Open(button, panel);
        Leave(panel);
    }

    /// <summary>
    /// Closes a panel by its first button with one of the four names in use. First throws if there
    /// is none, so a panel with another way out needs its own tap.
    /// </summary>
    void Leave(PanelType panel) => game.Tap(game.Panel(panel).SearchAll<Button>()
        .First(button => button.Node.Name is "btn_close" or "btn_Close" or "closeBtn" or "backBtn").Node);

    /// <summary>
    /// Confirms only if a message box is up, so it may be called where one is merely possible.
    /// </summary>
    void DismissMessage()
    {
        if (game.Message is not null)
            game.Confirm();
    }
}
