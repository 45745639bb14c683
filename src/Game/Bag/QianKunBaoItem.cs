/// <summary>One cell of the bag.</summary>
public sealed class QianKunBaoItem : Component
{
    public Picture slotImg = null!, iconImg = null!;
    public Label countTxt = null!, nameTxt = null!;
    public Node fragmentGo = null!;
    public int dir;

    public void Init(Sprite? slotSprite, Sprite? iconSprite, string count, string name, Color color, bool isFragment)
    {
        (slotImg.Sprite, iconImg.Sprite, fragmentGo.Active) = (slotSprite, iconSprite, isFragment);
        (countTxt.Text, nameTxt.Text, nameTxt.Color) = (count, name, color);
        // Switches the label's parent, not just the label, so an empty count, which the panel
        // passes for equipment and single pieces, hides what surrounds the number too.
        countTxt.Node.Parent!.Active = count != "";
    }
}
