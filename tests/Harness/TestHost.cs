namespace Tovel.Harness;

/// <summary>Stands in for the window.</summary>
public sealed class TestHost : IHost
{
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Where the input method would show its candidates; null while it is off.</summary>
    public Rect? Caret { get; private set; }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void SetTextInput(Rect? caret) => Caret = caret;
}
