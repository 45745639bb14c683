/*
 * Fills the bag's three tabs from the player's record and ties each cell to one shared detail
 * board. Shown rebuilds at once for a new player and in either case requests the current totals;
 * OnListed stores them and rebuilds through OnInit. Pages are cleared before they are filled,
 * which brings back the empty note until AddCell hides it.
 */
using Tovel.UI.Tab;

namespace Tovel.UI.MainScene;

/// <summary>The bag: a page each for the player's items, worn equipment and sword fragments.</summary>
public sealed class QianKunBaoPanel : BasePanel
{
    const string Content = "Viewport/Content", EmptyNote = "Empty";

    /// <summary>The ids of fragments, swords and their expiry times, which are no plain items.</summary>
    const int FirstSwordId = 2001, LastSwordId = 6999;

    /// <summary>
    /// Must carry both QianKunBaoItem and SuspensionUIShowTask, since AddCell fetches the two from
    /// each cell it creates.
    /// </summary>
    [Saved] Blueprint cellTemplate = null!;

    TabController tabController = null!;
    Button _backBtn = null!;
    /// <summary>
    /// The movable part of the board. The QianKunBaoBoard component sits on its parent, which is
    /// why StartAfresh hides the parent.
    /// </summary>
    Node Board = null!;

    /// <summary>Rebuilds the pages from the player's record as it stands.</summary>
    public void OnInit()
    {
        // Without this, each answer from the server would add a second set of cells below the
        // first.
        ClearPages();
        InstantiatePages();
    }

    public void ClearPages()
    {
        foreach (var tab in tabController.tabs)
        {
            tab.page.Find(Content).DestroyChildren();
            tab.page.Find(EmptyNote).Show();
        }
    }

    public void InstantiatePages()
    {
        // The tab order is fixed here: items, equipment, fragments.
        ListItems(tabController.tabs[0].page);
        ListEquipment(tabController.tabs[1].page);
        ListFragments(tabController.tabs[2].page);
    }

    protected override void InitComponent()
    {
        base.InitComponent();
        tabController = Node.Find<TabController>("CanvasGroup/Bg2/Tab");
        _backBtn = Wire("CanvasGroup/SafeArea/btn_close", OnBackBtn);
        Board = Node.Find("CanvasGroup/Board/BoardGo");
    }

    protected override void Shown()
    {
        // A returning player keeps seeing the earlier pages until the answer arrives.
        if (MeetsNewPlayer())
            StartAfresh();
        Request.Send(NetCode.QianKunBao, "乾坤包接口", null, OnListed, Request.Logs("乾坤包获取列表失败："));
    }

    /// <summary>The pages and the board outlast a closing, but not their player.</summary>
    void StartAfresh()
    {
        Board.Parent!.Hide();
        tabController.Selected(tabController.tabs[0]);
        OnInit();
    }

    void OnListed(string answer)
    {
        DebugDovek.L("乾坤包获取列表成功：", answer);
        // Must precede OnInit, because ListFragments reads its counts from this record.
        Player.UserResource = UserResourceData.TotalsOf(answer);
        OnInit();
    }

    void OnBackBtn()
    {
        Close();
        tabController.Selected(tabController.tabs[0]);
    }

    void ListItems(Node page)
    {
        var frame = Tables.Frames.PlainItem;
        foreach (var (item, count) in Player.items)
        {
            // Both ends of the range are left out: 2000 and 7000 are listed, 2001 and 6999 are
            // not.
            if (count == 0 || (int)item is >= FirstSwordId and <= LastSwordId)
                continue;
            var row = Tables.Items[item];
            var (cell, task) = AddCell(page);
            cell.Init(frame.sprite, row.sprite, CountText(count), row.name, frame.color, isFragment: false);
            // The kind must match the argument that is filled in, because the task picks by kind
            // and does not check for null. No sprite is passed, as the board takes it from the
            // row.
            task.Init(Board, page, SuspensionUIShowTask.Kind.Item, null, null, frame, null, row);
        }
    }

    void ListEquipment(Node page)
    {
        foreach (var equip in Player.equips)
        {
            // Empty slots are skipped before their id is looked up in the tables.
            if (equip is null or { id: 0 })
                continue;
            var (frame, row) = (Tables.Frames[equip.level], Tables.Equipment[equip.id]);
            var (cell, task) = AddCell(page);
            cell.Init(frame.sprite, row.sprite, "", row.name, frame.color, isFragment: false);
            task.Init(Board, page, SuspensionUIShowTask.Kind.Equipment, equip, row.sprite, frame, null, null);
        }
    }

    void ListFragments(Node page)
    {
        // Levels count from 1, and the last one is included.
        for (var level = 1; level <= Items.SwordLevels; level++)
        {
            var count = Player.UserResource.CountOf(Items.Fragment(level));
            if (count == 0)
                continue;
            var (frame, sword) = (Tables.Frames[level], Tables.Swords[level]);
            var (cell, task) = AddCell(page);
            cell.Init(frame.sprite, sword.sprite, CountText(count), sword.FragmentName, frame.color, isFragment: true);
            task.Init(Board, page, SuspensionUIShowTask.Kind.Fragment, null, null, frame, sword, null);
        }
    }

    (QianKunBaoItem, SuspensionUIShowTask) AddCell(Node page)
    {
        page.Find(EmptyNote).Hide();
        var cell = cellTemplate.Create(page.Find(Content));
        return (cell.Get<QianKunBaoItem>(), cell.Get<SuspensionUIShowTask>());
    }

    /// <summary>
    /// One piece gives an empty text, which makes the cell hide its count; two give "2".
    /// </summary>
    static string CountText(int count) => count == 1 ? "" : count.ToString();
}
