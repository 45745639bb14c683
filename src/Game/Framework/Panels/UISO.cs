namespace Krast.UISpeace;

/// <summary>The list of screens. A row's key is the one that its screen's file gives itself.</summary>
public sealed class UISO : ConfigAssetBase
{
    public PanelResources[] Resources = [];

    public Blueprint? GetPanel(PanelStruct panelStruct)
    {
        if (Array.Find(Resources, row => row.Key == panelStruct) is { } match)
            return match.panel;
        DebugDovek.W($"未找到 [{panelStruct.SceneType}] 场景的 [{panelStruct.PanelType}] 界面");
        return null;
    }

    public sealed class PanelResources
    {
        public string Infos = "";
        public Blueprint? panel;

        public PanelStruct? Key => field ??= panel?.Peek<BasePanel>()?.PanelStruct;
    }

    public sealed class ResResource
    {
        public string SpriteName = "", SpriteID = "";
        public Sprite? sprite;
    }
}
