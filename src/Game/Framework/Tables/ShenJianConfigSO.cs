/// <summary>The nine divine swords.</summary>
public sealed class ShenJianConfigSO : TableSO
{
    public List<ShenJianDefine> shenJianDefines = [];

    /// <summary>
    /// Matches the level field and not the position, so rows may stand in any order.
    /// </summary>
    public ShenJianDefine this[int level] =>
        shenJianDefines.Find(row => row.level == level) ?? Missing(level, new ShenJianDefine { sprite = unknown });

    public sealed class ShenJianDefine
    {
        public int level;
        public string name = "";
        public Sprite? sprite;
        public string description = "";

        /// <summary>
        /// Built from the name at each reading, so a renamed sword renames its fragment too.
        /// </summary>
        public string FragmentName => name + "碎片";
    }
}
