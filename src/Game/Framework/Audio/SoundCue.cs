namespace Tovel.Manager;

/// <summary>Plays a short effect each time its node is shown; the sound outlives the node.</summary>
public sealed class SoundCue : Component
{
    const float ReleaseSeconds = 1;

    [Saved] Sound? sound = null;

    protected override void Shown() => AudioManager.Instance.PlayAudio(sound, ReleaseSeconds);
}
