/// <summary>
/// Keys the rows of music that AudioManager searches in AduioSO.
/// </summary>
public enum AudioBgmResType { NULL, Bgm1, Bgm2, BattleMusic }
