namespace Tovel.UI.MainScene;

/// <summary>The player's profile, the volumes and the way out.</summary>
public sealed class AvatarSettingPanel : BasePanel
{
    const string IdPrefix = "ID：";

    Picture avatarIcon = null!;
    Label nameTxt = null!, idTxt = null!, versionTxt = null!;
    Animator copied = null!;

    public void UpdateAvatarName() => (avatarIcon.Sprite, nameTxt.Text) = (Tables.Avatars[Player.avatar].sprite, Player.nickname);

    /// <summary>Forgets the player, and goes from whatever is shown to the sign-in screen.</summary>
    public static void SignOut()
    {
        NakamaManagerGame.Instance.EndSignIn();
        UIManager.Instance.HideMainScene();
        UIManager.Instance.GetPanel(PanelType.Login, true);

        // A replay that was cut short never comes to the result screen, which would have ended its music.
        if (AudioManager.Instance.IsPlaying(AudioBgmResType.BattleMusic))
            AudioManager.Instance.PlayAudio(AudioBgmResType.Bgm1);
    }

    protected override void InitComponent()
    {
        base.InitComponent();
        avatarIcon = Node.Find<Picture>("Bg/Top/Kuang/bg/icon");
        nameTxt = Node.Find<Label>("Bg/Top/Name/value");
        idTxt = Node.Find<Label>("Bg/Top/ID/value");
        copied = Node.Find<Animator>("Bg/Top/Copied");
        versionTxt = Node.Find<Label>("Bg/GameVersion");

        Wire("closeBtn", Close);
        Wire("Bg/Top/AvatarBtn", OnChangeAvatarBtn);
        Wire("Bg/Top/NameBtn", OnNameBtn);
        Wire("Bg/Top/IDBtn", OnIDBtn);
        Wire("Bg/Center/ExitLoginBtn", OnExitLoginBtn);
        WireSlider("Bg/Center/Music/Slider", AudioManager.Instance.BgmVolume, OnMusicChange);
        WireSlider("Bg/Center/Clip/Slider", AudioManager.Instance.ClipVolume, OnClipChange);
    }

    protected override void Shown()
    {
        idTxt.Text = IdPrefix + Player.userCustomId;
        versionTxt.Text = "游戏版本号：" + VersionText(GameManager.Instance.gameVersion);
        UpdateAvatarName();
    }

    /// <summary>The last two digits are the minor and patch numbers.</summary>
    static string VersionText(int code) => code < 10 ? $"0.0.{code}" : $"{code / 100:#}.{code / 10 % 10}.{code % 10}";

    void WireSlider(string path, float value, Action<float> handler)
    {
        var slider = Node.Find<Slider>(path);
        slider.Value = value;
        slider.Changed += handler;
    }

    void OnChangeAvatarBtn() => OpenAbove(PanelType.AvatarChange);

    void OnNameBtn() => OpenAbove(PanelType.NameChange);

    void OnIDBtn()
    {
        Sfx.Open();
        Stage.Current.Host.Clipboard = idTxt.Text[IdPrefix.Length..];
        copied.Trigger("Flash");
    }

    static void OnMusicChange(float value) => AudioManager.Instance.BgmVolume = value;

    static void OnClipChange(float value) => AudioManager.Instance.ClipVolume = value;

    void OnExitLoginBtn()
    {
        Sfx.Open();
        // First, so that the device forgets the player even if the server cannot be reached.
        Stage.Current.Preferences.Clear();
        Request.Send(NetCode.ExitLogin, "退出登录接口", null, _ => SignOut(), Request.LogsAndShows("退出登录失败："));
    }
}
