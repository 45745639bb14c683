namespace Tovel.Engine;

/// <summary>Where something lies along an axis: left or top, centre, right or bottom.</summary>
public enum Alignment { Start, Center, End }
