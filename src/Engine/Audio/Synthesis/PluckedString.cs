using System.Runtime.CompilerServices;

namespace Tovel.Engine;

/// <summary>A wave that runs round a delay line one period long, a little quieter and duller each time.</summary>
/// <param name="ring">Seconds until the string is silent.</param>
/// <param name="damping">How quickly the overtones die.</param>
/// <param name="pluckAt">Where the string is plucked, as a share of its length; nearer the end is more nasal.</param>
/// <param name="fingertip">Seconds that the string takes to slip off the finger; longer is mellower.</param>
sealed class PluckedString(double ring, double damping, double pluckAt, double fingertip) : Instrument
{
    /// <summary>The delay line's length less one: a power of two that holds a period of the lowest note.</summary>
    const int Wrap = 2047;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Play(Note note, Span<float> output)
    {
        output = First(ring, output);
        Span<float> line = stackalloc float[Wrap + 1];
        Span<float> pluck = stackalloc float[Synthesizer.Samples(1 / note.Frequency + fingertip)];
        Pluck(note, pluck);
        for (var start = 0; start < output.Length; start += Block)
        {
            var frequency = note.FrequencyAt(start * SampleSeconds);
            var period = Synthesizer.SampleRate / frequency;
            var delay = (int)Math.Round(period);

            // Three taps centred on the exact period keep the string in tune; their spread dulls it.
            var offset = period - delay;
            var spread = Math.Min(damping / frequency, 0.5) + offset * offset;
            var kept = Envelope.Decay(1 / frequency, ring);
            var early = (float)(kept * (spread - offset) / 2);
            var middle = (float)(kept * (1 - spread));
            var late = (float)(kept * (spread + offset) / 2);

            var at = start;
            foreach (ref var sample in BlockAt(start, output))
            {
                var from = at - delay;
                var wave = early * line[(from + 1) & Wrap] + middle * line[from & Wrap] + late * line[(from - 1) & Wrap];
                if (at < pluck.Length)
                    wave += pluck[at];
                line[at++ & Wrap] = wave;
                sample += wave;
            }
        }
    }

    /// <summary>What sets the string going: a short push, a long pull that balances it, and the scrape of the nail.</summary>
    void Pluck(Note note, Span<float> output)
    {
        var period = 1 / note.Frequency;
        var nail = new Noise(note);
        nail.Tune(0.4 / fingertip, sharpness: 1);
        // Plucked either way, so that the peaks of a chord do not pile up.
        var level = Math.CopySign(0.28 * note.Strength, nail.White());
        for (var i = 0; i < output.Length; i++)
        {
            var time = i * SampleSeconds;
            double Since(double moment) => Envelope.Rise(time - moment, fingertip);
            var force = ((1 - pluckAt) * Since(0) - Since(pluckAt * period) + pluckAt * Since(period)) / Math.Sqrt(pluckAt);
            var scrape = 0.25 * nail.Next() * Since(0) * Envelope.Rise(period - time, period);
            output[i] = (float)(level * (force + scrape));
        }
    }
}
