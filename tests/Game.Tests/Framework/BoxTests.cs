/*
 * Checks what lies over the panels: the message box, the reward box and the scrolling banners.
 * Boxes are raised through their static calls and banners through the UI manager, then judged by
 * what a tap reaches, which texts show and which nodes are active. The banner test depends on
 * elapsed time, since a banner can be used again only after it has passed.
 */
namespace Tovel.Game.Tests.Framework;

public class BoxTests
{
    [Fact]
    public void The_message_box_blocks_the_screen_and_runs_only_the_latest_action()
    {
        using var game = TestGame.SignedIn();
        var ran = new List<string>();

        MessageBox.Good("注册成功", () => ran.Add("replaced"));
        game.Screenshot("MessageBox-good");
        // Raised while the first box is still open, so its action takes the place of the first one
        // and "replaced" must never reach the list.
        MessageBox.Ask("新获得装备比当前装备品质高，还要继续融毁吗？", "融毁", () => ran.Add("melt"));
        game.Screenshot("MessageBox");
        Assert.False(game.Reaches(game.Panel(PanelType.MainPanel).Find("CanvasGroup/Bottom/btn_QinKunBaoBtn")));
        game.Tap("融毁");

        MessageBox.Ask("再问一次", "融毁", () => ran.Add("cancelled"));
        game.Frame();
        game.Tap("取消");

        Assert.Equal(["melt"], ran);
        Assert.Equal(["btnClose", "btnClose"], game.Sounds);
        Assert.Null(game.Message);
    }

    [Fact]
    public void The_box_raised_last_lies_on_top()
    {
        using var game = TestGame.SignedIn();
        MessageBox.Show("下面");
        RewardBox.Show(Tables.Items[ItemEnum.xuanTie].sprite, "玄铁", 25);
        game.Screenshot("RewardBox");

        var reward = game.Stage.Root.Search<Tip2Panel>().Node;
        Assert.Equal(["获得奖励", "玄铁", "x25", "确认"], TestGame.Texts(reward));
        Assert.Equal("frames/plain", reward.Find<Picture>("Bg/Item").Sprite?.Name);
        game.Tap("确认");

        // One tap closes the reward box alone, and the message raised before it is still there.
        Assert.False(reward.IsShown);
        Assert.Equal("下面", game.Message);
    }

    [Fact]
    public void Banners_show_their_text_literally_and_are_reused_once_they_have_passed()
    {
        using var game = TestGame.SignedIn();
        var canvas = UIManager.Instance.Node.Find("TipCanvas");

        UIManager.Instance.ShowScrollBar("avatar4", "红袖剑仙赠送给你 3 个仙桃");
        // After 5.5 seconds the first banner is still on its way, so the next call needs a second
        // one. Eight seconds later the first has passed and the second has not.
        game.Screenshot("ScrollingBanner", settleSeconds: 5.5f);
        UIManager.Instance.ShowScrollBar("no such avatar", "<color=#ff0000></color>");
        game.Run(8);

        Assert.Equal([false, true], canvas.Children.Select(banner => banner.Active));
        Assert.True(canvas.Children[1].Search<Label>().Node.Size.X > 300, "the tags take up room, as text");
        // An unknown avatar name is logged and falls back to this picture.
        Assert.Equal("avatars/avatar-1", canvas.Children[1].Find<Picture>("icon").Sprite?.Name);
        Assert.Contains(game.Logged, line => line.Contains("AvatarConfigSO has no row for no such avatar"));

        UIManager.Instance.ShowScrollBar("", "又来了");
        // The third banner takes over the idle first node, so the count stays at 2.
        Assert.Equal(2, canvas.Children.Count);
        Assert.Equal(new Vector2(600, 645), canvas.Children[0].LocalPosition);
    }
}
