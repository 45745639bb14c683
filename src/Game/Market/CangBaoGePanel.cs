/*
 * Lists the market's offers on two pages. Each time the screen is shown it fits the layout,
 * refreshes the jade count and requests the offers; the answer selects the first tab, clears the
 * pages and fills them through InitPage and Stock. The title Buy or Sell goes with each offer to
 * its cell, and the trade window tells the two sides apart by comparing its heading with Buy.
 */
using Tovel.UI.Tab;

namespace Tovel.UI.MainScene;

/// <summary>The market: a page of what the server sells, and a page of what it buys.</summary>
public sealed class CangBaoGePanel : BasePanel
{
    public const string Buy = "购买", Sell = "出售";

    const string Content = "Viewport/go_Content", EmptyNote = "Empty";

    [Saved] Blueprint cellTemplate = null!;

    TabController tabController = null!;
    MarketLayout layout = null!;
    Node buyPage = null!, sellPage = null!;
    Label jade = null!;

    public void RefreshUI() => jade.Text = Player.GetItem(ItemEnum.xianYu).ToString();

    public void ClearPage()
    {
        foreach (var tab in tabController.tabs)
            tab.page.Find(Content).DestroyChildren();
    }

    public void InitPage(List<CangBaoGeItem?>? buyList, List<CangBaoGeItem?>? sellList)
    {
        layout.FitCells();
        Stock(buyPage, buyList ?? [], Buy);
        Stock(sellPage, sellList ?? [], Sell);
    }

    protected override void InitComponent()
    {
        base.InitComponent();
        tabController = Node.Find<TabController>("CanvasGroup/Panel/go_Buttons");
        layout = Node.Find<MarketLayout>("CanvasGroup/Panel");
        buyPage = Node.Find("CanvasGroup/Panel/Page1");
        sellPage = Node.Find("CanvasGroup/Panel/Page2");
        jade = Node.Find<Label>("CanvasGroup/Panel/xianYu/value");
        Wire("CanvasGroup/SafeArea/btn_close", Close);
    }

    protected override void Shown()
    {
        // Offers are made to one player: the next must not see them while waiting for their own.
        if (MeetsNewPlayer())
            ClearPage();

        // Before the pages are filled, the layout scales the screen's height to a width of 1080:
        // at an aspect ratio of 1, a screen of 1080 by 1920 gives a square of 1920.
        layout.Fit(Screen.Area.Size);
        RefreshUI();
        Request.Send(NetCode.CangBaoGe, "藏宝阁信息获取接口", null, OnListed, Request.Logs("藏宝阁信息获取失败"));
    }

    void OnListed(string answer)
    {
        tabController.Selected(tabController.tabs[0]);
        DebugDovek.L("藏宝阁信息获取成功", answer);
        var offers = Json.Read<CangBaoGeData>(answer);
        // InitPage only adds cells, so those of the last listing must go first.
        ClearPage();
        InitPage(offers.buyList, offers.sellList);
    }

    void Stock(Node page, List<CangBaoGeItem?> entries, string title)
    {
        // The note stays unless at least one entry is recognised, so a page whose entries are all
        // skipped reads as empty.
        page.Find(EmptyNote).Show();
        foreach (var entry in entries)
        {
            if (entry is null || ItemLook.Of(entry.key) is not { } look)
            {
                DebugDovek.W("The market skips an unknown item: ", entry?.key);
                continue;
            }
            page.Find(EmptyNote).Hide();
            var cell = cellTemplate.Create(page.Find(Content)).Get<UI_BuyItem>();
            cell.Init(look.Picture, entry.count, look.Name, entry.price, entry, title, look.IsFragment);
        }
    }

    public sealed class CangBaoGeData
    {
        public List<CangBaoGeItem?>? buyList, sellList;
    }

    /// <summary>A lot of <c>count</c> units of the item named <c>key</c>, for <c>price</c> jade.</summary>
    public sealed class CangBaoGeItem
    {
        public string? key;
        public int count, price;
    }
}
