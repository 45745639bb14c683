/*
 * Ties a button to a page and keeps picture and page in step with the selection. A click does not
 * set IsSelected directly: it goes to TabController.Selected, which clears the whole group and
 * then selects this tab.
 */
namespace Tovel.UI.Tab;

/// <summary>One button of a <see cref="TabController"/>, with the page that it shows.</summary>
public sealed class Tab : Component
{
    public TabController tabController = null!;
    public Node page = null!;
    public Sprite? normalSprite, highlightedSprite;

    Picture img = null!;
    bool isSelected;

    public bool IsSelected
    {
        get => isSelected;
        set
        {
            isSelected = value;
            // Needs img, which Created binds; the controller makes its first selection in Started.
            img.Sprite = value ? highlightedSprite : normalSprite;
            page.Active = value;
        }
    }

    protected override void Created()
    {
        img = Node.Get<Picture>();
        Node.Get<Button>().Clicked += () =>
        {
            tabController.Selected(this);
            Sfx.Open();
        };
    }
}
