namespace Tovel.UI.MainScene;

/// <summary>Changes one half of the profile. The server takes both halves at once, and its answer has the last word.</summary>
public abstract class ProfileDialog : BasePanel
{
    protected override void InitComponent()
    {
        base.InitComponent();
        Wire("closeBtn", Close);
        Wire("Bg/Button", OnChangeBtn);
    }

    protected abstract void OnChangeBtn();

    /// <summary>Copies this dialog's half of the answer into the player's record.</summary>
    protected abstract void Adopt(UserInfo changed);

    protected void Change(string? nickname, string? avatar, string failureLabel)
    {
        var body = new AvatarChangePanel.UpdateUserInfo { nickName = nickname, avatarUrl = avatar };
        Request.Send(NetCode.ChangeUserInfo, "更改头像或者名字接口", body, Changed, Request.LogsAndShows(failureLabel));
    }

    void Changed(string answer)
    {
        Adopt(Json.Read<UserInfo>(answer));
        MainPanel.Fetch().UpdateAvatarName();
        UIManager.Fetch<AvatarSettingPanel>(PanelType.AvatarSetting).UpdateAvatarName();
        Node.Hide();
    }
}
