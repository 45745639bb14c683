/*
 * Registers an account from the checked form and an invitation code. On success a message box
 * appears, and its callback hides the screen and signs in through SignInWithPassword with the
 * number and password still in the fields.
 */
namespace Tovel.UI.LodingSpeace;

/// <summary>Creates an account, and signs in to it when the player confirms the news.</summary>
public sealed class RegisterPanel : NewPasswordPanel
{
    TextField _invitationCode = null!;

    protected override string Form => "Registered/InputVer/";

    protected override void InitComponent()
    {
        base.InitComponent();
        _invitationCode = Field("YQMInputField");
        Wire(Form + "RegisterButton", OnRegisterBtn);
    }

    void OnRegisterBtn()
    {
        Sfx.Open();
        if (!CheckForm())
            return;
        // CheckForm does not look at the invitation code, so it goes out as typed, even when
        // empty.
        var body = new RegisterBody
        {
            phone = _phone.Text,
            code = _code.Text,
            password = _passWorld.Text,
            inviteCode = _invitationCode.Text,
        };
        Request.Send(NetCode.Register, "注册接口", body, OnRegistered, Request.LogsAndShows("注册失败："));
    }

    void OnRegistered(string answer)
    {
        DebugDovek.L("注册成功：", Redaction.Mask(answer));
        MessageBox.Good("注册成功", () =>
        {
            // With this screen hidden, a refused sign-in needs the login screen opened, or the
            // player would be left without a form.
            Node.Hide();
            SignInWithPassword(_phone.Text, _passWorld.Text, refused: () => LeaveFor(PanelType.Login));
        });
    }

    public sealed class RegisterBody
    {
        public string? phone, code, password, inviteCode;
    }
}
