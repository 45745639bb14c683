using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tovel.Engine;

/// <summary>Struck metal, wood or skin: overtones that each fade in their own time, after the slap of the mallet.</summary>
/// <param name="sag">How far above its pitch the note starts, as a drum's stretched skin does.</param>
/// <param name="settle">Seconds that it takes to come down.</param>
sealed class Percussion(Percussion.Mode[] modes, double slap, double sag = 0, double settle = 0) : Instrument
{
    const double Attack = 0.0015;
    const double SlapRing = 0.04;
    const double HighestMode = 15000;

    /// <summary>One way of vibrating: its pitch as a multiple of the note's, its level, and its seconds to silence.</summary>
    public readonly record struct Mode(double Ratio, double Level, double Ring);

    public override void Play(Note note, Span<float> output)
    {
        Slap(note, First(SlapRing, output));
        foreach (var mode in modes)
        {
            if (mode.Ratio * note.Frequency < HighestMode)
                Vibrate(note, mode, First(mode.Ring, output));
        }
    }

    void Slap(Note note, Span<float> output)
    {
        var noise = new Noise(note);
        noise.Tune(600 + 2 * note.Frequency, sharpness: 1.2);
        for (var i = 0; i < output.Length; i++)
        {
            var time = i * SampleSeconds;
            var level = 0.5 * note.Strength * slap * Envelope.Rise(time, Attack) * Envelope.Decay(time, SlapRing);
            output[i] += (float)(level * noise.Next());
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Vibrate(Note note, Mode mode, Span<float> output)
    {
        var phase = new Complex(0.5 * note.Strength * mode.Level, 0);
        var kept = Envelope.Decay(SampleSeconds, mode.Ring);
        for (var start = 0; start < output.Length; start += Block)
        {
            var time = start * SampleSeconds;
            var frequency = note.FrequencyAt(time) * mode.Ratio * (1 + sag * (1 - Envelope.Rise(time, settle)));
            var turn = Complex.FromPolarCoordinates(kept, Math.Tau * frequency * SampleSeconds);
            foreach (ref var sample in BlockAt(start, output))
            {
                sample += (float)(phase.Imaginary * Envelope.Rise(time, Attack));
                phase *= turn;
                time += SampleSeconds;
            }
        }
    }
}
