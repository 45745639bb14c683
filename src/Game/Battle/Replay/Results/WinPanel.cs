/*
 * Fills a victory screen with one cell for each reward and its count. InitComponent must have
 * found the list before OnInit builds the cells; closing is left to the base class.
 */
namespace Tovel.UI.MainScene;

/// <summary>A result screen that lists what the victory earned.</summary>
public abstract class WinPanel(PanelType replay) : ResultPanel(replay)
{
    const int MostColumns = 4;

    [Saved] Blueprint rewardCell = null!;

    Node listParent = null!, nothing = null!;

    public void OnInit(List<string> rewards, List<int>? rewardsCount)
    {
        // Clears the cells of an earlier victory.
        listParent.DestroyChildren();
        // Names and counts are paired by position, and pairing stops at the shorter list.
        foreach (var (name, count) in rewards.Zip(rewardsCount ?? []))
        {
            var look = ItemLook.Of(name) ?? Unknown(name);
            rewardCell.Create(listParent).Get<BaHuangTuReward>().Init(look.Frame.sprite, look.Picture, count, look.IsFragment);
        }
        // A short row is centred by having no more columns than cells.
        listParent.Get<Grid>().Columns = Math.Clamp(rewards.Count, 1, MostColumns);
        nothing.Active = rewards.Count == 0;
    }

    protected override void InitComponent()
    {
        // The base wires the close button.
        base.InitComponent();
        listParent = Node.Find("rwdBg/go_rwd_list");
        nothing = Node.Find("rwdBg/Nothing");
    }

    /// <summary>
    /// Gives an unlisted reward a plain cell, so that one unknown name does not cost the player the
    /// rest of the list.
    /// </summary>
    static ItemLook Unknown(string name)
    {
        DebugDovek.W("The battle gives an unknown reward: ", name);
        return new(Tables.Items.unknown, name, Tables.Frames.PlainItem, IsFragment: false);
    }
}
