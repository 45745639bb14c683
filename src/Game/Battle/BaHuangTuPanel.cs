/*
 * Wires the sweep's button to the shared gate, which either shows the limit message or opens the
 * dialog the mode picks.
 */
namespace Tovel.UI.MainScene;

/// <summary>The way into the sweep.</summary>
public sealed class BaHuangTuPanel() : BattleEntryPanel(BattleModes.Sweep)
{
    Button _backBtn = null!, _saoDangBtn = null!;

    public void OnSaoDangBtn() => PassGate();

    protected override void InitComponent()
    {
        base.InitComponent();
        _backBtn = Wire("CanvasGroup/SafeArea/btn_close", Close);
        _saoDangBtn = Wire("CanvasGroup/SafeArea/btn_saodang", OnSaoDangBtn);
    }
}
