namespace Tovel.Ads;

/// <summary>One place in the game where ads of a format appear.</summary>
public readonly record struct AdUnit(AdFormat Format, string Placement);
