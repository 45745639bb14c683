/*
 * Turns a typed count into a price in jade and, once the local checks pass, sends the purchase.
 * PeachDialog limits the count and reports each edit, which updates the price; the totals in the
 * answer replace the player's jade and peaches.
 */
namespace Tovel.UI.MainScene;

/// <summary>Buys peaches with jade.</summary>
public sealed class BuyXianTaoPanel : PeachDialog
{
    Label countTxt = null!;

    /// <summary>
    /// Widened before multiplying: 99,999,999 peaches at 100 jade each come to 9,999,999,900, too
    /// much for an int. Without a count it is 0.
    /// </summary>
    long Price => (long)Player.clientConfig.xianTaoToXianYu * (Count ?? 0);

    protected override void InitComponent()
    {
        base.InitComponent();
        countTxt = Node.Find<Label>("Bg/Bg2/countTxt");
        Wire("Bg/Bg2/buyButton", OnBuyBtn);
    }

    protected override void OnCountValueChange(string v)
    {
        base.OnCountValueChange(v);
        countTxt.Text = $"x{Price}";
    }

    void OnBuyBtn()
    {
        Sfx.Play(AudioClipResType.BuyOrSell);
        if (Count is not { } count)
            MessageBox.Show("请输入数量");
        else if (Player.GetItem(ItemEnum.xianYu) < Price)
            MessageBox.Show("仙玉不足");
        else
            Request.Send(NetCode.BuyXianTao, "购买仙桃接口", new BuyXianTaoBody { count = count }, Bought, Request.Shows);
    }

    static void Bought(string answer) => Settle(answer, "购买仙桃成功", ItemEnum.xianYu, ItemEnum.xianTao);

    public sealed class BuyXianTaoBody
    {
        public int count;
    }
}
