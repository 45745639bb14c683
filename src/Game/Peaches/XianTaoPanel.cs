namespace Tovel.UI.MainScene;

/// <summary>The orchard: how many peaches the player owns, and the ways to gift them, buy them and review the gifts.</summary>
public sealed class XianTaoPanel : BasePanel
{
    const string Board = "CanvasGroup/Bg/Bg2/";

    Label countTxt = null!;

    internal static string OwnedText => $"拥有仙桃：{Player.GetItem(ItemEnum.xianTao)}";

    public void RefreshUI() => countTxt.Text = OwnedText;

    protected override void InitComponent()
    {
        base.InitComponent();
        countTxt = Node.Find<Label>(Board + "Image/countTxt");
        Wire(Board + "sendButton", OnSendBtn);
        Wire(Board + "buyButton", OnBuyBtn);
        Wire(Board + "recordButton", OnRecordBtn);
        Wire("CanvasGroup/SafeArea/backBtn", Close);
    }

    protected override void Shown() => RefreshUI();

    void OnSendBtn() => OpenAbove(PanelType.SendXianTao);
    void OnBuyBtn() => OpenAbove(PanelType.BuyXianTao);
    void OnRecordBtn() => OpenAbove(PanelType.RecordXianTao);
}
