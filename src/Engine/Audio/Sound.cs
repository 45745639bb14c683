namespace Tovel.Engine;

/// <summary>A score of <c>content/sound</c>, synthesised on another thread when it is first heard.</summary>
public sealed class Sound
{
    readonly Lazy<Score> score;
    readonly Lazy<Task<short[]>> rendering;

    internal Sound(string name, Func<Score> read)
    {
        (Name, score) = (name, new(read));
        rendering = new(() => Task.Run(() => Synthesizer.Render(Score)));
    }

    /// <summary>Its path under <c>sound</c>, without the extension.</summary>
    public string Name { get; }

    internal Score Score => score.Value;

    /// <summary>Null until the synthesis, which the first call starts, has finished.</summary>
    internal short[]? Samples => rendering.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;

    public override string ToString() => Name;
}
