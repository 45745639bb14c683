namespace Tovel.UI.MainScene;

// The way to the developer's resource screen, which an ordinary launch does not have.
public sealed partial class MainPanel
{
    [Saved] Blueprint developerScreen = null!;

    protected override void Created()
    {
        base.Created();
        if (!LaunchSettings.Current.dev)
            return;

        // As a part of this screen it is covered by the others, and leaves with it at a sign-out.
        developerScreen.Create(Node);
        GetResBtn.Node.Show();
        GetResBtn.Clicked += () => GetResTest.Instance.Node.Active = !GetResTest.Instance.Node.Active;
    }
}
