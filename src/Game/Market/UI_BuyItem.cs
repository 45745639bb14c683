/*
 * Init fills the row and keeps the offer, its title and the fragment flag; a tap then hands these,
 * with the two sprites on display at that moment, to the trade window. Init must therefore run
 * before a tap can arrive.
 */
using static Tovel.UI.MainScene.CangBaoGePanel;

/// <summary>One offer on a page of the market; a tap opens the trade window for it.</summary>
public sealed class UI_BuyItem : Component
{
    [Saved] Picture slot = null!, icon = null!;
    [Saved] Label countTxt = null!, nameTxt = null!, sellTxt = null!;
    [Saved] Button buyBtn = null!;
    [Saved] Node go_fragment = null!;

    CangBaoGeItem cangBaoGeItem = null!;
    string title = "";
    bool isFragment;

    /// <summary>
    /// A count below 2 leaves its label blank: 1 shows nothing, 2 shows "2".
    /// </summary>
    public void Init(Sprite? sprite, int count, string name, int sell, CangBaoGeItem cangBaoGeItem, string title, bool isFragment)
    {
        (icon.Sprite, go_fragment.Active) = (sprite, isFragment);
        (countTxt.Text, nameTxt.Text, sellTxt.Text) = (count >= 2 ? count.ToString() : "", name, sell.ToString());
        (this.cangBaoGeItem, this.title, this.isFragment) = (cangBaoGeItem, title, isFragment);
    }

    public void buyBtnClick()
    {
        Sfx.Open();
        UIManager.Fetch<CangBaoGeWindowPanel>(PanelType.CangBaoGeWindow).OnInit(cangBaoGeItem, slot.Sprite, icon.Sprite, title, isFragment);
    }

    protected override void Created() => buyBtn.Clicked += buyBtnClick;
}
