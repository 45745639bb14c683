/*
 * Fills the one detail board that the bag's cells share, for worn equipment, a sword fragment or a
 * plain item. Each Init first sets the body, stat rows for equipment or a description for the
 * other two, and then has Present set the frame, icon and name and lay the board out. Created
 * finds the nodes they write to, so it must have run before any Init.
 */
using static EquipSlotConfigSO;

/// <summary>The bag's detail board, which describes the thing whose cell was last pressed.</summary>
public sealed class QianKunBaoBoard : Component
{
    Button _backBtn = null!;
    Picture _currentSlot = null!, _currentEquip = null!;
    Node go_fragment = null!, layoutGroup = null!, closeSpot = null!;
    Label _current_equipNameLevel = null!, _current_equipSpecialDes = null!;
    EquipStatsView stats = null!;

    public void Init(Equip equip, EquipSlotDefine frame, Sprite? sprite)
    {
        stats.Show(equip);
        // Name and level are joined without a space: level 3 ends in "Lv.3".
        Present(frame, sprite, $"{equip.name}Lv.{equip.level}", isFragment: false);
    }

    public void Init(ShenJianConfigSO.ShenJianDefine sword, EquipSlotDefine frame)
    {
        Describe(sword.description);
        Present(frame, sword.sprite, sword.FragmentName, isFragment: true);
    }

    public void Init(ItemConfigSO.ItemDefine item, EquipSlotDefine frame)
    {
        Describe(item.description);
        Present(frame, item.sprite, item.name, isFragment: false);
    }

    protected override void Created()
    {
        _currentSlot = Node.Find<Picture>("BoardGo/Bg/Item/Slot");
        _currentEquip = Node.Find<Picture>("BoardGo/Bg/Item/icon");
        go_fragment = Node.Find("BoardGo/Bg/Item/fragment");
        closeSpot = Node.Find("BoardGo/Bg/CloseSpot");
        layoutGroup = Node.Find("BoardGo/Bg/Rows");
        stats = layoutGroup.Get<EquipStatsView>();
        _current_equipNameLevel = layoutGroup.Find<Label>("Name");
        _current_equipSpecialDes = layoutGroup.Find<Label>("des");

        _backBtn = Node.Find<Button>("btn_close");
        _backBtn.Clicked += Node.Hide;
        _backBtn.Clicked += Sfx.Close;
    }

    void Describe(string description)
    {
        // The board is reused, so rows from equipment shown earlier must go before a plain
        // description appears.
        stats.HideRows();
        _current_equipSpecialDes.Text = description;
    }

    void Present(EquipSlotDefine frame, Sprite? icon, string name, bool isFragment)
    {
        (_currentSlot.Sprite, _currentEquip.Sprite, go_fragment.Active) = (frame.sprite, icon, isFragment);
        (_current_equipNameLevel.Text, _current_equipNameLevel.Color) = (name, frame.color);
        // Runs after the texts are set, because their size decides the layout. Only then is
        // closeSpot where it belongs, and the close button, which lies outside the background, can
        // be moved onto it.
        Node.Arrange();
        _backBtn.Node.Position = closeSpot.Position;
    }
}
