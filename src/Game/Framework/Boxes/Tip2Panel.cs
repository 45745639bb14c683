/// <summary>The reward box.</summary>
public sealed class Tip2Panel : TipBox
{
    Label txt_title = null!, txt_itemName = null!, txt_count = null!;
    Picture img_slot = null!, img_icon = null!;
    Button btn = null!;

    /// <summary>
    /// The title comes before the action here, but the All_Tip2 broadcast sends the action first,
    /// so a listener has to swap them.
    /// </summary>
    public void Init(Sprite? slot, Sprite? icon, string itemName, int itemCount, string title, Action? action)
    {
        (img_slot.Sprite, img_icon.Sprite) = (slot, icon);
        (txt_title.Text, txt_itemName.Text, txt_count.Text) = (title, itemName, $"x{itemCount}");
        // With no action, as from RewardBox, the button only closes the box.
        Arm(btn, action);
    }

    /// <summary>
    /// Init writes to these parts, so this must have run before it.
    /// </summary>
    protected override void Created()
    {
        txt_title = Node.Find("Bg/Title").Search<Label>();
        txt_itemName = Node.Find<Label>("Bg/itemName");
        txt_count = Node.Find<Label>("Bg/itemCount");
        img_slot = Node.Find<Picture>("Bg/Item");
        img_icon = Node.Find<Picture>("Bg/Item/icon");
        btn = Node.Find<Button>("Bg/OkButton");
    }
}
