/*
 * Brings up the ad provider when the manager is created and, once that succeeds, the four ad
 * operators. Created runs Init, which fetches the settings and the main-thread queue;
 * InitializeSDK then configures the provider and starts it with this object as listener. Success
 * is posted to the main thread, where StartFormats subscribes to, initialises and loads each
 * operator. What was started is kept in startedOperators, so that StopFormats can undo it on
 * destruction or before another start. A failed start is only logged, and starts no format.
 */
using Tovel.Ads;

// Starts the provider and then the four formats.
public sealed partial class QelvoADManager : IStartListener
{
    /// <summary>
    /// Stays empty until a start succeeds, so a manager that never got that far, such as a
    /// duplicate, tears down nothing when it is destroyed.
    /// </summary>
    readonly List<BaseAdOperator> startedOperators = [];
    QelvoADSO qelvoADSO = null!;
    MainThread mainThread = null!;

    public void Init()
    {
        (qelvoADSO, mainThread) = (QelvoADSO.GetQelvoADSO(), Stage.Current.MainThread);
        // Comes after both fields are set: it reads the settings at once, and the callbacks it
        // registers post to mainThread.
        InitializeSDK();
    }

    public void InitializeSDK()
    {
        Log.Info("SDK Start InitializeSdk");
        Log.Info($"Engine version: {typeof(Stage).Assembly.GetName().Version}");
        Log.Info($"Device Screen size : {{{Screen.Width}, {Screen.Height}}}");

        var provider = AdProviders.Current;
        (provider.Channel, provider.SubChannel) = (qelvoADSO.channel, qelvoADSO.subChannel);
        provider.Tag(new Dictionary<string, string> { [qelvoADSO.testKey] = "test_data" });
        provider.Tag(new Dictionary<string, string> { [qelvoADSO.testPlacementKey] = "test_data_pl" }, qelvoADSO.testPlacement);
        provider.Verbose = true;
        Log.Info($"Developer DataConsent: {(int)provider.Consent}");
        Log.Info($"Developer isEUTrafic: {provider.IsEuTraffic}");

        var locationListener = new GetLocationListener(provider);
        // The region arrives later through a callback, and is handled on the main thread rather
        // than on whichever thread brings it.
        provider.Locate(region => mainThread.Post(() => locationListener.didGetUserLocation((int)region)));
        // Removing first keeps a single subscription however often this runs. Write is static, so
        // even a handler added by an earlier manager compares equal and is removed; removing an
        // absent one does nothing.
        provider.DownloadReported -= DownloadListener.Write;
        provider.DownloadReported += DownloadListener.Write;
        provider.Start(qelvoADSO.APPID, qelvoADSO.APPKEY, this);
    }

    public void initSuccess()
    {
        Log.Info("初始化成功： ");
        // The manager may be destroyed between this post and its turn on the main thread, so
        // StartFormats checks again when it runs.
        mainThread.Post(StartFormats);
    }

    public void initFail(string message) => Log.Info($"初始化失败： {message}");

    public void statusChange(object? sender, string status) => Log.Info($"statusChange() >>> selfer: {sender} status: {status}");

    public void retryLoadAdAttempt(object? sender, float retryDelay) =>
        Log.Info($"retryLoadAdAttempt() >>> selfer: {sender} retryDelay: {retryDelay}");

    void IStartListener.Succeeded() => initSuccess();

    void IStartListener.Failed(string reason) => initFail(reason);

    protected override void Created()
    {
        base.Created();
        Init();
    }

    protected override void Destroyed() => StopFormats();

    void StartFormats()
    {
        // A duplicate must not take the operators from the manager that stays.
        if (IsDestroyed || Instance != this)
            return;
        // A second success on the same manager would otherwise subscribe twice and log each status
        // change twice.
        StopFormats();
        StartFormat(InterstitialAdOperator.Instance, QelvoADSO.AdType.InterstitialADS, LoadInterstitialAd);
        StartFormat(RewardVideoAdOperator.Instance, QelvoADSO.AdType.RewardADS, RewardVideoAdOperator.Instance.loadAd);
        StartFormat(BannerAdOperator.Instance, QelvoADSO.AdType.BannerADS, LoadBannerAd);
        StartFormat(SplashAdOperator.Instance, QelvoADSO.AdType.SplashADS, LoadSplashAd);
    }

    void StartFormat(BaseAdOperator adOperator, QelvoADSO.AdType type, Action load)
    {
        // Recorded before the steps that follow, so that StopFormats still covers this operator if
        // one of them throws.
        startedOperators.Add(adOperator);
        adOperator.statusChangeEvent += statusChange;
        adOperator.retryLoadAdAttemptEvent += retryLoadAdAttempt;
        // The handlers are already attached, so events raised while initialising or loading are
        // heard. The settings row is null when none has this type.
        adOperator.initializeAd(qelvoADSO.GetAdItemByType(type));
        load();
    }

    /// <summary>The operators outlive every scene, and would otherwise hear each event once for each start.</summary>
    void StopFormats()
    {
        foreach (var adOperator in startedOperators)
        {
            // Both handlers go before destroyAd, so nothing it raises through these events comes
            // back to this manager.
            adOperator.statusChangeEvent -= statusChange;
            adOperator.retryLoadAdAttemptEvent -= retryLoadAdAttempt;
            adOperator.destroyAd();
        }
        startedOperators.Clear();
    }

    sealed class GetLocationListener(IAdProvider provider)
    {
        public void didGetUserLocation(int location)
        {
            Log.Info($"Developer callback didGetUserLocation(): {location}");
            // Consent is asked for only in this region and only while it was never asked; an
            // answer already given stands.
            if ((Region)location == Region.EuropeanUnion && provider.Consent == Consent.NotAsked)
                provider.AskConsent();
        }
    }

    static class DownloadListener
    {
        public static void Write(DownloadReport report)
        {
            var total = $"\n, totalBytes: {report.TotalBytes}";
            // Extends total, so running phases log both numbers: 40 of 100 bytes gives
            // "totalBytes: 100, currBytes:40". A finished download logs the total alone, and the
            // default case neither.
            var progress = $"{total}, currBytes:{report.Bytes}";
            var (lead, bytes) = report.Phase switch
            {
                DownloadPhase.Started => ("Developer onDownloadStart------->", progress),
                DownloadPhase.Progressed => ("Developer onDownloadUpdate------->", progress),
                DownloadPhase.Paused => ("Developer onDownloadPause------->", progress),
                DownloadPhase.Failed => ("Developer onDownloadFail------->", progress),
                DownloadPhase.Finished => ("Developer onDownloadFinish------->", total),
                _ => ("Developer onInstalled------->", ""),
            };
            Log.Info($"{lead}{report.Details}{bytes}\n, fileName: {report.FileName}, appName: {report.AppName}");
        }
    }
}
