/*
 * Adds a held, breathy tone to the output, block by block. Play works out pitch, loudness and
 * breath once for the end of each block; within it the loudness moves in a straight line while a
 * complex number of length one turns by a fixed angle a sample. Tone builds the harmonics from
 * that number.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tovel.Engine;

/// <summary>A blown pipe: a few harmonics and the player's breath, for as long as the note is held.</summary>
sealed class Pipe(double attack, double release, double breath, double[] harmonics) : Instrument
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Play(Note note, Span<float> output)
    {
        // Level's closing envelope is fed release at Seconds - release / 2 and 0 here, so half of
        // the release falls after the written end.
        output = First(note.Seconds + release / 2, output);
        var air = new Noise(note);
        var phase = Complex.One;
        var level = 0.0;
        for (var start = 0; start < output.Length; start += Block)
        {
            var time = (start + Block) * SampleSeconds;
            var frequency = note.FrequencyAt(time);
            var turn = Complex.FromPolarCoordinates(1, Math.Tau * frequency * SampleSeconds);
            // Starts from the level already reached, so that loudness has no step between blocks.
            var climb = (Level(note, time) - level) / Block;
            // The breath is heard most before the tone has settled.
            var hiss = breath * (3 - 2 * Envelope.Rise(time, 2 * attack));
            air.Tune(2 * frequency, sharpness: 2.5);

            foreach (ref var sample in BlockAt(start, output))
            {
                phase *= turn;
                level += climb;
                sample += (float)(level * (Tone(phase) + hiss * air.Next()));
            }
        }
    }

    double Level(Note note, double time)
    {
        var swell = 0.8 + 0.2 * Math.Sin(Math.PI * time / note.Seconds);
        var held = Envelope.Rise(time, attack) * Envelope.Rise(note.Seconds + release / 2 - time, release);
        return 0.4 * note.Strength * swell * held;
    }

    /// <summary>Each harmonic's sine follows from the two below it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    double Tone(Complex phase)
    {
        // Harmonics of 1 and 0.5 give sin x + 0.5 sin 2x, with sin 2x found as 2 cos x sin x - 0.
        // This holds only while phase has length one.
        double tone = 0, below = 0, sine = phase.Imaginary;
        foreach (var harmonic in harmonics)
        {
            tone += harmonic * sine;
            (below, sine) = (sine, 2 * phase.Real * sine - below);
        }

        return tone;
    }
}
