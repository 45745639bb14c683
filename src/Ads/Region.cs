namespace Tovel.Ads;

/// <summary>Where the player is, as far as consent is concerned.</summary>
public enum Region { Unknown, EuropeanUnion, Elsewhere }
