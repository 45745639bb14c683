using Tovel.Ads;

/// <summary>
/// Stands between the manager and the provider for one format. Reports are brought to the main thread before an operator
/// sees them, so it needs no lock. Until it has a row it loads nothing and is never ready.
/// </summary>
public abstract class BaseAdOperator(AdFormat format)
{
    const int LongestDoubling = 6;

    Action? unsubscribe;

    public event EventHandler<string>? statusChangeEvent;

    /// <summary>Suggests the seconds to wait before loading again; nothing acts on it.</summary>
    public event EventHandler<float>? retryLoadAdAttemptEvent;

    public int retryAdAttemptCount { get; private set; }

    protected QelvoADSO.ADConfig? adConfig { get; private set; }

    /// <summary>Present whenever <see cref="adConfig"/> is.</summary>
    protected IAdProvider Provider { get; private set; } = null!;

    protected AdUnit Unit => new(format, adConfig!.ADKey());

    protected virtual bool IsReady => Provider.IsReady(Unit);

    public virtual void initializeAd(QelvoADSO.ADConfig? row)
    {
        destroyAd();
        if (row is null)
            return;
        var (provider, mainThread) = (AdProviders.Current, Stage.Current.MainThread);
        (adConfig, Provider) = (row, provider);
        provider.Reported += Relay;
        unsubscribe = () => provider.Reported -= Relay;

        void Relay(AdReport report)
        {
            if (report.Unit.Format == format)
                mainThread.Post(() => ReactIfStillServedBy(provider, report));
        }
    }

    public virtual void destroyAd()
    {
        unsubscribe?.Invoke();
        (unsubscribe, adConfig, Provider, retryAdAttemptCount) = (null, null, null!, 0);
    }

    public virtual void loadAd()
    {
        if (adConfig is null)
            return;
        var request = PrepareLoad();
        setStatusText("Loading...");
        Provider.Load(request);
    }

    public abstract void showAd();

    public void setStatusText(string text)
    {
        Log.Info(text);
        statusChangeEvent?.Invoke(this, text);
    }

    public void setAdReadyStatus(bool isReady) => setStatusText(isReady ? "Ad is ready." : "Ad not ready.");

    public void retryAdAttempt() => retryLoadAdAttemptEvent?.Invoke(this, 1 << Math.Min(LongestDoubling, ++retryAdAttemptCount));

    protected abstract AdRequest PrepareLoad();

    /// <summary>Keeps the status of the load; each format adds its own reactions.</summary>
    protected virtual void React(AdReport report)
    {
        if (report.Signal == AdSignal.Loaded)
        {
            setAdReadyStatus(true);
            retryAdAttemptCount = 0;
        }
        else if (report.Signal == AdSignal.LoadFailed)
        {
            setStatusText("Load failed.");
            if (format != AdFormat.Banner)
                retryAdAttempt();
        }
    }

    /// <summary>Shows the ad, or reports that it is not ready.</summary>
    protected bool TryShow(Dictionary<string, string> extras)
    {
        var ready = adConfig is not null && IsReady;
        if (ready)
            Provider.Show(new(Unit) { Extras = extras });
        else
            setAdReadyStatus(false);
        return ready;
    }

    protected void ShowInScenario() => TryShow(new() { ["Scenario"] = adConfig?.AdScenario ?? "" });

    void ReactIfStillServedBy(IAdProvider provider, AdReport report)
    {
        if (provider == Provider)
            React(report);
    }
}
