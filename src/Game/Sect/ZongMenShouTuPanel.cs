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

    // The button is the sect's emblem, which only gives under the finger: disciples join by registering, not by a request.
    static void OnGetBtn() { }
}
