/*
 * Names what an AdReport can tell, a line each for loading, refreshing, showing, video, sources
 * and bids.
 */
namespace Tovel.Ads;

/// <summary>What can happen to an ad.</summary>
public enum AdSignal
{
    Loaded, LoadFailed, LoadTimedOut,
    Refreshed, RefreshFailed,
    Shown, ShowFailed, Clicked, CloseTapped, Closed,
    VideoStarted, VideoEnded, VideoFailed, Rewarded,
    SourceLoading, SourceLoaded, SourceFailed,
    BidOpened, BidSettled, BidFailed,
}
