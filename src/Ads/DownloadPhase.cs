namespace Tovel.Ads;

/// <summary>How far the download of an advertised app has come.</summary>
public enum DownloadPhase { Started, Progressed, Paused, Failed, Finished, Installed }
