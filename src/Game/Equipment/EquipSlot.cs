using static EquipSlotConfigSO;

/// <summary>One of the ten slots on the main screen. A tap on a filled one opens the tooltip.</summary>
public sealed class EquipSlot : Component
{
    [Saved] EquipType equipType = EquipType.None;
    [Saved] Sprite transparent = null!;
    [Saved] Node tipPoint = null!, go_des = null!, sparks = null!;
    [Saved] int dir = 0;

    Button equipBtn = null!;
    Equip? equip;
    EquipSlotDefine? equipSlotDefine;

    public EquipType EquipType => equipType;
    public Equip? Equip => equip;

    // Found at first use, as a slot may be filled before it has been shown.
    Picture equipIcon => field ??= Node.Find<Picture>("img_equip");
    Picture equipSlotIcon => field ??= Node.Find<Picture>("img_equip_bg");

    public void SetEquip(Equip? equip, Sprite? equipSprite, EquipSlotDefine equipSlotDefine)
    {
        (this.equip, this.equipSlotDefine) = (equip, equipSlotDefine);
        (equipIcon.Sprite, equipSlotIcon.Sprite) = (equipSprite, equipSlotDefine.sprite);
        go_des.Active = equip is null;
    }

    public void ClearEquip()
    {
        SetEquip(null, transparent, Tables.Frames.EmptySlot);
        equipSlotDefine = null;
        sparks.Hide();
    }

    /// <summary>Greets a piece that has just landed.</summary>
    public void Shine()
    {
        sparks.Hide();
        sparks.Show();
    }

    public void OnEquipBtn()
    {
        if (equip is null)
            return;
        Sfx.Open();
        UIManager.Fetch<CurrentEquipmentPanel>(PanelType.CurrentEquipment)
            .OnInit(tipPoint.Position, dir, equip, equipSlotDefine!, equipIcon.Sprite, isFragment: false);
    }

    protected override void Created()
    {
        equipBtn = Node.Get<Button>();
        equipBtn.Clicked += OnEquipBtn;
    }
}
