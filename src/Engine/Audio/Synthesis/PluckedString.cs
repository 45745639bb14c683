using System.Runtime.CompilerServices;

namespace Tovel.Engine;

/// <summary>A wave that runs round a delay line one period long, a little quieter and duller each time.</summary>
/// <param name="ring">Seconds until the string is silent.</param>
/// <param name="damping">How quickly the overtones die.</param>
/// <param name="pluckAt">Where the string is plucked, as a share of its length; nearer the end is more nasal.</param>
/// <param name="fingertip">Seconds that the string takes to slip off the finger; longer is mellower.</param>
internal sealed class PluckedString(double ring, double damping, double pluckAt, double fingertip) : Instrument
{
    /// <summary>The delay line's length less one: a power of two that holds a period of the lowest note.</summary>
    private const int Wrap = 2047;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Play(Note note, Span<float> output)
    {
        output = First(ring, output);
        Span<float> line = stackalloc float[Wrap + 1];
        for (var start = 0; start < output.Length; start += Block)
        {
            var time = start * SampleSeconds;
            var frequency = note.FrequencyAt(time);
            var period = Synthesizer.SampleRate / frequency;
            var delay = (int)Math.Round(period);

            // Three taps centred on the exact period keep the string in tune; their spread dulls it.
            var offset = period - delay;
            var spread = Math.Min(damping / frequency, 0.5) + offset * offset;
            var kept = Envelope.Decay(1 / frequency, ring);
            var early = (float)(kept * (spread - offset) / 2);
            var middle = (float)(kept * (1 - spread));
            var late = (float)(kept * (spread + offset) / 2);

            var plucking = time < 1 / note.Frequency + 4 * fingertip;
            var at = start;
            foreach (ref var sample in BlockAt(start, output))
            {
                var from = at - delay;
                var wave = early * line[(from + 1) & Wrap] + middle * line[from & Wrap] + late * line[(from - 1) & Wrap];
                if (plucking)
                    wave += Pluck(note, at * SampleSeconds);
                line[at++ & Wrap] = wave;
                sample += wave;
            }
        }
    }

    /// <summary>One period of the force on the bridge: a short push, then a long pull that balances it.</summary>
    private float Pluck(Note note, double time)
    {
        var period = 1 / note.Frequency;
        double Since(double moment) => Envelope.Rise(time - moment, fingertip);
        var force = (1 - pluckAt) * Since(0) - Since(pluckAt * period) + pluckAt * Since(period);
        return (float)(note.Strength * force / Math.Sqrt(pluckAt) * 0.28);
    }
}
