using static EquipSlotConfigSO;

namespace Tovel.UI.MainScene;

/// <summary>The tooltip of a worn piece. A tap anywhere closes it.</summary>
public sealed class CurrentEquipmentPanel : BasePanel
{
    Node go_parent = null!, go_fragment = null!, go_arrow1 = null!, go_arrow2 = null!, go_arrow3 = null!, go_arrow4 = null!;
    Picture _currentSlot = null!, _currentEquip = null!;
    Label _current_equipNameLevel = null!;
    EquipStatsView stats = null!;
    Button backBtn = null!;

    /// <param name="dir">The edge whose arrow points at the slot: 1 left, 2 right, 3 top, 4 bottom.</param>
    public void OnInit(Vector2 pos, int dir, Equip equip, EquipSlotDefine equipSlotDefine, Sprite? equipSprite, bool isFragment)
    {
        Node[] arrows = [go_arrow1, go_arrow2, go_arrow3, go_arrow4];
        var pointing = arrows.ElementAtOrDefault(dir - 1);
        foreach (var arrow in arrows)
            arrow.Active = arrow == pointing;

        // Held by that edge, the body stays beside its slot however many rows it has.
        go_parent.Pivot = pointing?.AnchorMin ?? new(0.5f);
        go_parent.Position = pos;

        go_fragment.Active = isFragment;
        _currentSlot.Sprite = equipSlotDefine.sprite;
        _currentEquip.Sprite = equipSprite;
        _current_equipNameLevel.Text = $"{equip.name}Lv.{equip.level}";
        _current_equipNameLevel.Color = equipSlotDefine.color;
        stats.Show(equip);
    }

    protected override void InitComponent()
    {
        base.InitComponent();
        go_parent = Node.Find("Tip");
        go_fragment = go_parent.Find("Bg/Item/fragment");
        go_arrow1 = go_parent.Find("arrow1");
        go_arrow2 = go_parent.Find("arrow2");
        go_arrow3 = go_parent.Find("arrow3");
        go_arrow4 = go_parent.Find("arrow4");
        _currentSlot = go_parent.Find<Picture>("Bg/Item/Slot");
        _currentEquip = go_parent.Find<Picture>("Bg/Item/icon");
        _current_equipNameLevel = go_parent.Find<Label>("Bg/Head/Name");
        stats = go_parent.Search<EquipStatsView>();
        backBtn = Wire("btn_close", Close);
    }
}
