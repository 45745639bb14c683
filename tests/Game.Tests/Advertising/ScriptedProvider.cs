/*
 * Lets the ad manager run without an ad network, on answers fixed by the test. Load, Show, Hide
 * and AskConsent become lines of text in Calls, in the order they arrive, while the settable
 * properties decide how questions are answered. Start, Locate and both Report methods answer
 * through Elsewhere, on a thread of their own.
 */
using Tovel.Ads;

namespace Tovel.Game.Tests.Advertising;

/// <summary>A provider that notes what it is asked, and reports only what a test tells it to.</summary>
sealed class ScriptedProvider : Component, IAdProvider
{
    public event Action<AdReport>? Reported;
    public event Action<DownloadReport>? DownloadReported;

    public List<string> Calls { get; } = [];
    public string? StartFailure { get; set; }
    public bool Ready { get; set; } = true;
    public string StatusText { get; set; } = """{"isReady":true}""";
    public Region Region { get; set; }
    /// <summary>
    /// Looks at Reported alone; subscribers of DownloadReported do not count.
    /// </summary>
    public bool HasListeners => Reported is not null;

    public string Channel { get; set; } = "";
    public string SubChannel { get; set; } = "";
    public bool Verbose { get; set; }
    public Consent Consent { get; set; }
    public bool IsEuTraffic => Region == Region.EuropeanUnion;

    public void Report(AdFormat format, AdSignal signal) => Elsewhere(() => Reported?.Invoke(new(new(format, "here"), signal)));

    public void Report(DownloadReport report) => Elsewhere(() => DownloadReported?.Invoke(report));

    public void Tag(IReadOnlyDictionary<string, string> data, string? placement = null) { }

    public void Locate(Action<Region> answer) => Elsewhere(() => answer(Region));

    public void AskConsent() => Calls.Add("ask consent");

    public void Start(string appId, string appKey, IStartListener listener) =>
        Elsewhere(StartFailure is { } reason ? () => listener.Failed(reason) : listener.Succeeded);

    public void Load(AdRequest request) => Calls.Add($"load {request.Unit.Placement}");

    public bool IsReady(AdUnit unit) => Ready;

    public string Status(AdUnit unit) => StatusText;

    /// <summary>
    /// The values of the extras are joined without a separator, and their keys are left out.
    /// </summary>
    public void Show(AdRequest request) => Calls.Add($"show {request.Unit.Placement} {string.Concat(request.Extras.Values)}");

    public void Hide(AdUnit unit) => Calls.Add($"hide {unit.Placement}");

    /// <summary>
    /// Joining makes the test repeatable: the report is over when this returns, though it ran off
    /// the calling thread. A report that waited for the calling thread would hang here.
    /// </summary>
    static void Elsewhere(Action report)
    {
        var thread = new Thread(report.Invoke);
        thread.Start();
        thread.Join();
    }
}
