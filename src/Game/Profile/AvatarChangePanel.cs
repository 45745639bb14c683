/*
 * Offers the avatars of a table as a grid and sends the chosen one together with the unchanged
 * nickname. A clicked item marks itself and calls SelectAvatar, which unmarks the one before; the
 * button then sends the choice.
 */
namespace Tovel.UI.MainScene;

/// <summary>A grid of every avatar, of which the player picks one.</summary>
public sealed class AvatarChangePanel : ProfileDialog
{
    [Saved] Blueprint avatarTemplate = null!;

    AvatarItem? selectAvatarItem;

    /// <param name="avatarItem">Null for no choice.</param>
    public void SelectAvatar(AvatarItem? avatarItem)
    {
        // A second click on the same item must leave its mark on, as the item has set it just
        // before this call.
        if (selectAvatarItem != avatarItem)
            selectAvatarItem?.IsSelect = false;
        selectAvatarItem = avatarItem;
    }

    protected override void InitComponent()
    {
        base.InitComponent();
        var content = Node.Find("Bg/Scroll View/Viewport/Content");
        foreach (var avatar in Tables.Avatars.avatarDefines)
            avatarTemplate.Create(content).Get<AvatarItem>().Init(avatar, this);
    }

    protected override void Shown()
    {
        if (MeetsNewPlayer())
            SelectAvatar(null);
    }

    protected override void OnChangeBtn()
    {
        Sfx.Open();
        if (selectAvatarItem is null)
            MessageBox.Show("需要选择一个头像才能进行更改");
        else
            Change(Player.nickname, selectAvatarItem.AvatarDefine.key, "更改头像失败：");
    }

    /// <summary>
    /// An answer that names no avatar leaves the current one in place.
    /// </summary>
    protected override void Adopt(UserInfo changed) => Player.avatar = changed.avatar ?? Player.avatar;

    /// <summary>
    /// ProfileDialog sends this for a new nickname as well.
    /// </summary>
    public sealed class UpdateUserInfo
    {
        public string? nickName, avatarUrl;
    }
}
