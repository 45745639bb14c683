/// <summary>Which score each piece of music and each effect is.</summary>
public sealed class AduioSO : ConfigAssetBase
{
    public AudioBgmRes[] audiosBgmRes = [];
    public AudioClipRes[] audiosClipRes = [];
    public bool isMute;
    public float envVolum, vfxVolum;

    public Mixer audioMixer => Stage.Current.Mixer;

    /// <summary>Adds decibels to a bus of the mixer, and returns its new level.</summary>
    public float SetSourveVolum(string name, float value) => audioMixer[name] += value;

    public sealed class AudioBgmRes
    {
        public AudioBgmResType audioResType;
        public Sound? audioClip;
    }

    public sealed class AudioClipRes
    {
        public AudioClipResType audioResType;
        public Sound? audioClip;
    }
}
