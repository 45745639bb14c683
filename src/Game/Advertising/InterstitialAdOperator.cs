using Tovel.Ads;

/// <summary>The ad between two screens. The next one is loaded as soon as one is over.</summary>
public sealed class InterstitialAdOperator : BaseAdOperator
{
    InterstitialAdOperator() : base(AdFormat.Interstitial) { }

    public static InterstitialAdOperator Instance { get; } = new();

    public override void showAd()
    {
        Log.Info("Inter showOrLoadAd() >>> ");
        ShowInScenario();
    }

    protected override AdRequest PrepareLoad() => new(Unit) { Extras = { ["UseRewardedVideoAsInterstitial"] = "0" } };

    protected override void React(AdReport report)
    {
        AdLog.Write(report);
        base.React(report);
        if (report.Signal is AdSignal.Closed or AdSignal.ShowFailed)
            loadAd();
    }
}
