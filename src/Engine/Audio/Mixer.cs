namespace Tovel.Engine;

/// <summary>Sums the playing speakers for the host's audio thread. With no audio device nobody calls it, and the game is silent.</summary>
public sealed class Mixer
{
    public const int SampleRate = Synthesizer.SampleRate;

    const float Knee = 0.8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Dictionary<string, float> levels = [];

    /// <summary>Raised on the main thread whenever a speaker starts a sound.</summary>
    public event Action<Sound>? Played;

    /// <summary>A bus's level in decibels, 0 until it is set.</summary>
    public float this[string bus]
    {
        get
        {
            lock (gate)
                return levels.GetValueOrDefault(bus);
        }
        set
        {
            lock (gate)
                levels[bus] = value;
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next mono samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output, voice.Speaker.Volume * MathF.Pow(10, this[voice.Speaker.Bus] / 20));
            voices.RemoveAll(static voice => voice.HasEnded);
        }

        // Many effects at once are squeezed under full scale rather than clipped.
        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    internal bool IsPlaying(Speaker speaker)
    {
        lock (gate)
            return voices.Exists(voice => voice.Speaker == speaker);
    }

    internal void Play(Speaker speaker)
    {
        Stop(speaker);
        if (speaker.Sound is not { } sound)
            return;
        lock (gate)
            voices.Add(new(speaker, sound));
        Played?.Invoke(sound);
    }

    internal void Stop(Speaker speaker)
    {
        lock (gate)
            voices.RemoveAll(voice => voice.Speaker == speaker);
    }

    sealed class Voice(Speaker speaker, Sound sound)
    {
        int position;

        public Speaker Speaker => speaker;
        public bool HasEnded { get; private set; }

        public void AddTo(Span<float> output, float gain)
        {
            if (sound.Samples is not { } samples)
                return;
            for (var i = 0; i < output.Length && !HasEnded; i++)
            {
                output[i] += samples[position] * gain / short.MaxValue;
                position = (position + 1) % samples.Length;
                HasEnded = position == 0 && !sound.Score.Loops;
            }
        }
    }
}
