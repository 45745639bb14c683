namespace Tovel.UI.LodingSpeace;

// The requests that more than one of the screens sends.
public abstract partial class SignInPanel
{
    static readonly PanelType[] Screens = [PanelType.Login, PanelType.PhoneLogin, PanelType.Register, PanelType.ForgetPassworld];

    /// <summary>Leaves whichever sign-in screen is shown: the player may have followed a link while an answer was under way.</summary>
    protected static void LeaveFor(PanelType next)
    {
        foreach (var screen in Screens)
            UIManager.Instance.Panels.GetValueOrDefault(screen)?.Hide();
        UIManager.Instance.GetPanel(next, true);
    }

    /// <param name="refused">Runs before the refusal is shown.</param>
    protected static void SignInWithPassword(string phone, string password, Action? refused = null)
    {
        Stage.Current.Preferences.SetText(LoginPanel.PhonePrefName, phone);
        Request.Insist(NetCode.Login, "登录接口", new LoginPanel.LoginBody { phone = phone, password = password }, Succeeded, Failed);

        void Succeeded(string answer)
        {
            var data = Json.Read<LoginPanel.LoginData>(answer);
            var player = data.ToPlayer();
            Log.Info("登录成功");
            DebugDovek.L("登录成功：", Redaction.Mask(answer));
            NakamaManagerGame.Instance.AuthenticateAndRetrieveSession(phone, password, null);
            GameManager.Instance.Player = player;
            Stage.Current.Preferences.SetSecret(NakamaManagerGame.AuthCustomId, data.authCustomId);
            LeaveFor(PanelType.MainPanel);
        }

        void Failed(string reason)
        {
            Log.Info("登录失败");
            DebugDovek.L("登录失败：", reason);
            refused?.Invoke();
            Request.Shows(reason);
        }
    }

    /// <summary>What a send-code button does. The server's answer is the code itself.</summary>
    protected void SendCode(CodeTexts texts)
    {
        Sfx.Open();
        if (CheckPhone())
            Request.Send(NetCode.SendCode, texts.Description, new SendCodeBody { phone = _phone.Text }, Sent, Failed);

        void Sent(string code)
        {
            DebugDovek.L(texts.SentLog, Redaction.Stars);
            MessageBox.Good(texts.Sent + code);
        }

        void Failed(string reason)
        {
            DebugDovek.L(texts.FailedLog, reason);
            MessageBox.Show(texts.Failed);
        }
    }

    public sealed class SendCodeBody
    {
        public string? phone;
    }

    /// <summary>How a screen words the sending of a code, in the log and in the message box.</summary>
    protected sealed record CodeTexts(string Description, string SentLog, string Sent, string FailedLog, string Failed);
}
