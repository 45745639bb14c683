/*
 * Shows the seconds until the activity's refresh time and closes itself when none are left, or
 * when a paid reset is answered. Update drives the countdown; the button runs the checks and sends
 * the request, and OnReset copies the answer's totals into the player.
 */
namespace Tovel.UI.MainScene;

/// <summary>Counts an activity's cool-down off against the server's clock, and sells its reset.</summary>
public abstract class CoolDownPanel(Activity activity) : ActivityDialog(activity)
{
    protected Button _resetBtn = null!;

    Label _timeTxt = null!;
    /// <summary>
    /// Holds the seconds last formatted, so the label's text is rebuilt once a second and not each
    /// frame; null forces the first one.
    /// </summary>
    long? shownSeconds;

    protected abstract Label PriceTxt { get; }

    protected virtual string LimitMessage => Activity.LimitMessage;

    public void OnResetBtn() => Press(() =>
    {
        if (Activity.IsUsedUp(Player))
            MessageBox.Show(LimitMessage);
        else if (Activity.ResetsAreUsedUp(Player))
            MessageBox.Show("重置失败，今日重置的次数已达上限");
        else if (!Player.CanPay(Activity.Currency, Prices.Reset))
            Dismiss(Activity.ShortageMessage);
        else
            Activity.Reset.Send(answer => OnReset(UserResourceData.TotalsOf(answer)));
    });

    protected override void InitComponent()
    {
        base.InitComponent();
        _timeTxt = Node.Find<Label>("Bg/Clock/tmp_cd");
        _resetBtn = Wire("Bg/btn_reset", OnResetBtn);
    }

    protected override void Shown()
    {
        PriceTxt.Text = Price.Text(Prices.Reset);
        ShowTimeLeft();
    }

    protected override void Update()
    {
        ShowTimeLeft();
        // Exactly 0 seconds left no longer counts as cooling down, so the panel leaves then and
        // runs the opener's action.
        if (!Activity.IsCoolingDown(Player))
            Leave();
    }

    protected virtual void OnReset(UserResource totals)
    {
        Activity.Record(Player, totals);
        // Record leaves the reset count out, because a plain attempt does not change it; only this
        // path copies it.
        Activity.ResetCount(Player.UserResource) = Activity.ResetCount(totals);

        // Our clock lags the server's, and would otherwise still find a few seconds to wait.
        Player.clientConfig.currentTime = Activity.RefreshTime(totals);
        // Hides without Leave, so the action does not run again here; Press invoked it once the
        // request was sent.
        Node.Hide();
    }

    void ShowTimeLeft()
    {
        var seconds = Activity.SecondsLeft(Player);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        _timeTxt.Text = TimeUtils.FormatCountdown(TimeSpan.FromSeconds(seconds));
    }
}
