namespace Tovel.UI.MainScene;

/// <summary>Sells one attempt at an activity: at its plain price, or at its ad price after a video.</summary>
public abstract class PaymentPanel(Activity activity) : ActivityDialog(activity)
{
    protected Button getBtn1 = null!, getBtn2 = null!;

    Label needCount1 = null!, needCount2 = null!;

    // Not a flag: the answer to an earlier sign-in's request never comes, and must not lock the next player out.
    SignInPeriod? unansweredIn;

    bool IsWaiting => unansweredIn == NakamaManagerGame.Instance.SignIn;

    public void OnGetBtn1() => Press(() => Offer(Prices.Plain, () => Pay(Activity.Plain)));

    public void OnGetBtn2() => Press(() => Offer(Prices.AfterAd, PlayVideo));

    protected override void InitComponent()
    {
        base.InitComponent();
        needCount1 = Node.Find<Label>("bg/Item1/tmp_get_1val");
        needCount2 = Node.Find<Label>("bg/Item2/tmp_get_2val");
        getBtn1 = Wire("bg/btn_get_1", OnGetBtn1);
        getBtn2 = Wire("bg/btn_get_2", OnGetBtn2);
    }

    protected override void Shown() => (needCount1.Text, needCount2.Text) = (Price.Text(Prices.Plain), Price.Text(Prices.AfterAd));

    protected virtual void OnLimitReached() => MessageBox.Show(Activity.LimitMessage);

    protected abstract void OnPaid(string answer);

    void Offer(Cost? price, Action proceed)
    {
        if (IsWaiting)
            return;
        if (Activity.IsUsedUp(Player))
            OnLimitReached();
        else if (Activity.IsCoolingDown(Player))
            OpenCoolDown();
        else if (!Player.CanPay(Activity.Currency, price))
            Dismiss(Activity.ShortageMessage);
        else
            proceed();
    }

    void OpenCoolDown()
    {
        Node.Hide();
        UIManager.Fetch<CoolDownPanel>(Activity.CoolDownPanel).action = null;
    }

    void PlayVideo()
    {
        // A slow sign-out can end the sign-in while the video plays.
        var signIn = NakamaManagerGame.Instance.SignIn;
        QelvoADManager.Instance.ShowRewardedAd(
            succeedd: () =>
            {
                Log.Info("下发激励视频奖励");
                if (!signIn.IsOver)
                    Pay(Activity.AfterAd);
            },
            faild: () =>
            {
                if (!signIn.IsOver)
                    Dismiss(Activity.VideoFailureMessage);
                Log.Info("未看完广告");
            },
            clickAd: () => Log.Info("用户点击视频广告"));
    }

    void Pay(Call call)
    {
        if (IsWaiting)
            return;
        call.Send(OnPaid, ended: () => unansweredIn = null);
        unansweredIn = NakamaManagerGame.Instance.SignIn;
    }
}
