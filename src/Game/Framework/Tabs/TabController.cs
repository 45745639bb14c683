namespace Tovel.UI.Tab;

/// <summary>A group of tabs of which exactly one is selected, the first to begin with.</summary>
public sealed class TabController : Component
{
    public Tab[] tabs = [];

    public void Selected(Tab tab)
    {
        foreach (var other in tabs)
            other.IsSelected = false;
        tab.IsSelected = true;
    }

    protected override void Started() => Selected(tabs[0]);
}
