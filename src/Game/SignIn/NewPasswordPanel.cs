/*
 * Builds what the registration and the forgotten-password screens have in common. InitComponent
 * finds the inputs below the derived class's Form and wires the back and send-code buttons. The
 * derived class wires its own submit button and calls CheckForm before it sends.
 */
namespace Tovel.UI.LodingSpeace;

/// <summary>A form that gives a phone number a password, typed twice, once a verification code has proved the number.</summary>
public abstract class NewPasswordPanel : SignInPanel
{
    protected TextField _passWorld = null!, _code = null!;

    TextField _passWorldReWrite = null!;

    protected override void InitComponent()
    {
        base.InitComponent();
        _passWorld = PasswordField("MiMaInputField");
        _passWorldReWrite = PasswordField("QueRenMiMaInputField");
        _code = Field("Code/YZMInputField");
        WireBack();
        Wire(Form + "Code/YZMButton", OnSendCodeBtn);
    }

    /// <summary>
    /// The order decides which complaint appears, as the first failure ends the chain. The length
    /// of the repeated password needs no check, because it must equal the first.
    /// </summary>
    protected bool CheckForm() =>
        Check(_phone.Text != "" && _passWorld.Text != "", "请输入手机号和密码")
        && CheckPhone()
        && CheckPassword(_passWorld)
        && Check(_passWorld.Text == _passWorldReWrite.Text, "两次密码输入不一致")
        && CheckCode(_code)
        && CheckAgreement();

    void OnSendCodeBtn() =>
        SendCode(new("发送验证码接口", SentLog: "验证码发送成功：", Sent: "验证码：", FailedLog: "验证码发送失败：", Failed: "验证码发送失败"));
}
