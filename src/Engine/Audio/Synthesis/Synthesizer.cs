namespace Tovel.Engine;

/// <summary>Turns a score into mono 16-bit samples: the same ones every time, on any thread.</summary>
public static class Synthesizer
{
    public const int SampleRate = 44100;

    /// <summary>Seconds in which the longest note and its echo die away.</summary>
    const double Tail = 5;

    /// <summary>The share of a sound that does not loop over which it fades out.</summary>
    const double Fade = 0.3;

    public static short[] Render(Score score)
    {
        var length = Samples(score.Seconds);
        var mix = new float[score.Loops ? length + Samples(Tail) : length];
        foreach (var staff in score.Staves)
        {
            foreach (var note in staff.Notes)
                staff.Instrument.Play(note, mix.AsSpan(Samples(note.Start)));
        }

        Reverb.Apply(mix, score.Reverb);
        RemoveRumble(mix);
        if (score.Loops)
            WrapTail(mix, length);
        else
            FadeOut(mix.AsSpan((int)(length * (1 - Fade))));
        return Normalize(mix.AsSpan(0, length), score.Peak);
    }

    internal static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Takes out what lies below hearing, which would only use up headroom.</summary>
    static void RemoveRumble(Span<float> sound)
    {
        const float Follow = MathF.Tau * 25 / SampleRate;
        var rumble = 0f;
        foreach (ref var sample in sound)
        {
            sample -= rumble;
            rumble += Follow * sample;
        }
    }

    /// <summary>What still rings at the end is heard over the beginning, so the loop has no seam.</summary>
    static void WrapTail(Span<float> sound, int length)
    {
        for (var i = sound.Length - 1; i >= length; i--)
            sound[i - length] += sound[i];
    }

    static void FadeOut(Span<float> sound)
    {
        for (var i = 0; i < sound.Length; i++)
            sound[i] *= (float)Envelope.Rise(sound.Length - 1 - i, sound.Length);
    }

    static short[] Normalize(ReadOnlySpan<float> sound, float peak)
    {
        var loudest = 1e-6f;
        foreach (var sample in sound)
        {
            if (Math.Abs(sample) > loudest)
                loudest = Math.Abs(sample);
        }

        var gain = peak * short.MaxValue / loudest;
        var samples = new short[sound.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(sound[i] * gain);
        return samples;
    }
}
