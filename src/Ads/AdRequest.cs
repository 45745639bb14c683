namespace Tovel.Ads;

/// <summary>What to load or show, with wishes that a provider follows as far as it can.</summary>
public sealed record AdRequest(AdUnit Unit)
{
    /// <summary>Keys of <see cref="Extras"/> for a banner.</summary>
    public const string PixelSize = "pixelSize", FitWidth = "fitWidth", FitOrientation = "fitOrientation", Position = "position";

    /// <summary>Values of <see cref="FitOrientation"/> and <see cref="Position"/>.</summary>
    public const string Portrait = "portrait", Top = "top";

    public Dictionary<string, string> Extras { get; init; } = [];

    /// <summary>How long a load may take; null leaves it to the provider.</summary>
    public TimeSpan? Timeout { get; init; }

    /// <summary>The source to load from when no other is known; empty for none.</summary>
    public string FallbackSource { get; init; } = "";
}
