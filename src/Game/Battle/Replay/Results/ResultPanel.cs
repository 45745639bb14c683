namespace Tovel.UI.MainScene;

/// <summary>Lies over a finished replay, and takes it away when it is closed.</summary>
public abstract class ResultPanel(PanelType replay) : BasePanel
{
    protected override void InitComponent() => Wire("btn_close", Leave);

    void Leave()
    {
        UIManager.Instance.GetPanel(replay, false).Hide();
        Close();
        AudioManager.Instance.PlayAudio(AudioBgmResType.Bgm1);
    }
}
