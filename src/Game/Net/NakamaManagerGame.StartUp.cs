namespace HotUpdate.Net;

// Decides, while the loading bar fills, how the player gets in.
public sealed partial class NakamaManagerGame
{
    protected override void Started()
    {
        // The rehearsal's blank player would log a clock that is nobody's.
        Task.Run(() => Log.Quietly(RehearseSignIn));
        DeviceId = Stored.DeviceId;
        Session = LoadSession();
        var loading = UIManager.Fetch<LoadPanel>(PanelType.LoadingPanel);
        if (Session is not null && Stored.GetNumber(SessionType, 0) != DeviceSessionType && Stored.GetSecret(AuthCustomId) != "")
        {
            SignIn.Authentication = Task.FromResult(Session);
            Adopt(Session, "用户已登录，欢迎回来！", null);
            loading.FinishAction = () => SignInAutomatically(loading);
        }
        else
        {
            AuthenticateDevice();
            loading.FinishAction = () => loading.NextPanel(PanelType.Login, false);
        }
    }

    /// <summary>The first answer takes longer than a frame to read, so a blank one is read while the bar fills.</summary>
    static void RehearseSignIn()
    {
        var data = new LoginPanel.LoginData
        {
            userResource = new(),
            userInfo = new(),
            equipments = [new(EquipType.Weapon)],
            playerInfo = new(),
            clientConfig = new(),
        };
        var envelope = Json.Read<NetManager.BaseResponse>(Json.Write(new { code = 0, data }));
        Json.Read<LoginPanel.LoginData>($"{envelope.data}").ToPlayer();
    }

    void AuthenticateDevice()
    {
        Log.Info("用户未登录或会话已过期");
        AuthenticateAndRetrieveSession(DeviceId, _ => Log.Info("device auth ok ..."));
    }

    void SignInAutomatically(LoadPanel loading)
    {
        var body = new LoginPanel.AuthCustomIdBody { authCustomId = Stored.GetSecret(AuthCustomId) };
        Request.Insist(NetCode.AuthCustomIdLogin, "登录接口", body, Succeeded, Failed);

        void Succeeded(string answer)
        {
            DebugDovek.L("登录成功：", Redaction.Mask(answer));
            var data = Json.Read<LoginPanel.LoginData>(answer);
            GameManager.Instance.Player = data.ToPlayer();
            Stored.SetSecret(AuthCustomId, data.authCustomId);
            loading.NextPanel(PanelType.MainPanel, false);
        }

        void Failed(string reason)
        {
            Log.Info("登录失败");
            DebugDovek.L("登录失败：", reason);
            MessageBox.Show(Request.ForPlayer(reason), confirmed: () =>
            {
                // What is stored stays until the device has a session: the server may only be down for now.
                NextPeriod();
                AuthenticateDevice();
                loading.NextPanel(PanelType.Login, false);
            });
        }
    }
}
