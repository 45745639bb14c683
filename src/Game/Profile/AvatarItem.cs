/*
 * Shows one avatar and reports a click to its panel. The item turns its own mark on, and the panel
 * turns off that of the item chosen before.
 */
namespace Tovel.UI.MainScene;

/// <summary>One avatar of the grid.</summary>
public sealed class AvatarItem : Component
{
    [Saved] Picture icon = null!;
    [Saved] Node selectGo = null!;
    [Saved] Button selectBtn = null!;

    AvatarChangePanel avatarChangePanel = null!;
    AvatarConfigSO.AvatarDefine avatarDefine = null!;
    bool isSelect;

    public AvatarConfigSO.AvatarDefine AvatarDefine => avatarDefine;

    public bool IsSelect
    {
        get => isSelect;
        // Sets the field and the visible mark together, so that they agree after each change.
        set => selectGo.Active = isSelect = value;
    }

    /// <summary>
    /// Has to run before the first click, which calls the panel stored here.
    /// </summary>
    public void Init(AvatarConfigSO.AvatarDefine avatarDefine, AvatarChangePanel avatarChangePanel) =>
        (icon.Sprite, this.avatarDefine, this.avatarChangePanel) = (avatarDefine.sprite, avatarDefine, avatarChangePanel);

    protected override void Created() => selectBtn.Clicked += OnSelectBtn;

    void OnSelectBtn()
    {
        IsSelect = true;
        avatarChangePanel.SelectAvatar(this);
    }
}
