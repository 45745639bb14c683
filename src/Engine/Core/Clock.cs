namespace Tovel.Engine;

/// <summary>Time as the host deals it out, so that a test can step it.</summary>
public static class Clock
{
    const double FixedStep = 0.02;

    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => Stage.Current.Delta;

    /// <summary>Seconds of frames since the stage was set up.</summary>
    public static double Elapsed => Stage.Current.Elapsed;

    /// <summary><see cref="Elapsed"/> in whole steps of a fiftieth of a second.</summary>
    public static double FixedElapsed => Math.Floor(Elapsed / FixedStep) * FixedStep;

    /// <summary>Seconds that have really passed since the stage was set up, with the stalls that frames leave out.</summary>
    public static double RealElapsed => Calendar.GetElapsedTime(Stage.Current.SetUpAt).TotalSeconds;

    /// <summary>The device's calendar clock and time zone.</summary>
    public static TimeProvider Calendar => Stage.IsRunning ? Stage.Current.Options.Calendar : TimeProvider.System;
}
