/*
 * Follows the loading panel from an unsigned start: its progress bar, its finish action and the
 * ripple that a tap leaves on the front canvas. Time moves only through the frames that the tests
 * run, so progress can be read step by step.
 */
namespace Tovel.Game.Tests.Framework;

public class LoadingTests
{
    [Fact]
    public void The_bar_fills_to_music_and_its_action_runs_once_on_the_frame_after()
    {
        using var game = new TestGame();
        game.Start();
        var finished = 0;
        game.Panel(PanelType.LoadingPanel).Get<LoadPanel>().FinishAction = () => finished++;
        var seen = new List<(string, int)>();

        // Each frame of 0.75 seconds adds 25%, so the fourth reaches 100%, the fifth runs the
        // action and the sixth shows that it does not run again.
        for (var frame = 0; frame < 6; frame++)
        {
            game.Frame(0.75f);
            // The slice cuts the leading label and the closing bracket, leaving for example "25%".
            seen.Add((game.Text(PanelType.LoadingPanel, "Bottom/present")["资源加载..（".Length..^1], finished));
        }

        Assert.Equal([("25%", 0), ("50%", 0), ("75%", 0), ("100%", 0), ("100%", 1), ("100%", 1)], seen);
        Assert.Equal(["Bgm1"], game.Sounds);
    }

    [Fact]
    public void A_tap_ripples_where_it_fell_and_the_ripple_is_reused()
    {
        using var game = new TestGame();
        game.Start();
        // Without an action the full bar leads nowhere, and the panel stays up for the taps.
        game.Panel(PanelType.LoadingPanel).Get<LoadPanel>().FinishAction = null;
        var canvas = GameManager.Instance.FrontCanvas!;

        game.Run(2.4f);
        game.TapAt(new(860, 460));
        game.Screenshot(PanelType.LoadingPanel, settleSeconds: 0.2f);
        game.Run(3);
        // The ripple is switched off but kept, so the second tap moves the same node instead of
        // adding one.
        Assert.False(Assert.Single(canvas.Children).Active);

        game.TapAt(new(100, 200));
        Assert.Equal(new Vector2(100, 200), Assert.Single(canvas.Children).Position);
    }
}
