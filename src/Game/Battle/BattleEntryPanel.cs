namespace Tovel.UI.MainScene;

/// <summary>The screen from which a mode is entered. It stays shown beneath the payment, the replay and the result.</summary>
public abstract class BattleEntryPanel(Activity mode) : BasePanel
{
    protected void PassGate()
    {
        Sfx.Open();
        if (mode.IsUsedUp(Player))
            MessageBox.Show(mode.LimitMessage);
        else
            NextPanel(mode.DialogFor(Player), true);
    }
}
