namespace Tovel.Ads;

/// <summary>One step in the download of an advertised app.</summary>
/// <param name="Details">About the ad that led to it, as JSON.</param>
public sealed record DownloadReport(DownloadPhase Phase, string Details, long TotalBytes, long Bytes, string FileName, string AppName);
