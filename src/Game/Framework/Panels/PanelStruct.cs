namespace Krast.UISpeace;

/// <summary>The key of a panel. A <see cref="UISpeace.PanelType"/> alone converts to it, with that panel's own scene tag.</summary>
public record struct PanelStruct
{
    PanelType panelType;
    SceneType sceneType;

    public PanelStruct(PanelType panelType, SceneType sceneType) => Init(panelType, sceneType);

    public readonly PanelType PanelType => panelType;
    public readonly SceneType SceneType => sceneType;

    public static implicit operator PanelStruct(PanelType type) => new(type, type switch
    {
        PanelType.None => SceneType.None,
        PanelType.LoadingPanel or PanelType.Login or PanelType.PhoneLogin or PanelType.Register or PanelType.ForgetPassworld =>
            SceneType.LoadingScene,
        _ => SceneType.MainScene,
    });

    /// <summary>Reads the key that a screen's file gives itself.</summary>
    public static PanelStruct Parse(string text, IFormatProvider culture) => Enum.Parse<PanelType>(text);

    public void Init(PanelType panelType, SceneType sceneType) => (this.panelType, this.sceneType) = (panelType, sceneType);
}
