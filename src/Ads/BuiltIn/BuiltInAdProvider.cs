using System.Text.Json;

namespace Tovel.Ads;

/// <summary>Serves the game's own little animations as ads. It uses no network and learns nothing about the player.</summary>
public sealed class BuiltInAdProvider : Component, IAdProvider
{
    const string Source = """{"source":"built-in"}""", Everywhere = "";

    /// <summary>One for each <see cref="AdFormat"/>, in its order.</summary>
    [Saved] Blueprint[] views = [];

    readonly Dictionary<string, IReadOnlyDictionary<string, string>> tags = [];
    readonly Dictionary<AdUnit, AdView> showing = [];
    readonly HashSet<AdUnit> loaded = [];
    Courier courier = null!;
    bool running;

    public event Action<AdReport>? Reported;

    // These ads offer nothing to download.
    event Action<DownloadReport>? IAdProvider.DownloadReported { add { } remove { } }

    public string Channel { get; set; } = "";
    public string SubChannel { get; set; } = "";
    public bool Verbose { get; set; }
    public Consent Consent { get; private set; }
    public bool IsEuTraffic => false;

    /// <summary>Whether everything that has happened has been reported.</summary>
    public bool IsIdle => courier.IsIdle;

    public void Tag(IReadOnlyDictionary<string, string> data, string? placement = null) => tags[placement ?? Everywhere] = data;

    public void Locate(Action<Region> answer) => courier.Send(() => answer(Region.Unknown));

    /// <summary>With no use for personal data, it takes the answer to be no and does not trouble the player.</summary>
    public void AskConsent() => Consent = Consent.Withheld;

    public void Start(string appId, string appKey, IStartListener listener)
    {
        running = appId != "" && appKey != "";
        courier.Send(running ? listener.Succeeded : () => listener.Failed("The application id or key is empty."));
    }

    public void Load(AdRequest request)
    {
        var unit = request.Unit;
        if (!running || unit.Placement == "")
        {
            Report(unit, AdSignal.LoadFailed, running ? ("no-placement", "The placement is empty.") : ("not-started", "Start first."));
            return;
        }
        loaded.Add(unit);
        Report(unit, AdSignal.SourceLoading);
        Report(unit, AdSignal.SourceLoaded);
        Report(unit, AdSignal.Loaded);
    }

    public bool IsReady(AdUnit unit) => loaded.Contains(unit);

    public string Status(AdUnit unit) => JsonSerializer.Serialize(new { isReady = IsReady(unit) });

    /// <summary>A banner always takes the strip above the safe area, the one place where it covers nothing.</summary>
    public void Show(AdRequest request)
    {
        var unit = request.Unit;
        if (showing.ContainsKey(unit))
            return;
        // A banner can be shown again and again; any other ad is used up.
        if (!(unit.Format == AdFormat.Banner ? loaded.Contains(unit) : loaded.Remove(unit)))
        {
            Report(unit, AdSignal.ShowFailed, ("not-loaded", "No ad is loaded."));
            return;
        }
        var view = showing[unit] = views[(int)unit.Format].Create(Node).Get<AdView>();
        view.Signalled += signal =>
        {
            if (signal == AdSignal.Closed)
                Hide(unit);
            Report(unit, signal);
        };
        Report(unit, AdSignal.Shown);
    }

    public void Hide(AdUnit unit)
    {
        if (!showing.Remove(unit, out var view))
            return;
        view.Node.Hide();
        view.Node.Destroy();
    }

    protected override void Created() => courier = new();

    protected override void Destroyed() => courier.Dispose();

    void Report(AdUnit unit, AdSignal signal, (string Code, string Message)? error = null)
    {
        if (Verbose)
            Log.Info($"Ads: {unit.Format} '{unit.Placement}' {signal}");
        var details = JsonSerializer.Serialize(new
        {
            placement = unit.Placement,
            channel = Channel,
            subChannel = SubChannel,
            tags = tags.GetValueOrDefault(Everywhere),
            placementTags = tags.GetValueOrDefault(unit.Placement),
        });
        var report = new AdReport(unit, signal, details, Source) { ErrorCode = error?.Code ?? "", ErrorMessage = error?.Message ?? "" };
        courier.Send(() => Reported?.Invoke(report));
    }
}
