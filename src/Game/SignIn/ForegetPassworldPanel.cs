/*
 * Sends a phone number, its verification code and a new password to the server to replace the old
 * password. NewPasswordPanel supplies the fields, the send-code button and CheckForm, which must
 * pass before OnChangePasswordBtn sends anything. OnChanged then reports the success and goes back
 * from the message box's callback, if the panel is still shown.
 */
namespace Tovel.UI.LodingSpeace;

/// <summary>Replaces a forgotten password. It signs nobody in.</summary>
public sealed class ForegetPassworldPanel : NewPasswordPanel
{
    protected override string Form => "FindPassword/InputVer/";
    protected override string ComplaintEnd => " ";

    protected override void InitComponent()
    {
        base.InitComponent();
        Wire(Form + "OkButton", OnChangePasswordBtn);
    }

    void OnChangePasswordBtn()
    {
        Sfx.Open();
        if (!CheckForm())
            return;
        var body = new RegisterBody { phone = _phone.Text, password = _passWorld.Text, code = _code.Text };
        Request.Send(NetCode.ChangePassWord, "修改密码接口", body, OnChanged, Request.LogsAndShows("修改失败："));
    }

    void OnChanged(string answer)
    {
        DebugDovek.L("修改成功：", Redaction.Mask(answer));
        MessageBox.Good("修改成功", () =>
        {
            // The player may have gone back while the answer was under way.
            if (IsShown)
                BackPanel();
        });
    }

    public sealed class RegisterBody
    {
        public string? phone, password, code;
    }
}
