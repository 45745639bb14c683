/// <summary>The frame of each level, and the colour of a name beside it.</summary>
public sealed class EquipSlotConfigSO : TableSO
{
    const int PlainItemLevel = -1, EmptySlotLevel = 9;

    public List<EquipSlotDefine> equipSlotDefines = [];

    public EquipSlotDefine PlainItem => this[PlainItemLevel];
    public EquipSlotDefine EmptySlot => this[EmptySlotLevel];

    public EquipSlotDefine this[int level] =>
        equipSlotDefines.Find(row => row.equipSlotLevel == level) ?? Missing(level, new EquipSlotDefine { sprite = unknown });

    public sealed class EquipSlotDefine
    {
        public int equipSlotLevel;
        public Sprite? sprite;
        public Color color = Color.White;
    }
}
