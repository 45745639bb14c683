namespace Tovel.Manager;

/// <summary>Plays the music on its own speaker and each effect on a pooled one, and remembers both volumes.</summary>
public sealed class AudioManager : BaseMonoSingletonManager<AudioManager>
{
    const string BgmVolumeKey = "bgmVolume", ClipVolumeKey = "clipVolume";

    public AduioSO Config = new();

    Speaker audioSource = null!;
    float bgmVolume = 1, clipVolume = 1;
    bool isBgmMute, isClipMute;

    public float BgmVolume
    {
        get => bgmVolume;
        set
        {
            bgmVolume = audioSource.Volume = value;
            Stage.Current.Preferences.SetNumber(BgmVolumeKey, value);
        }
    }

    public float ClipVolume
    {
        get => clipVolume;
        set
        {
            clipVolume = value;
            Stage.Current.Preferences.SetNumber(ClipVolumeKey, value);
        }
    }

    public Sound? GetAudioClip(AudioBgmResType type) => Array.Find(Config.audiosBgmRes, row => row.audioResType == type)?.audioClip;

    public Sound? GetAudioClip(AudioClipResType type) => Array.Find(Config.audiosClipRes, row => row.audioResType == type)?.audioClip;

    public void PlayAudio(AudioBgmResType audioResType)
    {
        if (GetAudioClip(audioResType) is not { } music)
            return;
        audioSource.Sound = music;
        audioSource.Play();
    }

    public bool IsPlaying(AudioBgmResType audioResType) => audioSource.Sound == GetAudioClip(audioResType);

    /// <param name="time">Seconds until the speaker goes back to the pool, cutting off what is left of the sound.</param>
    public void PlayAudio(AudioClipResType audioResType, float time) => PlayAudio(GetAudioClip(audioResType), time);

    public void PlayAudio(Sound? effect, float time)
    {
        if (isClipMute || effect is null)
            return;
        var speaker = PoolManager.Instance.Get(PoolObjectType.clip).Get<Speaker>();
        (speaker.Sound, speaker.Volume) = (effect, clipVolume);
        speaker.Play();
        Run(GameManager.WaitTime(time, speaker.Node.Hide));
    }

    /// <summary>Mutes or unmutes the music, and tells whether it is now muted.</summary>
    public bool SetBgmAudio()
    {
        isBgmMute = !isBgmMute;
        audioSource.Volume = isBgmMute ? 0 : bgmVolume;
        if (isBgmMute)
            audioSource.Stop();
        else
            audioSource.Play();
        return isBgmMute;
    }

    /// <summary>Mutes or unmutes the effects, and tells whether they are now muted.</summary>
    public bool SetClipAudio() => isClipMute = !isClipMute;

    protected override void Started()
    {
        audioSource = Node.TryGet<Speaker>() ?? Node.Add<Speaker>();
        BgmVolume = Stage.Current.Preferences.GetNumber(BgmVolumeKey, 1f);
        ClipVolume = Stage.Current.Preferences.GetNumber(ClipVolumeKey, 1f);
        PlayAudio(AudioBgmResType.Bgm1);
    }
}
