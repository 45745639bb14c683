/*
 * Takes a number of lots for one offer, checks it and sends the trade. OnInit must come first,
 * since it sets the offer, the item and the heading that decides between buying and selling.
 * Typing and the plus and minus buttons all pass through OnInputChange, which sets count and the
 * total from the field. OnBuyBtn then refuses or calls Trade, whose answer updates the player and
 * the main screen and opens the result panel.
 */
using System.Globalization;
using static Tovel.UI.MainScene.CangBaoGePanel;

namespace Tovel.UI.MainScene;

/// <summary>The trade window, where the player says how many lots of one offer to buy or sell.</summary>
public sealed class CangBaoGeWindowPanel : BasePanel
{
    const int MostLots = 99_999_999;

    static readonly Side Buying = new(NetCode.CangBaoGe_Buy, "藏宝阁购买接口", "购买成功", "购买失败");
    static readonly Side Selling = new(NetCode.CangBaoGe_Sell, "藏宝阁出售接口", "出售成功", "出售失败");

    TextField quantity = null!;
    Picture slot = null!, icon = null!;
    Node fragment = null!;
    Label total = null!, heading = null!, tradeCaption = null!, itemName = null!, lotSize = null!;

    CangBaoGeItem cangBaoGeItem = new();
    ItemEnum itemEnum;

    /// <summary>The number of lots that the field last held.</summary>
    int count;

    /// <summary>
    /// The heading itself holds the side, so OnInit must be given exactly the Buy text for a
    /// purchase; any other title means a sale.
    /// </summary>
    bool IsBuying => heading.Text == Buy;
    /// <summary>
    /// Widened before multiplying, as 99,999,999 lots at 100 jade come to 9,999,999,900, far past
    /// what an int holds.
    /// </summary>
    long TotalPrice => (long)count * cangBaoGeItem.price;
    long Units => (long)count * cangBaoGeItem.count;

    public void OnInit(CangBaoGeItem cangBaoGeItem, Sprite? slotSprite, Sprite? iconSprite, string title, bool isFragment)
    {
        ClearQuantity();
        (this.cangBaoGeItem, itemEnum) = (cangBaoGeItem, Items.Named(cangBaoGeItem.key));
        (slot.Sprite, icon.Sprite, fragment.Active) = (slotSprite, iconSprite, isFragment);
        (itemName.Text, lotSize.Text) = (ItemLook.Of(cangBaoGeItem.key)?.Name, $"每份 {cangBaoGeItem.count} 个");
        heading.Text = tradeCaption.Text = title;
    }

    public void OnInputChange(string input)
    {
        // The minus button also ends up here: with no lots chosen, Step writes -1, and the sign
        // clears the field again.
        if (input == "" || input.Contains('-'))
        {
            ClearQuantity();
        }
        else if (Number(input) is { } typed)
        {
            // Buying raises 0 to 1 lot. Selling caps the lots at the units held, which is only an
            // upper bound: with 40 units in lots of 10, 40 lots pass here, and OnBuyBtn refuses
            // the 400 units.
            count = Math.Min(MostLots, IsBuying ? Math.Max(typed, 1) : Math.Min(typed, Player.GetItem(itemEnum)));
            if (count != typed)
                quantity.Text = count.ToString();
            total.Text = $"x{TotalPrice}";
        }
    }

    public void OnAddBtn() => Step(1);

    public void OnRemoveBtn() => Step(-1);

    public void OnBuyBtn()
    {
        Sfx.Play(AudioClipResType.BuyOrSell);
        var side = IsBuying ? Buying : Selling;
        // The field is parsed again because text that is no number, or too large for an int,
        // leaves the count of the earlier text in place.
        if (count == 0 || Number(quantity.Text) is null)
            Refuse("请输入数量");
        else if (IsBuying && Player.GetItem(ItemEnum.xianYu) < TotalPrice)
            Refuse("仙玉不足");
        else if (!IsBuying && Player.GetItem(itemEnum) < Units)
            Refuse("你并没有这么多的物品可以出售");
        else if (Units > int.MaxValue)
            Refuse(side.Failed);
        else
            Trade(side);
    }

    protected override void InitComponent()
    {
        base.InitComponent();
        slot = Node.Find<Picture>("Bg/Bg2/Item1");
        icon = Node.Find<Picture>("Bg/Bg2/Item1/icon");
        fragment = Node.Find("Bg/Bg2/Item1/fragment");
        itemName = Node.Find<Label>("Bg/Bg2/Name");
        lotSize = Node.Find<Label>("Bg/Bg2/Lot");
        total = Node.Find<Label>("Bg/count");
        heading = Node.Find<Label>("Bg/Title/value");
        quantity = Node.Find<TextField>("Bg/Bg2/Input");
        quantity.Changed += OnInputChange;

        Wire("btn_close", Close);
        Wire("Bg/Bg2/+", OnAddBtn);
        Wire("Bg/Bg2/-", OnRemoveBtn);
        tradeCaption = Wire("Bg/btn_buy", OnBuyBtn).Node.Search<Label>();
    }

    protected override void Shown() => ClearQuantity();

    static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Trading a sword also moves the time at which the swords of its level expire.</summary>
    static void TakeOver(UserResource totals, ItemEnum traded)
    {
        Player.SetItems(totals, ItemEnum.xianYu, traded);
        // For an item that is no sword, no level matches and nothing more is copied.
        for (var level = 1; level <= Items.SwordLevels; level++)
        {
            if (traded == Items.Sword(level))
                Player.SetItems(totals, Items.SwordExpiry(level));
        }
    }

    void ClearQuantity() => (count, total.Text, quantity.Text) = (0, "x0", "");

    void Step(int lots)
    {
        Sfx.Open();
        // Only the text is set; its Changed event runs OnInputChange, which limits the number and
        // sets count. At the cap, 99,999,999 + 1 still fits an int.
        quantity.Text = (count + lots).ToString();
    }

    /// <summary>
    /// The cast of Units to int is exact, because OnBuyBtn refuses anything above int.MaxValue,
    /// such as 99,999,999 lots of 30, which make 2,999,999,970 units.
    /// </summary>
    void Trade(Side side)
    {
        // By the time of the answer the window may be showing another offer.
        var (item, name, units) = (itemEnum, itemName.Text, (int)Units);
        var (slotSprite, iconSprite, isFragment) = (slot.Sprite, icon.Sprite, fragment.Active);
        var body = new CangBaoGe_Buy_Sell_Body(new(cangBaoGeItem.key, units));
        Request.Send(side.Code, side.Description, body, OnTraded, _ => Refuse(side.Failed));

        void OnTraded(string answer)
        {
            TakeOver(UserResourceData.TotalsOf(answer), item);
            MainPanel.Fetch().RefreshUI();
            var result = UIManager.Fetch<CangBaoGeResultPanel>(PanelType.CangBaoGeResult);
            result.OnInit(side.Done, slotSprite, iconSprite, isFragment);
            result.Describe(name, units);
            Node.Hide();
        }
    }

    void Refuse(string reason)
    {
        MessageBox.Show(reason);
        Node.Hide();
    }

    public sealed record CangBaoGe_Buy_Sell_Body(CangBaoGe_Buy_Sell_Item item);

    /// <summary>The <c>count</c> is in units, not lots.</summary>
    public sealed record CangBaoGe_Buy_Sell_Item(string? key, int count);

    sealed record Side(NetCode Code, string Description, string Done, string Failed);
}
