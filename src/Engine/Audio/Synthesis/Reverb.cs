using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tovel.Engine;

/// <summary>A hall: the sound is smeared, then echoes between four walls that each feed the others.</summary>
static class Reverb
{
    const double Ring = 1.9;
    const float Brightness = 0.55f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(Span<float> sound, float amount)
    {
        // Prime lengths, so that the echoes never line up.
        Delay near = new(223), middle = new(557), far = new(887);
        Delay north = new(1637), east = new(2203), south = new(2819), west = new(3571);
        var kept = new Vector4(north.Kept, east.Kept, south.Kept, west.Kept) / 2;
        var echo = Vector4.Zero;

        foreach (ref var sample in sound)
        {
            // The tiny offset keeps silence out of the denormal numbers, which are slow.
            var smeared = far.Smear(middle.Smear(near.Smear(sample + 1e-12f)));
            echo += Brightness * (kept * new Vector4(north.Oldest, east.Oldest, south.Oldest, west.Oldest) - echo);
            north.Push(smeared + echo.X + echo.Y + echo.Z + echo.W);
            east.Push(smeared + echo.X - echo.Y + echo.Z - echo.W);
            south.Push(smeared + echo.X + echo.Y - echo.Z - echo.W);
            west.Push(smeared + echo.X - echo.Y - echo.Z + echo.W);
            sample += amount * 0.6f * (echo.X - echo.Y + echo.Z - echo.W);
        }
    }

    struct Delay(int length)
    {
        readonly float[] line = new float[length];
        int at;

        public readonly float Oldest => line[at];

        /// <summary>What is left of an echo after one pass.</summary>
        public readonly float Kept => (float)Envelope.Decay((double)line.Length / Synthesizer.SampleRate, Ring);

        public void Push(float sample)
        {
            line[at] = sample;
            if (++at == line.Length)
                at = 0;
        }

        /// <summary>Spreads a sample over time without colouring it.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Smear(float sample)
        {
            var oldest = Oldest;
            var fed = sample + 0.6f * oldest;
            Push(fed);
            return oldest - 0.6f * fed;
        }
    }
}
