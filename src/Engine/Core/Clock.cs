namespace Tovel.Engine;

/// <summary>Time as the host deals it out, so that a test can step it.</summary>
public static class Clock
{
    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => Stage.Current.Delta;

    /// <summary>Seconds of frames since the stage was set up.</summary>
    public static double Elapsed => Stage.Current.Elapsed;

    /// <summary>The device's calendar clock and time zone.</summary>
    public static TimeProvider Calendar => Stage.IsRunning ? Stage.Current.Options.Calendar : TimeProvider.System;
}
