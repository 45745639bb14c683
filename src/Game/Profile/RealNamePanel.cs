namespace Tovel.UI.MainScene;

/// <summary>Asks for the player's legal name and identity-card number. Only a check that the server accepts closes it.</summary>
public sealed class RealNamePanel : BasePanel
{
    const int ShortestCard = 18;

    TextField _name = null!, _card = null!;

    protected override void InitComponent()
    {
        base.InitComponent();
        _name = Node.Find<TextField>("Bg/Name");
        _card = Node.Find<TextField>("Bg/Card");
        Wire("Bg/Button", OnOkBtn);
    }

    protected override void Shown()
    {
        // What was typed is kept, but not for the next player to read.
        if (MeetsNewPlayer())
            _name.Text = _card.Text = "";
    }

    void OnOkBtn()
    {
        if (Complaint() is { } complaint)
        {
            MessageBox.Show(complaint);
            return;
        }
        var phone = Stage.Current.Preferences.GetText(LoginPanel.PhonePrefName);
        var body = new RealNameBody { phone = phone, name = _name.Text, idCard = _card.Text };
        Request.Send(NetCode.RealName, "实名认证接口", body, _ => Node.Hide(), OnRefused);
    }

    static void OnRefused(string reason)
    {
        DebugDovek.L("实名认证失败：", reason);

        // Without a session no check can ever pass, and this dialog covers the sign-out button.
        if (NakamaManagerGame.Instance.MustSignInAgain)
            MessageBox.Show("登录已失效，请重新登录", AvatarSettingPanel.SignOut);
        else
            Request.Shows(reason);
    }

    string? Complaint() => (_name.Text, _card.Text) switch
    {
        ("", _) => "请输入名字",
        (_, "") => "请输入身份证证件号",
        (_, { Length: < ShortestCard }) => "请输入有效的身份证证件号",
        _ => null,
    };

    public sealed class RealNameBody
    {
        public string? phone, name, idCard;
    }
}
