namespace Tovel.UI.MainScene;

/// <summary>Explains how disciples are recruited.</summary>
public sealed class ZongMenShouTuPanel : BasePanel
{
    protected override void InitComponent()
    {
        base.InitComponent();
        Wire("closeBtn", Close);
        Wire("Bg/Button", OnGetBtn);
    }

    // The server has no request for this button, and its caption promises none.
    static void OnGetBtn() { }
}
