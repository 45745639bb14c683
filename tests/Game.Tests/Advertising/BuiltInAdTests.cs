/*
 * Runs the ads that the game draws itself, since no scripted provider is put in its place. The
 * tests ask QelvoADManager for an ad, let game time pass, and then tap or close what TestGame
 * finds on screen. Screenshot takes a number of seconds too, and those count towards the age of
 * the ad. The video callbacks add to heard, whose order tells how each showing ended.
 */
using Tovel.Ads;

namespace Tovel.Game.Tests.Advertising;

public class BuiltInAdTests
{
    readonly List<string> heard = [];

    static QelvoADManager Manager => QelvoADManager.Instance;

    [Fact]
    public void The_splash_gives_way_to_the_loading_screen_after_two_seconds_or_when_skipped()
    {
        using var game = new TestGame();
        game.Start();
        Assert.Contains("跳过 2", TestGame.Texts(game.Ad(AdFormat.Splash)!));
        // At 1.9 seconds the splash must still be there; the 0.2 seconds below take it past the
        // two-second mark.
        game.Screenshot("Ad-Splash", 1.9f);
        Assert.NotNull(game.Ad(AdFormat.Splash));
        game.Run(0.2f);
        Assert.True(game.Reaches(game.Panel(PanelType.LoadingPanel)));

        game.Restart().Tap("跳过 2");
        game.Run(0.5f);
        Assert.True(game.Reaches(game.Panel(PanelType.LoadingPanel)));
        // One line for each of the two starts, so a restart shows the splash once more and not
        // twice.
        Assert.Equal(2, game.Logged.Count(line => line == "展示一次Splash"));
        Assert.DoesNotContain(game.Logged, line => line.Contains(QelvoADSO.GetQelvoADSO().APPKEY));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_is_rewarded_and_the_next_is_ready_at_once()
    {
        using var game = TestGame.SignedIn();

        ShowVideo();
        // After 2.3 of five seconds 2.7 are left, shown rounded up as 3. The further 2.5 seconds
        // below reach 4.8, just short of the end, so closing there earns nothing.
        game.Screenshot("Ad-RewardedVideo", 2.3f);
        Assert.Contains("3 秒后可领取奖励", TestGame.Texts(game.Ad(AdFormat.RewardedVideo)!));
        game.TapAt(Screen.Area.Center);
        game.Run(2.5f);
        game.AbandonAd();
        Assert.Equal(["click", "no reward"], heard);

        heard.Clear();
        ShowVideo();
        // Six seconds are past the end, yet nothing is heard: the reward is given when the video
        // closes, not when it finishes.
        game.Screenshot("Ad-RewardedVideo-End", 6);
        Assert.Empty(heard);
        game.WatchAd();
        Assert.Equal(["reward"], heard);

        ShowVideo();
        game.Run(5.1f);
        game.Tap(game.Ad(AdFormat.RewardedVideo)!.Find("btn_close"));
        // Asked for directly after the close button, without a pause, so the next video has to be
        // ready by then.
        ShowVideo();
        game.AbandonAd();
        Assert.Equal(["reward", "reward", "no reward"], heard);
        Assert.False(game.IsVideoShown);
    }

    [Fact]
    public void The_banner_keeps_to_its_strip_and_comes_back_after_it_was_closed()
    {
        using var game = TestGame.SignedIn();
        Manager.ShowBannerAd(true, "top");
        // The second request must not stack another banner, because a single tap on the close
        // button has to clear the strip.
        Manager.ShowBannerAd(true, "top");
        game.Screenshot("Ad-Banner");

        var banner = game.Ad(AdFormat.Banner)!;
        // Y grows upwards, so each graphic must have its lower edge at or above the top of the
        // safe area, where it cannot cover the game's panels.
        Assert.All(banner.SearchAll<Graphic>(), part => Assert.True(part.Node.Bounds.Min.Y >= Screen.SafeArea.Max.Y, part.Node.Path));
        Assert.True(game.Reaches(game.Panel(PanelType.MainPanel)));
        game.Tap(banner.Find("btn_close"));
        Assert.False(game.IsBannerShown);

        Manager.ShowBannerAd(true, "top");
        Assert.True(game.IsBannerShown);
        Manager.ShowBannerAd(false, "top");
        Assert.False(game.IsBannerShown);
    }

    [Fact]
    public void The_interstitial_covers_the_game_until_closed_and_can_be_shown_again()
    {
        using var game = TestGame.SignedIn();
        for (var showing = 0; showing < 2; showing++)
        {
            Manager.ShowInterstitialAd();
            game.Screenshot("Ad-Interstitial");
            Assert.False(game.Reaches(game.Panel(PanelType.MainPanel)));
            game.Tap(game.Ad(AdFormat.Interstitial)!.Find("btn_close"));
            Assert.True(game.Reaches(game.Panel(PanelType.MainPanel)));
        }
    }

    void ShowVideo() => Manager.ShowRewardedAd(() => heard.Add("reward"), () => heard.Add("no reward"), () => heard.Add("click"));
}
