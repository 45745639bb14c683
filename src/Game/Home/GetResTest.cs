/*
 * Lets a developer type a count for one of seven resources and send it to the server. Each row's
 * text field stores its number in a public field, and its button calls TestGetResource, which puts
 * that number in the player's record, sends the whole record and settles the item's count when the
 * answer or the refusal comes. The screen hides itself at the start, and the developer's button on
 * the main screen toggles it.
 */
using System.Globalization;

/// <summary>The developer's screen, which sets the count of one resource at a time.</summary>
public sealed class GetResTest : BaseMonoSingletonManager<GetResTest>
{
    /// <summary>The counts last typed.</summary>
    public int qingjunshi, bahuangshi, xuantie, xuantieling, xianyu, xiantao, shenjiansuipian1;

    [Saved] TextField qingjunshiInput = null!, bahuangshiInput = null!, xuantieInput = null!, xuantielingInput = null!;
    [Saved] TextField xianyuInput = null!, xiantapInput = null!, shenjiansuipian1Input = null!;
    [Saved] Button qingjunshiBtn = null!, bahuangshiBtn = null!, xuantieBtn = null!, xuantielingBtn = null!;
    [Saved] Button xianyuBtn = null!, xiantaoBtn = null!, shenjiansuipian1Btn = null!, closeBtn = null!;

    static Player Player => GameManager.Instance.Player!;

    /// <summary>Sends the player's whole record, with the typed count in the field of this item.</summary>
    public void TestGetResource(ItemEnum itemEnum)
    {
        // Read once, so that typing on while the request is under way does not change the count
        // settled later. For an item without a row it is null: the record is then sent as it
        // stands, and Settle does nothing.
        var typed = TypedCount(itemEnum);
        if (typed is not null)
            Player.UserResource.SetValueByKey(itemEnum.ToString(), typed.Value);
        Request.Send(NetCode.GetResource, "获取资源接口", new MainPanel.GetRes { userResource = Player.UserResource }, OnAccepted, OnRefused);

        void OnAccepted(string answer)
        {
            Json.Read<UserResource>(answer);
            Settle(typed ?? 0);
            MainPanel.Fetch().RefreshUI();
            DebugDovek.L("获取资源成功：", answer);
        }

        void OnRefused(string reason)
        {
            // The item counts still hold what the server last confirmed.
            Settle(Player.GetItem(itemEnum));
            DebugDovek.L("获取资源失败：", reason);
        }

        void Settle(int count)
        {
            if (typed is not null)
                Player.SetItem(itemEnum, count);
        }
    }

    protected override void Created()
    {
        base.Created();
        WireRow(ItemEnum.qingJunShi, qingjunshiInput, qingjunshiBtn, count => qingjunshi = count);
        WireRow(ItemEnum.baHuangShi, bahuangshiInput, bahuangshiBtn, count => bahuangshi = count);
        WireRow(ItemEnum.xuanTie, xuantieInput, xuantieBtn, count => xuantie = count);
        WireRow(ItemEnum.xuanTieLing, xuantielingInput, xuantielingBtn, count => xuantieling = count);
        WireRow(ItemEnum.xianYu, xianyuInput, xianyuBtn, count => xianyu = count);
        WireRow(ItemEnum.xianTao, xiantapInput, xiantaoBtn, count => xiantao = count);
        WireRow(ItemEnum.shenJianFragmentLv1, shenjiansuipian1Input, shenjiansuipian1Btn, count => shenjiansuipian1 = count);
        closeBtn.Clicked += Node.Hide;
    }

    protected override void Started() => Node.Hide();

    /// <summary>Having left with the main screen at a sign-out, it must not come back with it.</summary>
    protected override void Hidden() => Node.Hide();

    void WireRow(ItemEnum item, TextField input, Button send, Action<int> remember)
    {
        // Text that is no whole number leaves the last good count in place: after 50, clearing the
        // field still sends 50. A field never typed in sends 0.
        input.Changed += text =>
        {
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var count))
                remember(count);
        };
        send.Clicked += () => TestGetResource(item);
    }

    /// <summary>
    /// Pairs each item with the field that its row in Created fills, so a new row needs an entry
    /// here as well, or its typed count is not sent.
    /// </summary>
    int? TypedCount(ItemEnum item) => item switch
    {
        ItemEnum.qingJunShi => qingjunshi,
        ItemEnum.baHuangShi => bahuangshi,
        ItemEnum.xuanTie => xuantie,
        ItemEnum.xuanTieLing => xuantieling,
        ItemEnum.xianYu => xianyu,
        ItemEnum.xianTao => xiantao,
        ItemEnum.shenJianFragmentLv1 => shenjiansuipian1,
        _ => null,
    };
}
