using Tovel.Ads;

/// <summary>The video that gates a paid action. The next one is loaded as soon as one is over.</summary>
public sealed class RewardVideoAdOperator : BaseAdOperator
{
    Action? succeedCallBack, failedCallBack, adClickCallBack;
    bool rewardReported;

    RewardVideoAdOperator() : base(AdFormat.RewardedVideo) { }

    public static RewardVideoAdOperator Instance { get; } = new();

    /// <summary>Does nothing: a video is shown only for someone who waits for its reward.</summary>
    public override void showAd() { }

    public void showAd(Action? succeedd, Action? failed, Action? clickAd)
    {
        (succeedCallBack, failedCallBack, adClickCallBack, rewardReported) = (succeedd, failed, clickAd, false);
        ShowInScenario();
    }

    public override void destroyAd()
    {
        base.destroyAd();
        succeedCallBack = failedCallBack = adClickCallBack = null;
    }

    protected override AdRequest PrepareLoad()
    {
        Provider.Tag(new Dictionary<string, string> { ["placement_custom_key"] = "placement_custom" }, Unit.Placement);
        return new(Unit) { Extras = { ["UserId"] = "test_user_id", ["UserExtraData"] = "test_user_extra_data" } };
    }

    protected override void React(AdReport report)
    {
        base.React(report);
        switch (report.Signal)
        {
            case AdSignal.Rewarded:
                rewardReported = true;
                succeedCallBack?.Invoke();
                break;
            case AdSignal.Closed:
                OnClosed();
                break;
            case AdSignal.VideoFailed or AdSignal.ShowFailed:
                loadAd();
                break;
            case AdSignal.Clicked:
                AdLog.Write(report);
                adClickCallBack?.Invoke();
                break;
        }
    }

    void OnClosed()
    {
        try
        {
            if (!rewardReported)
                failedCallBack?.Invoke();
        }
        finally
        {
            // Nothing else would ever load another.
            loadAd();
        }
    }
}
