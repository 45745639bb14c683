using System.Runtime.CompilerServices;

namespace Tovel.Engine;

/// <summary>Noise around the note's pitch that swells and dies within the note's length: wind, fire, a cymbal.</summary>
/// <param name="crest">When it is loudest, as a share of the length.</param>
/// <param name="sharpness">How much it whistles.</param>
/// <param name="crackles">Sparks a second.</param>
sealed class Rush(double crest, double sharpness, double crackles = 0) : Instrument
{
    static readonly double SparkKept = Envelope.Decay(SampleSeconds, 0.012);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Play(Note note, Span<float> output)
    {
        output = First(note.Seconds, output);
        var roar = new Noise(note);
        var sparks = new Noise(note with { Frequency = 0 });
        sparks.Tune(2800, sharpness: 2);
        double level = 0, spark = 0;
        for (var start = 0; start < output.Length; start += Block)
        {
            var time = (start + Block) * SampleSeconds;
            var climb = (0.5 * note.Strength * Swell(time / note.Seconds) - level) / Block;
            roar.Tune(note.FrequencyAt(time), sharpness);
            if (Math.Abs(sparks.White()) < crackles * Block * SampleSeconds)
                spark = 3 * sparks.White();

            foreach (ref var sample in BlockAt(start, output))
            {
                level += climb;
                spark *= SparkKept;
                sample += (float)(level * (roar.Next() + spark * sparks.Next()));
            }
        }
    }

    double Swell(double share) =>
        share < crest ? Envelope.Rise(share, crest) : Math.Pow(Math.Max(0, 1 - share) / (1 - crest), 2.5);
}
