/*
 * Replays prepared fights and checks the result panels that follow: the reward cells with their
 * order, frames and counts, the text shown for a win without rewards, and the close button. Replay
 * starts the fight, the test reaches the panel, and Cells turns the reward list in its node tree
 * into tuples that can be compared. The theory sends three fights through one signed-in game,
 * closing the panel before the next fight starts.
 */
using static Tovel.Game.Tests.Battle.Fight;

namespace Tovel.Game.Tests.Battle;

public class ResultTests
{
    [Theory]
    [InlineData(Sweep)]
    [InlineData(Challenge)]
    public void A_win_lists_its_own_rewards_in_order_and_a_defeat_none(PanelType mode)
    {
        using var game = TestGame.SignedIn();
        PanelType win = Result(mode, won: true), lose = Result(mode, won: false);

        // Names and counts are parallel lists, so xuanTie at index 1 comes with 20 and must show
        // as x20.
        Replay(mode, new() { rounds = [ByPlayer(9, 9, 0)] }, ["shenJianFragmentLv3", "xuanTie", "xianYu"], [1, 20, 120], Opponent);
        game.WaitFor(win);
        game.Screenshot(win);
        Assert.Equal(
            [
                (Tables.Swords[3].sprite!.Name, "frames/level-3", true, "x1"),
                ("items/xuan-tie", "frames/plain", false, "x20"),
                ("items/xian-yu", "frames/plain", false, "x120"),
            ],
            Cells(game.Panel(win)));
        Assert.DoesNotContain("此战虽胜，未有所获", TestGame.Texts(game.Panel(win)));
        game.Tap(win, "btn_close");

        Replay(mode, ByEnemy(9, 0, 9));
        game.WaitFor(lose);
        game.Screenshot(lose);
        game.Tap(lose, "btn_close");

        // The winning panel held three cells in the first fight, so an empty list here also proves
        // that none of them stay behind.
        Replay(mode, new(), [], [], Opponent);
        game.Run(1);
        Assert.Empty(Cells(game.Panel(win)));
        Assert.Contains("此战虽胜，未有所获", TestGame.Texts(game.Panel(win)));
    }

    [Fact]
    public void Odd_rewards_get_a_cell_and_leave_the_way_out_open()
    {
        using var game = TestGame.SignedIn();
        List<string> odd = ["shenJianLv2", "noSuchThing", "shenJianFragmentLv", "shenJianFragmentLv12", "wuZunBangScore"];

        // The largest int is the longest count a cell can be given, which makes the font size
        // check below a worst case.
        Replay(Sweep, new(), odd, odd.ConvertAll(_ => int.MaxValue), null);
        game.Screenshot("BaHuangTuShengLi-odd");

        var win = game.Panel(PanelType.BaHuangTuShengLi);
        var cells = Cells(win);
        Assert.Equal(odd.Count, cells.Count);
        Assert.Equal((Tables.Swords[2].sprite!.Name, "frames/plain", false, "x2147483647"), cells[0]);
        // Just the first name resolves to a sword; the four others must still get a cell, with the
        // fallback icon.
        Assert.All(cells[1..], cell => Assert.Equal("ui/unknown", cell.Icon));
        Assert.Contains(game.Logged, line => line.Contains("noSuchThing"));
        Assert.All(win.SearchAll<Label>(), label => Assert.True(label.FittedFontSize >= 30, label.Text));
        game.Tap(PanelType.BaHuangTuShengLi, "btn_close");
        Assert.Equal([PanelType.MainPanel], game.ShownPanels);
    }

    static List<(string Icon, string Frame, bool IsFragment, string Count)> Cells(Node win) =>
    [
        .. win.Find("rwdBg/go_rwd_list").Children.Select(cell => (
            cell.Find<Picture>("Item/icon").Sprite!.Name,
            cell.Find<Picture>("Item").Sprite!.Name,
            cell.Find("Item/fragment").Active,
            cell.Find<Label>("count").Text)),
    ];
}
