namespace Tovel.Engine;

/// <summary>What a <see cref="Routine"/> waits for. It holds no progress, so one can be shared.</summary>
public sealed class Wait
{
    readonly float seconds;

    Wait(float seconds) => this.seconds = seconds;

    public static Wait NextFrame { get; } = new(0);

    public static Wait Seconds(float seconds) => new(seconds);

    internal bool IsOver(double since) => Clock.Elapsed > since && Clock.Elapsed - since >= seconds;
}
