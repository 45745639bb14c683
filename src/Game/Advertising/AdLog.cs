/*
 * Turns an ad report into at most one info line. Write picks one of two tables by the unit's
 * format, splash or everything else, and each table maps a signal to its text or to null. It only
 * reads the report, so calling it changes no operator's state.
 */
using Tovel.Ads;

/// <summary>The engine log's line for each of the provider's reports.</summary>
static class AdLog
{
    public static void Write(AdReport report)
    {
        // A null from either table fails the pattern, so a signal without a text is skipped
        // silently and no empty line is logged.
        if ((report.Unit.Format == AdFormat.Splash ? SplashLine(report) : Line(report)) is { } line)
            Log.Info(line);
    }

    /// <summary>
    /// Splash lines carry the placement alone, even for a failed load, so the error code and
    /// message do not reach the log from here.
    /// </summary>
    static string? SplashLine(AdReport report) => report.Signal switch
    {
        AdSignal.Loaded => $"Splash::onSplashAdLoad() >>> {report.Unit.Placement}",
        AdSignal.LoadFailed => $"Splash::onSplashAdLoadFailed() >>> {report.Unit.Placement}",
        AdSignal.LoadTimedOut => $"Splash::onSplashAdLoadTimeout() >>> {report.Unit.Placement}",
        AdSignal.Shown => $"Splash::onSplashAdShow() >>> {report.Unit.Placement}",
        AdSignal.Closed => $"Splash::onSplashAdClose() >>> {report.Unit.Placement}",
        _ => null,
    };

    static string? Line(AdReport report)
    {
        var (placement, source, isBanner) = (report.Unit.Placement, report.Source, report.Unit.Format == AdFormat.Banner);
        var details = $"{placement}->{report.Details}";
        // Starts with the placement because it serves failures of the whole unit: placement p1
        // with code 5 and message x gives "p1--erg.errorCode:5--msg:x".
        var error = $"{placement}--erg.errorCode:{report.ErrorCode}--msg:{report.ErrorMessage}";
        // Starts with the bare code because the arms that use it already end in "erg.errorCode:";
        // the source comes last, after the arrow.
        var sourceError = $"{report.ErrorCode}---erg.errorMessage:{report.ErrorMessage}->{source}";
        // Shown has a separate wording for banners, with details in place of the bare placement.
        // CloseTapped matches for banners only; for any other format it falls through to the last
        // arm and logs nothing.
        return report.Signal switch
        {
            AdSignal.Loaded => $"Developer callback onAdLoad :{placement}",
            AdSignal.LoadFailed => $"Developer callback onAdLoadFail : : {error}",
            AdSignal.Refreshed => $"Developer callback onAdAutoRefresh :{details}",
            AdSignal.RefreshFailed => $"Developer callback onAdAutoRefreshFail : {error}",
            AdSignal.Shown => isBanner ? $"Developer callback onAdImpress :{details}" : $"Developer callback onShow :{placement}",
            AdSignal.ShowFailed => $"Developer callback show fail :{placement}",
            AdSignal.Clicked => $"Developer callback onAdClick :{details}",
            AdSignal.CloseTapped when isBanner => $"Developer callback onAdCloseButtonTapped :{details}",
            AdSignal.Closed => $"Developer callback onAdClose :{placement}",
            AdSignal.VideoStarted => $"Developer startVideoPlayback------->{source}",
            AdSignal.VideoEnded => $"Developer endVideoPlayback------->{source}",
            AdSignal.VideoFailed => $"Developer failVideoPlayback------->{source}",
            AdSignal.SourceLoading => $"Developer startLoadingADSource------->{source}",
            AdSignal.SourceLoaded => $"Developer finishLoadingADSource------->{source}",
            AdSignal.SourceFailed => $"Developer failToLoadADSource------erg.errorCode:{sourceError}",
            AdSignal.BidOpened => $"Developer startBiddingADSource------->{source}",
            AdSignal.BidSettled => $"Developer finishBiddingADSource------->{source}",
            AdSignal.BidFailed => $"Developer failBiddingADSource------erg.errorCode:{sourceError}",
            _ => null,
        };
    }
}
