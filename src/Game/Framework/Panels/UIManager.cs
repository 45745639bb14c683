namespace Krast.UISpeace;

/// <summary>Owns every panel, the history through which they go back, the two boxes and the scrolling banners.</summary>
public sealed class UIManager : BaseMonoSingletonManager<UIManager>
{
    readonly Dictionary<PanelStruct, Node> panelDit = [];
    readonly LinkedList<PanelStruct> linkedList = [];
    readonly List<ScrollBarTip> _scrollBarTips = [];

    [Saved] UISO uiSO = null!;
    [Saved] Blueprint _scrollBarTipTemplate = null!;

    Node tip1 = null!, tip2 = null!;

    /// <summary>The panels created so far, shown or not.</summary>
    public IReadOnlyDictionary<PanelStruct, Node> Panels => panelDit;

    CallBack<string, int, Action?, Action?, bool, string, string> Tip1Listener => ShowTip1;
    CallBack<Sprite?, Sprite?, string, int, Action?, string> Tip2Listener => ShowTip2;

    /// <summary>Shows a panel without recording it, and returns its component.</summary>
    public static T Fetch<T>(PanelType type) where T : BasePanel => Instance.GetPanel(type, false).Get<T>();

    /// <summary>Shows a panel, creating it at its first use.</summary>
    /// <param name="isShow">Whether to record it as the newest entry of the history; it is shown either way.</param>
    public Node GetPanel(PanelStruct panelStruct, bool isShow)
    {
        if (isShow)
        {
            linkedList.Remove(panelStruct);
            linkedList.AddLast(panelStruct);
        }
        if (!panelDit.TryGetValue(panelStruct, out var panel))
            return InstitePanel(panelStruct);
        panel.Show();
        return panel;
    }

    public Node InstitePanel(PanelStruct panelStruct)
    {
        var asset = uiSO.GetPanel(panelStruct) ?? throw new KeyNotFoundException($"There is no screen for {panelStruct.PanelType}.");
        return panelDit[panelStruct] = asset.Create(Node.Find("MainCanvas"));
    }

    /// <summary>Drops the newest history entry and shows the one before it. The only entry is kept, and shown again.</summary>
    public Node GetLastPanel()
    {
        if (linkedList.Count > 1)
            linkedList.RemoveLast();
        return GetPanel(linkedList.Last!.Value, false);
    }

    /// <summary>Takes everything of a player's off the screen: the main scene's panels, both boxes and the banners.</summary>
    public void HideMainScene()
    {
        // Hidden, not closed: what a close button runs could show the main screen again.
        foreach (var (_, panel) in panelDit.Where(entry => entry.Key.SceneType == SceneType.MainScene))
            panel.Hide();
        tip1.Hide();
        tip2.Hide();
        _scrollBarTips.ForEach(banner => banner.Node.Hide());
    }

    public void ShowTip1(string msg, int number, Action? okAction, Action? failAction, bool isGood, string okTitle, string failTitle) =>
        Raise<Tip1Panel>(tip1).Init(isGood, msg, number, okAction, failAction, okTitle, failTitle);

    public void ShowTip2(Sprite? slotSptite, Sprite? iconSptite, string itemName, int itemCount, Action? action, string title) =>
        Raise<Tip2Panel>(tip2).Init(slotSptite ?? Tables.Frames.PlainItem.sprite, iconSptite, itemName, itemCount, title, action);

    public void ShowScrollBar(string? avatar, string? des)
    {
        var banner = _scrollBarTips.Find(tip => !tip.Node.Active);
        if (banner is null)
            _scrollBarTips.Add(banner = _scrollBarTipTemplate.Create(Node.Find("TipCanvas")).Get<ScrollBarTip>());
        banner.Node.Show();
        banner.Init(Tables.Avatars[avatar].sprite, des);
    }

    protected override void Created()
    {
        base.Created();
        EventCenter.AddListener(EventCenterType.ALL_TIPS, Tip1Listener);
        tip1 = Node.Find("MainCanvas/Tip1Panel");
        EventCenter.AddListener(EventCenterType.All_Tip2, Tip2Listener);
        tip2 = Node.Find("MainCanvas/Tip2Panel");
        DebugDovek.L("警告此为测试版  正式版登录界面在所有热更之后执行");
        GetPanel(PanelType.LoadingPanel, true);
    }

    protected override void Destroyed()
    {
        EventCenter.RemoveListener(EventCenterType.ALL_TIPS, Tip1Listener);
        EventCenter.RemoveListener(EventCenterType.All_Tip2, Tip2Listener);
    }

    static T Raise<T>(Node box) where T : Component
    {
        box.BringToFront();
        box.Show();
        return box.Get<T>();
    }
}
