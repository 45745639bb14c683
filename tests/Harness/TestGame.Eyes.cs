namespace Tovel.Harness;

// What a player sees.
public sealed partial class TestGame
{
    public IEnumerable<PanelType> ShownPanels => Stage.Root.SearchAll<BasePanel>().Select(panel => panel.PanelStruct.PanelType);

    /// <summary>The text of the message box, or null while it is closed.</summary>
    public string? Message => Stage.Root.SearchAll<Tip1Panel>().FirstOrDefault()?.Node.Find<Label>("Bg/Des").Text;

    Node MessageBoxNode => Stage.Root.SearchAll<Tip1Panel>().FirstOrDefault()?.Node ?? throw Failure("The message box is closed.");

    /// <summary>The texts of the shown labels in a node, in order.</summary>
    public static string[] Texts(Node node) => [.. node.SearchAll<Label>().Select(label => label.Text).Where(text => text != "")];

    public bool IsShown(PanelType panel) => UIManager.Instance.Panels.GetValueOrDefault(panel) is { IsShown: true };

    public Node Panel(PanelType panel) =>
        IsShown(panel) ? UIManager.Instance.Panels[panel] : throw Failure($"The {panel} screen is not shown.");

    /// <summary>The text of the first label at a path, or inside it.</summary>
    public string Text(PanelType panel, string path) => Panel(panel).Find(path).Search<Label>().Text;

    /// <summary>Lets the screen arrive and the ripples fade, then saves <c>artifacts/screens/&lt;panel&gt;.png</c>.</summary>
    public void Screenshot(PanelType panel, float settleSeconds = 0.7f)
    {
        Run(settleSeconds);
        Panel(panel);
        Screenshot(panel.ToString(), 0);
    }

    public void Screenshot(string name, float settleSeconds = 0.7f)
    {
        Run(settleSeconds);
        using var picture = new Bitmap(Screen.Width / 2, Screen.Height / 2);
        Stage.Renderer.Invalidate();
        Stage.Renderer.Draw(picture.Pixels);
        var path = Path.Combine(Repository.Screens, $"{name}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        picture.SavePng(path);
    }
}
