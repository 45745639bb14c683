namespace Tovel.UI.MainScene;

/// <summary>A panel that shows what came out of the furnace.</summary>
public abstract class SmeltResultPanel : BasePanel
{
    protected void Present()
    {
        // Beneath a screen opened during the animation, it would time out unseen and lose what was paid for.
        Node.BringToFront();
        QelvoADManager.Instance.ShowBannerAd(true, "top");
    }
}
