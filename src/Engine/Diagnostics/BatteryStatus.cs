namespace Tovel.Engine;

/// <summary>What the battery is doing; unknown on a device that has none.</summary>
public enum BatteryStatus { Unknown, Charging, Discharging, NotCharging, Full }
