/*
 * Plays long stretches of the game by taps, as a player would. One test follows a newcomer from
 * registration through smelting and exchanges to a restart, and the other signs a player out in
 * the middle of a smelt and lets someone else in. Both use Belongings to take a comparable picture
 * of what a player has, before and after. SmeltAllIron spends the iron down to zero, which is what
 * makes the next smelt lead to the exchange.
 */
using static Krast.UISpeace.PanelType;

namespace Tovel.Game.Tests.Home;

public class JourneyTests
{
    const string Iron = "CanvasGroup/SafeArea/Top/img_XuanTie", Level = "CanvasGroup/LuDi/qingjunlu/btn_qingjunlu_lv";

    [Fact]
    public void A_newcomer_registers_smelts_exchanges_levels_up_and_finds_it_all_again_after_a_restart()
    {
        using var game = TestGame.AtSignIn();
        game.RegisterByTaps("13912345678");
        game.WaitFor(RealName);
        game.PassRealNameCheck();
        game.Tap("知道了");

        var bareAttack = game.Player.attack;
        SmeltAllIron(game);
        Assert.True(game.Player.attack > bareAttack);
        Assert.Contains(game.Proxy.Sent("equip"), body => body.Contains("\"actionType\":0"));

        game.TapSmelt();
        game.Tap("兑换");
        game.Tap("确认");
        SmeltAllIron(game);

        // The iron is gone again, but the exchange just made has started the cool-down. It has to
        // be reset before another tap can reach the exchange, where this time an advertisement
        // pays.
        game.TapSmelt();
        game.Tap(QingJunLuCd, "Bg/btn_reset");
        game.TapSmelt();
        game.Tap("看广告");
        game.WatchAd();
        game.Tap("确认");
        Assert.Equal(["""{"isAd":0}""", """{"isAd":1}"""], game.Proxy.Sent("exchange_xuantie"));

        game.Tap(PanelType.MainPanel, Level);
        game.Tap("升级");
        game.Confirm();
        game.Tap(QingJunLuLevelUp, "btn_close");
        Assert.Equal(("50", "2"), (game.Text(PanelType.MainPanel, Iron), game.Text(PanelType.MainPanel, Level)));
        var before = Belongings(game);

        // No sign-in steps follow the restart: the player has to be recognised without them.
        game.Restart().WaitFor(Announcement);
        game.Tap("知道了");

        Assert.Equal([PanelType.MainPanel], game.ShownPanels);
        Assert.Equal(before, Belongings(game));
    }

    /// <summary>
    /// The stages run from earliest to latest: the answer still held back, the furnace animating,
    /// the new piece on show, and the moment of tapping to wear it or 0.3 seconds later.
    /// </summary>
    [Theory]
    [InlineData("answer")]
    [InlineData("animation")]
    [InlineData("comparison")]
    [InlineData("wait")]
    [InlineData("flight")]
    public void Nothing_of_a_smelt_under_way_reaches_the_next_player(string stage)
    {
        using var game = TestGame.SignedIn();
        var next = game.World.NewPlayer();
        var smelted = stage == "answer" ? game.Proxy.Hold("smelt") : null;
        game.TapSmelt();

        // The sign-out is asked for at once, and its answer lands in the midst of things.
        var signedOut = game.Proxy.Hold("sign_out");
        game.Tap(PanelType.MainPanel, "CanvasGroup/SafeArea/Top/Head/Kuang/bg/icon");
        game.Tap(AvatarSetting, "Bg/Center/ExitLoginBtn");
        if (stage is "comparison" or "wait" or "flight")
            game.WaitFor(NewEquipment);
        if (stage is "wait" or "flight")
            game.Tap("装备");
        game.Run(stage == "wait" ? 0 : 0.3f);
        signedOut();
        game.Await(() => game.IsShown(Login));

        game.SignInByTaps(next);
        // In the "answer" stage the first player's smelt is answered now, with the second player
        // already signed in.
        smelted?.Invoke();
        game.Await(() => game.Proxy.Held == 0);
        game.Tap("知道了");
        // Taken once no answer is held any more. The six seconds that follow let leftover
        // animations or timers do their damage before the comparison.
        var untouched = Belongings(game);
        game.Run(6);

        Assert.Equal([PanelType.MainPanel], game.ShownPanels);
        Assert.Equal(untouched, Belongings(game));
        Assert.DoesNotContain(game.Player.equips, equip => equip?.id > 0);
        Assert.False(game.Panel(PanelType.MainPanel).Find("CanvasGroup/Flight/moveEquip").IsShown);
        // The new player must also be able to smelt, so no blocked state may have been left
        // behind.
        game.Smelt();
    }

    /// <summary>Wears what fills an empty slot, and melts the rest.</summary>
    static void SmeltAllIron(TestGame game)
    {
        // Ends on an exact "0", so the iron must be a multiple of the 10 a smelt costs. A smaller
        // remainder would bring up an exchange panel instead of a result.
        while (game.Text(PanelType.MainPanel, Iron) != "0")
        {
            var result = game.Smelt();
            Assert.True(game.IsBannerShown);
            if (result == GetShenjian)
                game.Tap("收下");
            else
                game.Decide(wear: game.Panel(NewEquipment).Find("View/Vacancy").IsShown);
        }
    }

    /// <summary>
    /// Combines the texts on the main screen, the worn pieces as JSON and the item counts, so a
    /// change in either the display or the data makes two pictures differ.
    /// </summary>
    static string[] Belongings(TestGame game) =>
    [
        .. TestGame.Texts(game.Panel(PanelType.MainPanel)),
        .. game.Panel(PanelType.MainPanel).SearchAll<EquipSlot>().Select(slot => Json.Write(slot.Equip)),
        .. game.Player.items.Select(item => item.ToString()),
    ];
}
