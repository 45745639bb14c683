/// <summary>The portraits. The first stands for a player who has chosen none.</summary>
public sealed class AvatarConfigSO : TableSO
{
    public List<AvatarDefine> avatarDefines = [];

    public AvatarDefine this[string? key] =>
        string.IsNullOrEmpty(key) ? avatarDefines[0] : avatarDefines.Find(row => row.key == key) ?? Missing(key, avatarDefines[0]);

    public sealed class AvatarDefine
    {
        public string key = "";
        public Sprite? sprite;
    }
}
