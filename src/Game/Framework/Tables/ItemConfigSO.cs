/// <summary>The plain items; swords and their fragments are in <see cref="ShenJianConfigSO"/>.</summary>
public sealed class ItemConfigSO : TableSO
{
    public List<ItemDefine> itemDefines = [];

    public ItemDefine this[ItemEnum item] => TryFind(item) ?? Missing(item, new ItemDefine { sprite = unknown });

    public ItemDefine? TryFind(ItemEnum item) => itemDefines.Find(row => row.itemEnum == item);

    public sealed class ItemDefine
    {
        public ItemEnum itemEnum;
        public string name = "";
        public Sprite? sprite;
        public string description = "";
    }
}
