namespace Tovel.UI.MainScene;

/// <summary>Asks for a new nickname. Every rule but that it has to be typed is the server's.</summary>
public sealed class NameChangePanel : ProfileDialog
{
    TextField nameInput = null!;

    protected override void InitComponent()
    {
        base.InitComponent();
        nameInput = Node.Find<TextField>("Bg/NameInput");
    }

    protected override void Shown() => nameInput.Text = "";

    protected override void OnChangeBtn()
    {
        Sfx.Open();
        if (nameInput.Text == "")
            MessageBox.Show("名字不能为空");
        else
            Change(nameInput.Text, Player.avatar, "更改名字失败：");
    }

    protected override void Adopt(UserInfo changed) => Player.nickname = changed.nickname ?? Player.nickname;
}
