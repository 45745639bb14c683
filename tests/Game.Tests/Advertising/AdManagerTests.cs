/*
 * Checks how QelvoADManager loads, shows and answers for ads, with a ScriptedProvider in the place
 * of an ad network. Most tests set up the provider, call StartManager, then report signals and
 * compare the provider's Calls. Note writes the video callbacks into that same list, so one
 * sequence shows requests and callbacks in their true order. Reports arrive on another thread, so
 * a frame has to run before their results are read.
 */
using Tovel.Ads;
using static Tovel.Ads.AdFormat;
using static Tovel.Ads.AdSignal;

namespace Tovel.Game.Tests.Advertising;

public sealed class AdManagerTests : IDisposable
{
    readonly TestGame game = new();
    /// <summary>
    /// Declared after game because field initialisers run in textual order, so this node is created
    /// while a TestGame exists. Each test gets a new pair, since xUnit creates the class anew for
    /// each one.
    /// </summary>
    readonly ScriptedProvider provider = new Node("Provider").Add(new ScriptedProvider());

    static QelvoADManager Manager => QelvoADManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_formats_load_in_order_each_from_its_first_row_and_one_without_a_row_is_never_ready()
    {
        // The table must be in place before the manager starts, because loading follows from it.
        // Its order differs from the expected load order, the second RewardADS row must be
        // ignored, and isHeight picks the key: true gives "splash", unset gives "video". There is
        // no banner row.
        QelvoADSO.GetQelvoADSO().adCongi =
        [
            new() { adType = QelvoADSO.AdType.SplashADS, adKeyHeight = "splash", adKeylow = "unused", isHeight = true },
            new() { adType = QelvoADSO.AdType.RewardADS, adKeyHeight = "unused", adKeylow = "video" },
            new() { adType = QelvoADSO.AdType.RewardADS, adKeylow = "unused" },
            new() { adType = QelvoADSO.AdType.InterstitialADS, adKeylow = "interlude" },
        ];
        StartManager();
        Manager.ShowBannerAd(true, "top");
        Manager.ShowBannerAd(false, "top");

        Assert.Equal(["load interlude", "load video", "load splash"], provider.Calls);
        Assert.Single(game.Logged, "未知广告类型");
        Assert.Single(game.Logged, "Ad not ready.");
    }

    [Fact]
    public void After_a_failed_start_nothing_loads_or_shows()
    {
        // Set before the start, because the provider picks its answer at the moment Start is
        // called.
        provider.StartFailure = "no luck";
        StartManager();
        ShowVideo();
        Manager.ShowSplashAd();
        Manager.ShowInterstitialAd();
        game.Run(1);

        Assert.Empty(provider.Calls);
        Assert.Contains("初始化失败： no luck", game.Logged);
    }

    [Theory]
    [InlineData(Region.EuropeanUnion, Consent.NotAsked, true)]
    [InlineData(Region.EuropeanUnion, Consent.Withheld, false)]
    [InlineData(Region.Elsewhere, Consent.NotAsked, false)]
    public void Consent_is_asked_only_of_a_player_in_the_EU_who_has_not_answered(Region region, Consent consent, bool asked)
    {
        (provider.Region, provider.Consent) = (region, consent);
        // The provider gives its region as soon as Locate is called, so region and consent have to
        // be set before this.
        StartManager();
        Assert.Equal(asked, provider.Calls.Contains("ask consent"));
    }

    /// <summary>
    /// The signals of one showing and what must follow, in order. Rewarded before Closed gives one
    /// reward and no second answer; Closed without it gives "no reward"; every Clicked counts. A
    /// failed video calls nobody back, yet the next one is still loaded.
    /// </summary>
    [Theory]
    [InlineData(new[] { VideoStarted, VideoEnded, Rewarded, Closed }, new[] { "reward", "load reward-high" })]
    [InlineData(new[] { Clicked, Clicked, Closed }, new[] { "click", "click", "no reward", "load reward-high" })]
    [InlineData(new[] { VideoFailed }, new[] { "load reward-high" })]
    public void A_video_answers_its_latest_caller_on_the_main_thread(AdSignal[] signals, string[] expected)
    {
        StartManager();
        // These callbacks are replaced by the ones from ShowVideo below. If the manager still held
        // them, "stale" would appear among the calls.
        Manager.ShowRewardedAd(() => Note("stale"), () => Note("stale"), () => Note("stale"));
        ShowVideo();
        Assert.Equal("show reward-high paid-action", provider.Calls[^1]);

        Assert.Equal(expected, CallsAfter(RewardedVideo, signals));
    }

    [Fact]
    public void With_no_video_ready_nothing_runs_or_loads()
    {
        StartManager();
        // Drops the loads made at the start, so that the empty list below speaks only of the
        // attempt to show.
        provider.Calls.Clear();
        provider.Ready = false;
        ShowVideo();
        game.Frame();

        Assert.Empty(provider.Calls);
        Assert.Contains("statusChange() >>> selfer: RewardVideoAdOperator status: Ad not ready.", game.Logged);
    }

    [Fact]
    public void A_caller_that_throws_does_not_cost_the_player_the_next_video()
    {
        game.ExpectErrors("clumsy");
        StartManager();
        // The click callback is null and the closing one throws. Clicked must get past the null,
        // and the load after Closed must happen in spite of the exception.
        Manager.ShowRewardedAd(null, () => throw new InvalidOperationException("clumsy"), null);
        Assert.Equal(["load reward-high"], CallsAfter(RewardedVideo, Clicked, Closed));
    }

    [Theory]
    [InlineData(RewardedVideo, "2 4 8 16 32 64 64 2")]
    [InlineData(Banner, "")]
    public void Failed_loads_suggest_a_doubling_delay_that_a_success_resets_and_nothing_acts_on(AdFormat format, string delays)
    {
        StartManager();
        // Seven failures give 2, 4, 8, 16, 32, 64 and again 64, which is the cap; Loaded resets
        // the delay, so the last failure gives 2. The list of calls stays empty because the delay
        // is only logged. This line must run before the next one, which reads the delays from the
        // end of those log lines.
        Assert.Empty(CallsAfter(format, [.. Enumerable.Repeat(LoadFailed, 7), Loaded, LoadFailed]));
        Assert.Equal(delays, string.Join(' ', game.Logged.Where(line => line.StartsWith("retryLoad")).Select(line => line.Split(' ')[^1])));
    }

    [Theory]
    [InlineData("""{"isReady":true}""", true)]
    [InlineData("""{"isReady":"TRUE"}""", true)]
    [InlineData("""{"isReady":false}""", false)]
    [InlineData("{}", false)]
    public void The_banner_shows_if_its_status_says_ready_and_the_toggle_flips_regardless(string status, bool shows)
    {
        StartManager();
        provider.Calls.Clear();
        // Ready stays true in all rows, so only this text can hold the banner back. When it does,
        // the first call shows nothing but still flips the toggle, and the second call therefore
        // hides.
        provider.StatusText = status;
        Manager.ShowBannerAd();
        Manager.ShowBannerAd();
        Assert.Equal(shows ? ["show banner-high top", "hide banner-high"] : ["hide banner-high"], provider.Calls);
    }

    [Fact]
    public void A_second_start_or_a_duplicate_manager_doubles_nothing_and_the_last_one_lets_go()
    {
        // Starts the manager, asks it to start again and adds a second component. If any of these
        // subscribed twice, the reward, the ready line or the download line below would come out
        // double.
        StartManager();
        Manager.InitializeSDK();
        new Node("Duplicate").Add<QelvoADManager>();
        game.Frame();
        ShowVideo();

        Assert.Equal(["reward"], CallsAfter(RewardedVideo, Rewarded, Loaded));
        Assert.Single(game.Logged, line => line.EndsWith("status: Ad is ready."));
        // The size is beyond the range of an int, so it must be carried as a long all the way to
        // the log.
        provider.Report(new(DownloadPhase.Finished, "{}", 5_000_000_000, 0, "a.apk", "A"));
        Assert.Single(game.Logged, "Developer onDownloadFinish------->{}\n, totalBytes: 5000000000\n, fileName: a.apk, appName: A");

        Manager.Node.DestroyNow();
        Assert.False(provider.HasListeners);
    }

    void StartManager()
    {
        // Read only for its side effect: reaching for Instance is what brings the manager to life.
        // The frame then delivers what the provider reported from its own thread during the start.
        _ = Manager;
        game.Frame();
    }

    void ShowVideo() => Manager.ShowRewardedAd(() => Note("reward"), () => Note("no reward"), () => Note("click"));

    /// <summary>
    /// The thread is tested while the callback runs, so a callback on the wrong thread changes the
    /// recorded word and fails the comparison.
    /// </summary>
    void Note(string action) => provider.Calls.Add(game.Stage.MainThread.IsCurrent ? action : "off the main thread");

    /// <summary>
    /// Returns what was called because of these signals alone. The result is the provider's live
    /// list, so a later call changes it and the next use of this helper empties it.
    /// </summary>
    List<string> CallsAfter(AdFormat format, params AdSignal[] signals)
    {
        provider.Calls.Clear();
        foreach (var signal in signals)
            provider.Report(format, signal);
        game.Frame();
        return provider.Calls;
    }
}
