namespace Tovel.Engine;

/// <summary>A piece of music or a sound effect, written as content/sound/README.md describes.</summary>
public sealed class Score
{
    internal Score()
    {
    }

    /// <summary>Whether the end runs on into the beginning.</summary>
    public bool Loops { get; internal set; }

    /// <summary>The length of the rendered sound.</summary>
    public float Seconds { get; internal set; }

    /// <summary>The loudest sample, as a share of full scale.</summary>
    internal float Peak { get; set; } = 0.45f;

    /// <summary>How much of the room is heard, 0 to 1.</summary>
    internal float Reverb { get; set; } = 0.2f;

    internal List<Staff> Staves { get; } = [];

    /// <exception cref="ContentException">The text is not a score.</exception>
    public static Score Parse(string text, string file) => new ScoreReader().Read(text, file);
}
