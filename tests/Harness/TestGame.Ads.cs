using Tovel.Ads;

namespace Tovel.Harness;

// What a player does with an ad.
public sealed partial class TestGame
{
    /// <summary>The ad of a format that is on the screen, if one is.</summary>
    public Node? Ad(AdFormat format) => AdProvider?.Node.TryFind(format.ToString()) is { IsShown: true } ad ? ad : null;

    public bool IsVideoShown => Ad(AdFormat.RewardedVideo) is not null;

    public bool IsBannerShown => Ad(AdFormat.Banner) is not null;

    BuiltInAdProvider? AdProvider => TopLevel<BuiltInAdProvider>();

    Node Video => Ad(AdFormat.RewardedVideo) ?? throw Failure("No video is playing.");

    /// <summary>Watches the rewarded video to its end, and closes it.</summary>
    public void WatchAd()
    {
        var video = Video.Get<RewardedAdView>();
        RunUntil(() => video.IsOver);
        Tap(Video.Find("Afterwards/Claim"));
    }

    /// <summary>Closes the rewarded video before its end.</summary>
    public void AbandonAd() => Tap(Video.Find("btn_close"));

    // In this order, since the provider's thread posts to the main one before it is idle.
    bool AreAdsBusy() => AdProvider is { } provider && (!provider.IsIdle || Stage.MainThread.HasWork);
}
