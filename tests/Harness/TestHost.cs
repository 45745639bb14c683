using System.Net;

namespace Tovel.Harness;

/// <summary>Stands in for the window.</summary>
public sealed class TestHost : IHost
{
    public string Clipboard { get; set; } = "";
    public Battery Battery { get; set; } = new(BatteryStatus.Unknown, -1);
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;
    public Func<IPAddress, Task<int>> Pings { get; set; } = _ => Task.FromResult(-1);
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Where the input method would show its candidates; null while it is off.</summary>
    public Rect? Caret { get; private set; }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public Task<int> Ping(IPAddress address) => Pings(address);

    public void Vibrate() { }

    public void SetTextInput(Rect? caret) => Caret = caret;
}
