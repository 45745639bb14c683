namespace Tovel.Engine;

/// <summary>What a <see cref="Routine"/> waits for. It holds no progress, so one can be shared.</summary>
public sealed class Wait
{
    readonly Kind kind;
    readonly float seconds;

    Wait(Kind kind, float seconds = 0) => (this.kind, this.seconds) = (kind, seconds);

    enum Kind { Game, Real, Fixed, EndOfFrame }

    public static Wait NextFrame { get; } = new(Kind.Game);

    /// <summary>Until <see cref="Clock.FixedElapsed"/> next moves on.</summary>
    public static Wait FixedStep { get; } = new(Kind.Fixed);

    /// <summary>Until every update of this frame has run.</summary>
    public static Wait EndOfFrame { get; } = new(Kind.EndOfFrame);

    /// <summary>The reading of the clock that this wait goes by.</summary>
    internal double Now => kind switch { Kind.Real => Clock.RealElapsed, Kind.Fixed => Clock.FixedElapsed, _ => Clock.Elapsed };

    public static Wait Seconds(float seconds) => new(Kind.Game, seconds);

    /// <summary>Seconds of <see cref="Clock.RealElapsed"/>.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.Real, seconds);

    internal bool IsOver(double since) => kind != Kind.EndOfFrame && Now - since is var passed and > 0 && passed >= seconds;
}
