/*
 * Drives two dialogs, the iron exchange and the furnace cool-down, through their buttons. One test
 * compares the amount in the reward box with the total on the main screen, and the other counts
 * how often the opener's action runs. Both go through Open, which resets the shared counter and
 * hands the dialog an action that raises it, so a count belongs to the latest opening.
 */
using static Krast.UISpeace.PanelType;

namespace Tovel.Game.Tests.Furnace;

/// <summary>What the exchange does beyond the rules that it shares with the battles.</summary>
public class IronExchangeTests
{
    const string IronCounter = "CanvasGroup/SafeArea/Top/img_XuanTie/tmp_XuanTie_CountTxt";

    int actionsRun;

    [Fact]
    public void The_reward_box_shows_the_gain_and_the_main_screen_the_total()
    {
        using var game = TestGame.SignedIn(player => player.Has(new { xuanTie = 7 }));
        Open(game, XuanTieExchange);
        game.Screenshot(XuanTieExchange);
        game.Tap(XuanTieExchange, "bg/btn_get_1");

        Assert.Equal(["获得奖励", "玄铁", "x50", "确认"], TestGame.Texts(game.Stage.Root.Search<Tip2Panel>().Node));
        // The box shows the 50 gained, the counter 7 + 50 = 57.
        Assert.Equal("57", game.Text(PanelType.MainPanel, IronCounter));
        Assert.Equal([PanelType.MainPanel], game.ShownPanels);
        game.Tap("确认");

        // The account changes behind the client's back, so the counter can show 3 only if the
        // reset's answer brought the total.
        game.Account.Has(new { xuanTie = 3 });
        Open(game, QingJunLuCd);
        game.Screenshot(QingJunLuCd);
        game.Tap(QingJunLuCd, "Bg/btn_reset");
        Assert.Equal("3", game.Text(PanelType.MainPanel, IronCounter));
    }

    [Fact]
    public void The_openers_action_runs_however_the_player_is_done()
    {
        using var game = TestGame.SignedIn();
        // A refused reset must still finish the dialog and run the action.
        game.Proxy.On("reset_xuantie", exchange => exchange.Refuse("不可"));
        void RunsOnce(PanelType dialog, Action step)
        {
            Open(game, dialog);
            step();
            Assert.Equal(1, actionsRun);
        }

        RunsOnce(XuanTieExchange, () => game.Tap(XuanTieExchange, "btn_close"));
        // The exchange is now on cool-down for three seconds of game time, so its button further
        // down leads to the cool-down dialog instead of a reward.
        game.Player.UserResource.xuanTieGetRefreshTime = game.Player.clientConfig.currentTime + 3;
        RunsOnce(QingJunLuCd, () => game.Tap(QingJunLuCd, "Bg/btn_reset"));
        RunsOnce(QingJunLuCd, () => game.Tap(QingJunLuCd, "btn_close"));

        // A cool-down dialog that the exchange dialog opens has lost the action of its earlier opener.
        RunsOnce(XuanTieExchange, () =>
        {
            // The exchange ends here and runs its action. If the cool-down dialog still had the
            // one from the step before, closing it would make the count 2.
            game.Tap(XuanTieExchange, "bg/btn_get_1");
            game.Tap(QingJunLuCd, "btn_close");
        });
        // Nobody taps here: the three seconds run out and the dialog finishes by itself.
        RunsOnce(QingJunLuCd, () => game.Run(5));
    }

    void Open(TestGame game, PanelType dialog)
    {
        actionsRun = 0;
        // The action is set on the dialog that Fetch returns, before the frame runs, so it is in
        // place before any step.
        UIManager.Fetch<ActivityDialog>(dialog).action = () => actionsRun++;
        game.Frame();
    }
}
