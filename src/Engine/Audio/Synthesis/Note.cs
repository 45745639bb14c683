namespace Tovel.Engine;

/// <summary>One note; times are in seconds and pitches in hertz.</summary>
readonly record struct Note(double Start, double Seconds, double Frequency, double Strength, bool Vibrato)
{
    public const double Lowest = 30;
    public const double Highest = 9000;

    const double VibratoRate = 5.2;
    const double VibratoDepth = 0.011;

    double SlideRatio { get; init; }

    double SlideSeconds { get; init; }

    public Note SlidingTo(double frequency, double seconds) =>
        this with { SlideRatio = frequency / Frequency, SlideSeconds = seconds };

    /// <summary>The pitch at a time since the note began.</summary>
    public double FrequencyAt(double time)
    {
        var frequency = Frequency;
        if (SlideSeconds > 0)
            frequency *= Math.Pow(SlideRatio, Envelope.Rise(time, SlideSeconds));
        // A player lets the note speak before shaking it.
        if (Vibrato)
            frequency *= 1 + VibratoDepth * Envelope.Rise(time - 0.15, 0.4) * Math.Sin(Math.Tau * VibratoRate * time);
        return frequency;
    }
}
