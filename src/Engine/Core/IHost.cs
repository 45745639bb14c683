using System.Net;

namespace Tovel.Engine;

/// <summary>What the engine needs of the window, or of a test that stands in for one.</summary>
public interface IHost
{
    string Clipboard { get; set; }
    Battery Battery { get; }
    Reachability Reachability { get; }

    void OpenLink(Uri link);

    /// <summary>The round trip in milliseconds, or -1 for no answer.</summary>
    Task<int> Ping(IPAddress address);

    /// <summary>Does nothing on a device that cannot.</summary>
    void Vibrate();

    /// <summary>Turns the input method on with its candidate window at <paramref name="caret"/>, or off for null.</summary>
    void SetTextInput(Rect? caret);
}
