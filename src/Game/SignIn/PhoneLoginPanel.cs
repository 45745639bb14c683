/*
 * Signs in with a phone number and the code that SendCode requested for it. OnLoginBtn checks the
 * form and sends both; OnSignedIn reads the answer, authenticates with Nakama, sets the game's
 * player and leaves for the main panel.
 */
namespace Tovel.UI.LodingSpeace;

/// <summary>Signs in with a phone number and a verification code.</summary>
public sealed class PhoneLoginPanel : SignInPanel
{
    const string LogLabel = "手机号登录";

    TextField _code = null!;

    protected override string Form => "PhoneLogin/InputVer/";
    protected override string PhoneField => "PhoneNumberInputField";

    protected override void InitComponent()
    {
        base.InitComponent();
        _code = Field("YZMInputField");
        WireBack();
        Wire(Form + "YZMButton", OnSendCodeBtn);
        Wire(Form + "LoginButton", OnLoginBtn);
    }

    static void OnSignedIn(string answer)
    {
        DebugDovek.L(LogLabel, Redaction.Mask(answer));
        // A missing loginInfo and a null or empty identifier both end here, before the current
        // player is replaced.
        if (Json.Read<PhoneLoginData>(answer).loginInfo is not { authCustomId: { Length: > 0 } customId } data)
            throw new InvalidDataException("The sign-in's answer names nobody to authenticate as.");
        var player = data.ToPlayer();
        NakamaManagerGame.Instance.AuthenticateWithCustomId(customId, null);
        GameManager.Instance.Player = player;
        LeaveFor(PanelType.MainPanel);
    }

    void OnSendCodeBtn() => SendCode(new("验证码接口", SentLog: "验证码成功", Sent: "验证码", FailedLog: "验证码失败", Failed: "发送验证码失败"));

    void OnLoginBtn()
    {
        Sfx.Open();
        // The null logLine keeps an unticked agreement out of the log; the message box still
        // appears.
        if (!(CheckPhone() && CheckCode(_code) && CheckAgreement(logLine: null)))
            return;
        // Comes after the checks, so a form that fails them leaves the preferences as they were.
        Stage.Current.Preferences.Clear();
        var body = new PhoneLoginBody { phone = _phone.Text, code = _code.Text };
        Request.Insist(NetCode.PhoneLogin, "手机号登录接口", body, OnSignedIn, Request.LogsAndShows(LogLabel));
    }

    public sealed class PhoneLoginBody
    {
        public string? phone, code;
    }

    /// <summary>The identifier that counts is the one inside <see cref="loginInfo"/>.</summary>
    public sealed class PhoneLoginData
    {
        public string? authCustomId;
        public LoginPanel.LoginData? loginInfo;
    }
}
