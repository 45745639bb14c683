namespace Tovel.Manager;

/// <summary>Sound effects with the release time that nearly all of them have.</summary>
public static class Sfx
{
    public static void Play(AudioClipResType effect) => AudioManager.Instance.PlayAudio(effect, 3);

    public static void Open() => Play(AudioClipResType.btnOpen);

    public static void Close() => Play(AudioClipResType.btnClose);
}
