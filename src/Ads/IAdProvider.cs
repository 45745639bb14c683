namespace Tovel.Ads;

/// <summary>A source of ads. Call it on the main thread; it answers on a thread of its own, in order.</summary>
public interface IAdProvider
{
    event Action<AdReport>? Reported;

    /// <summary>Progress of an advertised app that the player chose to fetch.</summary>
    event Action<DownloadReport>? DownloadReported;

    /// <summary>Where this copy of the game was distributed.</summary>
    string Channel { get; set; }

    string SubChannel { get; set; }

    /// <summary>Whether the provider writes what it does to the engine log.</summary>
    bool Verbose { get; set; }

    Consent Consent { get; }
    bool IsEuTraffic { get; }

    /// <summary>Sets the game's own data for one placement or, with none named, for all.</summary>
    void Tag(IReadOnlyDictionary<string, string> data, string? placement = null);

    void Locate(Action<Region> answer);

    void AskConsent();

    void Start(string appId, string appKey, IStartListener listener);

    void Load(AdRequest request);

    bool IsReady(AdUnit unit);

    /// <summary>A JSON object, whose <c>isReady</c> tells whether the unit can be shown.</summary>
    string Status(AdUnit unit);

    void Show(AdRequest request);

    /// <summary>Takes a shown ad off the screen and reports nothing.</summary>
    void Hide(AdUnit unit);
}
