namespace Tovel.UI.MainScene;

/// <summary>One entry of the notice list: a title, a body or a closing line.</summary>
public sealed class Announcement_Description : Component
{
    Label des = null!;

    public void Init(string? des) => this.des.Text = des;

    protected override void Created() => des = Node.Search<Label>();
}
