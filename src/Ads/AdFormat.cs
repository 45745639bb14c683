namespace Tovel.Ads;

/// <summary>The kinds of ad.</summary>
public enum AdFormat { RewardedVideo, Interstitial, Banner, Splash }
