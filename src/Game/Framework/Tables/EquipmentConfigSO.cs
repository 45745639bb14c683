/// <summary>
/// Finds equipment rows by id or by type, searching the list in order so that the first match wins.
/// A key without a row is logged through Missing and answered with a fresh row that carries the
/// unknown picture.
/// </summary>
public sealed class EquipmentConfigSO : TableSO
{
    public List<EquipDefine> equipDefines = [];

    public EquipDefine this[int id] => equipDefines.Find(row => row.id == id) ?? Missing(id, new EquipDefine { sprite = unknown });

    public EquipDefine this[EquipType type] =>
        equipDefines.Find(row => row.equipType == type) ?? Missing(type, new EquipDefine { sprite = unknown });

    public sealed class EquipDefine
    {
        public int id;
        public string name = "";
        public EquipType equipType;
        public Sprite? sprite;
    }
}
