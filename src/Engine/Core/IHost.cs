namespace Tovel.Engine;

/// <summary>What the engine needs of the window, or of a test that stands in for one.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    void OpenLink(Uri link);

    /// <summary>Turns the input method on with its candidate window at <paramref name="caret"/>, or off for null.</summary>
    void SetTextInput(Rect? caret);
}
