namespace Tovel.Harness;

// A player's steps at the furnace.
public sealed partial class TestGame
{
    public Button SmeltButton => Panel(PanelType.MainPanel).Find<Button>("CanvasGroup/LuDi/qingjunlu/btn_qingjunlu_txt");

    public void TapSmelt() => Tap(SmeltButton.Node);

    /// <summary>Smelts, and waits for the panel that shows the piece or the fragment.</summary>
    public PanelType Smelt()
    {
        TapSmelt();
        RunUntil(() => IsShown(PanelType.NewEquipment) || IsShown(PanelType.GetShenjian), seconds: 5);
        return IsShown(PanelType.NewEquipment) ? PanelType.NewEquipment : PanelType.GetShenjian;
    }

    /// <summary>Wears or melts the piece in the comparison, insisting if asked, and waits until the furnace is free again.</summary>
    public void Decide(bool wear)
    {
        Tap(wear ? "装备" : "融毁");
        if (Message is not null)
            Confirm();
        RunUntil(() => SmeltButton.Interactable, seconds: 2);
    }

    public EquipSlot Slot(EquipType type) => Panel(PanelType.MainPanel).SearchAll<EquipSlot>().First(slot => slot.EquipType == type);
}
