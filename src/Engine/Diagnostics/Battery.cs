namespace Tovel.Engine;

/// <summary>The device's battery; its level runs from 0 to 1, and is negative when it is not known.</summary>
public readonly record struct Battery(BatteryStatus Status, float Level);
