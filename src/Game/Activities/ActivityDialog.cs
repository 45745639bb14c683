namespace Tovel.UI.MainScene;

/// <summary>What the payment dialog and the cool-down dialog of an activity have in common.</summary>
public abstract class ActivityDialog(Activity activity) : BasePanel
{
    /// <summary>Set by whoever opens the dialog. Runs after every button, and when the cool-down runs out.</summary>
    public Action? action;

    protected Button _backBtn = null!;

    protected Activity Activity => activity;

    protected (Cost? Plain, Cost? AfterAd, Cost? Reset) Prices => activity.Prices(Player.clientConfig);

    protected override void InitComponent()
    {
        base.InitComponent();
        _backBtn = Wire("btn_close", () =>
        {
            Leave();
            Sfx.Close();
        });
    }

    protected void Leave()
    {
        Node.Hide();
        action?.Invoke();
    }

    protected void Press(Action act)
    {
        Sfx.Open();
        act();
        action?.Invoke();
    }

    protected void Dismiss(string message)
    {
        MessageBox.Show(message);
        Node.Hide();
    }
}
