namespace Tovel.Engine;

/// <summary>Something that sounds a note. It keeps no state, so every score and thread can share it.</summary>
abstract class Instrument
{
    /// <summary>Pitch is worked out once in this many samples, which is too often to hear the steps.</summary>
    protected const int Block = 64;

    protected const double SampleSeconds = 1.0 / Synthesizer.SampleRate;

    public static Instrument Named(string name) => name switch
    {
        "zheng" => new PluckedString(ring: 3.2, damping: 45, pluckAt: 0.16, fingertip: 0.00016),
        "qin" => new PluckedString(ring: 4, damping: 130, pluckAt: 0.21, fingertip: 0.0006),
        "pipa" => new PluckedString(ring: 0.9, damping: 60, pluckAt: 0.12, fingertip: 0.00012),

        "xiao" => new Pipe(attack: 0.09, release: 0.16, breath: 0.07, harmonics: [1, 0.22, 0.12, 0.03]),
        "dizi" => new Pipe(attack: 0.035, release: 0.07, breath: 0.08, harmonics: [1, 0.42, 0.3, 0.12, 0.09, 0.04]),
        "sheng" => new Pipe(attack: 0.6, release: 0.8, breath: 0.015, harmonics: [1, 0.45, 0.25, 0.12]),

        "bell" => new Percussion([new(0.5, 0.25, 3.5), new(1, 1, 3.5), new(1.004, 0.35, 3), new(2, 0.45, 2.2),
            new(2.99, 0.3, 1.4), new(4.2, 0.2, 0.7), new(5.43, 0.12, 0.4)], slap: 0.1),
        "chime" => new Percussion([new(1, 1, 1.6), new(2.76, 0.22, 0.5), new(5.4, 0.07, 0.2)], slap: 0.03),
        "gong" => new Percussion([new(1, 1, 4), new(1.51, 0.55, 3.4), new(2.02, 0.6, 3), new(2.47, 0.4, 2.6),
            new(3.18, 0.4, 2.2), new(4.11, 0.3, 1.8), new(5.37, 0.22, 1.5), new(6.83, 0.15, 1.2), new(9.2, 0.1, 0.9)],
            slap: 0.2, sag: 0.04, settle: 0.9),
        "blade" => new Percussion([new(1, 0.7, 1.3), new(1.007, 0.5, 1.1), new(1.72, 0.6, 0.9), new(2.61, 0.5, 0.7),
            new(3.93, 0.35, 0.5), new(5.2, 0.2, 0.3)], slap: 0.5),
        "coin" => new Percussion([new(1, 1, 0.35), new(1.68, 0.5, 0.25), new(2.33, 0.4, 0.18), new(3.7, 0.2, 0.1)], slap: 0.3),
        "wood" => new Percussion([new(1, 1, 0.13), new(1.58, 0.2, 0.06), new(2.9, 0.12, 0.035)], slap: 0.2),
        "drum" => new Percussion([new(1, 1, 0.6), new(1.59, 0.5, 0.3), new(2.14, 0.4, 0.2), new(2.92, 0.3, 0.13),
            new(4.1, 0.2, 0.08)], slap: 0.45, sag: 0.45, settle: 0.06),

        "wind" => new Rush(crest: 0.5, sharpness: 3),
        "fire" => new Rush(crest: 0.9, sharpness: 1.2, crackles: 30),
        "cymbal" => new Rush(crest: 0.01, sharpness: 1.5),

        _ => throw new FormatException($"'{name}' is not an instrument"),
    };

    /// <summary>Adds the note to <paramref name="output"/>, which begins where the note does.</summary>
    public abstract void Play(Note note, Span<float> output);

    /// <summary>The first seconds of the output, or all of it if it is shorter.</summary>
    protected static Span<float> First(double seconds, Span<float> output) =>
        output[..Math.Min(output.Length, Synthesizer.Samples(seconds))];

    protected static Span<float> BlockAt(int start, Span<float> output) =>
        output.Slice(start, Math.Min(Block, output.Length - start));
}
