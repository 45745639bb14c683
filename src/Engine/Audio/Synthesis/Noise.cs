namespace Tovel.Engine;

/// <summary>Repeatable noise around one pitch: breath, wind, the slap of a mallet.</summary>
struct Noise(Note note)
{
    uint state = (uint)(note.Start * 7919 + note.Frequency) * 2654435761 | 1;
    double low, band, soft, tuning, damping, gain;

    /// <summary>Centres the noise on a pitch; it is about as loud however sharply it is tuned.</summary>
    public void Tune(double frequency, double sharpness)
    {
        // The filter is stable only well below the sample rate.
        tuning = 2 * Math.Sin(Math.PI * Math.Min(frequency, 6000) / Synthesizer.SampleRate);
        damping = 1 / sharpness;
        gain = Math.Sqrt(damping / tuning);
    }

    public double Next()
    {
        low += tuning * band;
        band += tuning * (White() - low - damping * band);
        // The band alone would leave a hiss far above the pitch.
        soft += Math.Min(1, 2 * tuning) * (band - soft);
        return soft * gain;
    }

    /// <summary>An unfiltered value from -1 to 1.</summary>
    public double White()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state * (1.0 / int.MaxValue);
    }
}
