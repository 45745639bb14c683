using Tovel.Ads;

/// <summary>The ad at the start, which shows itself as soon as it has loaded.</summary>
public sealed class SplashAdOperator : BaseAdOperator
{
    SplashAdOperator() : base(AdFormat.Splash) { }

    public static SplashAdOperator Instance { get; } = new();

    public override void showAd()
    {
        if (TryShow([]))
            Log.Info("展示一次Splash");
        else
            loadAd();
    }

    protected override AdRequest PrepareLoad() => new(Unit) { Timeout = TimeSpan.FromMilliseconds(5000) };

    protected override void React(AdReport report)
    {
        AdLog.Write(report);
        base.React(report);
        if (report.Signal == AdSignal.Loaded)
            showAd();
    }
}
