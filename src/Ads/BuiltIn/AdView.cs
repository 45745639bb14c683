namespace Tovel.Ads;

/// <summary>An ad on the screen, which stays until it is closed.</summary>
public class AdView : Component
{
    /// <summary>The ad itself, on which a tap counts as a click.</summary>
    [Saved] Button face = null!;

    [Saved] Button[] closers = [];

    internal event Action<AdSignal>? Signalled;

    protected override void Created()
    {
        face.Clicked += () => Signal(AdSignal.Clicked);
        foreach (var closer in closers)
        {
            closer.Clicked += () =>
            {
                Signal(AdSignal.CloseTapped);
                Close();
            };
        }
    }

    protected virtual void Close() => Signal(AdSignal.Closed);

    protected void Signal(AdSignal signal) => Signalled?.Invoke(signal);
}
