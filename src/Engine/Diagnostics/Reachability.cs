namespace Tovel.Engine;

/// <summary>How the device reaches a network, if it does.</summary>
public enum Reachability { None, Carrier, LocalNetwork }
