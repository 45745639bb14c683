namespace Tovel.Ads;

/// <summary>One thing that happened to an ad.</summary>
/// <param name="Details">About the unit, as JSON.</param>
/// <param name="Source">About where the ad came from, as JSON.</param>
public sealed record AdReport(AdUnit Unit, AdSignal Signal, string Details = "{}", string Source = "{}")
{
    public string ErrorCode { get; init; } = "";
    public string ErrorMessage { get; init; } = "";
}
