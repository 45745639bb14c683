namespace Tovel.UI.LodingSpeace;

/// <summary>Signs in with a phone number and a password, and leads to the three other sign-in screens.</summary>
public sealed partial class LoginPanel : SignInPanel
{
    /// <summary>The preference that holds the number last tried with a password.</summary>
    public const string PhonePrefName = "phone";

    TextField _passWorld = null!;

    protected override string Form => "Login/InputVer/";

    protected override void InitComponent()
    {
        base.InitComponent();
        _passWorld = PasswordField("MiMaInputField");
        Wire(Form + "LoginButton", OnLoginBtn);
        Wire("Login/Bottom/findPasswordBtn", () => Follow(PanelType.ForgetPassworld));
        Wire("Login/Bottom/registerBtn", () => Follow(PanelType.Register));
        Wire("Login/Bottom/phoneLoginBtn", () => Follow(PanelType.PhoneLogin));
    }

    void OnLoginBtn()
    {
        Sfx.Open();
        if (CheckPhone(logIfEmpty: "_phone  NULL")
            && Check(_passWorld.Text != "", "请输入密码", "_password  NULL")
            && CheckPassword(_passWorld)
            && CheckAgreement())
        {
            SignInWithPassword(_phone.Text, _passWorld.Text);
        }
    }

    void Follow(PanelType link)
    {
        NextPanel(link, false);
        Sfx.Open();
    }
}
