/*
 * Runs the banner format through one shared instance: it describes the load, passes a position
 * along when showing, and logs each report before the base class updates the status.
 */
using System.Text.Json.Nodes;
using Tovel.Ads;

/// <summary>The strip above the safe area.</summary>
public sealed class BannerAdOperator : BaseAdOperator
{
    const int Width = 960, Height = 150;

    BannerAdOperator() : base(AdFormat.Banner) { }

    public static BannerAdOperator Instance { get; } = new();

    /// <summary>
    /// Going through text accepts both true and "true"; a missing or null isReady counts as not
    /// ready, while malformed JSON throws.
    /// </summary>
    protected override bool IsReady =>
        bool.TryParse(JsonNode.Parse(Provider.Status(Unit))?["isReady"]?.ToString(), out var ready) && ready;

    public override void showAd() => showAd(AdRequest.Top);

    public void showAd(string showType) => TryShow(new() { [AdRequest.Position] = showType });

    public void hideBannerAd()
    {
        // Unit and Provider exist only while there is a row, so hiding before initializeAd or
        // after destroyAd does nothing.
        if (adConfig is not null)
            Provider.Hide(Unit);
    }

    protected override AdRequest PrepareLoad() => new(Unit)
    {
        Extras =
        {
            [AdRequest.PixelSize] = $"{Width}x{Height}",
            [AdRequest.FitWidth] = $"{Width}",
            [AdRequest.FitOrientation] = AdRequest.Portrait,
        },
    };

    protected override void React(AdReport report)
    {
        AdLog.Write(report);
        base.React(report);
    }
}
