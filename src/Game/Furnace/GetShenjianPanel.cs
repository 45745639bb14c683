/*
 * Shows the frame, picture and level of a won sword fragment. InitComponent binds the widgets at
 * creation; MainPanel then fetches the panel and calls OnInit with the level and a callback. The
 * close button runs that callback, which ends the smelt and frees the furnace button, before it
 * hides the panel.
 */
namespace Tovel.UI.MainScene;

/// <summary>Announces the sword fragment that a smelt gave.</summary>
public sealed class GetShenjianPanel : SmeltResultPanel
{
    Button _backBtn = null!;
    Picture _shenJianFragmentImg = null!, _shenJianFragmentSlotImg = null!;
    Label _desTxt = null!;
    Action? action;

    public void OnInit(int level, Action? action)
    {
        // The panel is reused, so each announcement replaces the callback of the one before.
        this.action = action;
        Present();
        _shenJianFragmentSlotImg.Sprite = Tables.Frames[level].sprite;
        _shenJianFragmentImg.Sprite = Tables.Swords[level].sprite;
        _desTxt.Text = $"获得{level}级神剑碎片";
    }

    protected override void InitComponent()
    {
        base.InitComponent();
        _backBtn = Wire("btn_close", OnBackBtn);
        _shenJianFragmentImg = Node.Find<Picture>("img_ShenJianSlot/img_ShenJian");
        _shenJianFragmentSlotImg = Node.Find<Picture>("img_ShenJianSlot");
        _desTxt = Node.Find("img_title_bg").Search<Label>();
    }

    void OnBackBtn()
    {
        action?.Invoke();
        Close();
    }
}
