namespace Tovel.Engine;

/// <summary>The curves by which sounds come and go.</summary>
static class Envelope
{
    /// <summary>Climbs smoothly from 0 at time 0 to 1 at <paramref name="length"/>, and stays there.</summary>
    public static double Rise(double time, double length)
    {
        if (time >= length)
            return 1;
        var share = time > 0 ? time / length : 0;
        return share * share * (3 - 2 * share);
    }

    /// <summary>What is left after <paramref name="time"/> of a sound that fades by 60 dB in <paramref name="ring"/>.</summary>
    public static double Decay(double time, double ring) => Math.Pow(0.001, time / ring);
}
