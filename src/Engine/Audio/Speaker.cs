namespace Tovel.Engine;

/// <summary>Plays one <see cref="Engine.Sound"/> at a time, and falls silent when it is hidden.</summary>
public sealed class Speaker : Component
{
    public Sound? Sound { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The <see cref="Mixer"/> level that it plays through.</summary>
    public string Bus { get; set; } = "";

    public bool IsPlaying => Stage.Current.Mixer.IsPlaying(this);

    /// <summary>Starts the sound from its beginning.</summary>
    public void Play() => Stage.Current.Mixer.Play(this);

    public void Stop() => Stage.Current.Mixer.Stop(this);

    protected override void Hidden() => Stop();
}
