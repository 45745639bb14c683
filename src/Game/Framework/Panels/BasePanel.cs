namespace Krast.UISpeace;

/// <summary>A screen: created once, then only shown and hidden. It binds its widgets in <see cref="InitComponent"/>.</summary>
public abstract class BasePanel : Component, IMenu
{
    /// <summary>Labels addressed by number; a panel that wants some adds their ids before <see cref="InitTMP"/> runs.</summary>
    protected readonly Dictionary<int, Label?> tmpDit = [];

    [Saved] PanelStruct panelStruct = default;

    Player? lastMet;

    public PanelStruct PanelStruct => panelStruct;

    protected static Player Player => GameManager.Instance.Player ?? throw new InvalidOperationException("Nobody is signed in.");

    public virtual void MustInit() => Init();

    public void Init() => InitComponent();

    /// <summary>Opens and records another panel, leaving this one shown beneath it or hiding it.</summary>
    public Node NextPanel(PanelStruct panelStruct, bool thisShow)
    {
        Node.Active = thisShow;
        return UIManager.Instance.GetPanel(panelStruct, true);
    }

    /// <summary>Hides this panel and shows the one that was recorded before it.</summary>
    public Node BackPanel()
    {
        Node.Hide();
        return UIManager.Instance.GetLastPanel();
    }

    public virtual void SetTMPValue(ComponetStruct[] _tmp)
    {
        foreach (var value in _tmp)
        {
            if (tmpDit.GetValueOrDefault(value.ID) is { } label)
                label.Text = value.Val;
            else
                DebugDovek.L($"正在为未未知 TMP id为{value} 赋值 Value 为{value.Val}");
        }
    }

    protected override void Created() => MustInit();

    protected virtual void InitComponent() => InitTMP();

    protected virtual void InitTMP()
    {
        foreach (var id in tmpDit.Keys.ToArray())
        {
            tmpDit[id] = Node.SearchAll<Label>().FirstOrDefault(label => label.Node.Name == id.ToString());
            if (tmpDit[id] is null)
                Log.Warning($"未找到ID 为 '{id}' 的值");
        }
    }

    /// <summary>Finds the button at a path and gives it its handler.</summary>
    protected Button Wire(string path, Action handler)
    {
        var button = Node.Find<Button>(path);
        button.Clicked += handler;
        return button;
    }

    /// <summary>True at the first asking after each sign-in: the moment to forget what was kept of the player before.</summary>
    protected bool MeetsNewPlayer()
    {
        var isNew = lastMet != Player;
        lastMet = Player;
        return isNew;
    }

    /// <summary>What a button that opens a dialog over this panel does.</summary>
    protected void OpenAbove(PanelType dialog)
    {
        Sfx.Open();
        NextPanel(dialog, true);
    }

    /// <summary>What a close button does.</summary>
    protected void Close()
    {
        Node.Hide();
        Sfx.Close();
    }

    public readonly record struct ComponetStruct(int ID, int WidgetID, string Val);
}
