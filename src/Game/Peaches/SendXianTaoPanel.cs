/*
 * Sends a gift of peaches from the signed-in player to a typed identifier. OnSend checks the
 * fields and the amount owned, Send builds the request, and Given takes over the total that the
 * answer carries.
 */
namespace Tovel.UI.MainScene;

/// <summary>Gives peaches to the player whose identifier is typed.</summary>
public sealed class SendXianTaoPanel : PeachDialog
{
    Label countTxt = null!;
    TextField friendIDInput = null!;

    protected override void InitComponent()
    {
        base.InitComponent();
        countTxt = Node.Find<Label>("Bg/Bg2/Image/countTxt");
        friendIDInput = Node.Find<TextField>("Bg/Bg2/FriendIDInput");
        Wire("Bg/Bg2/sendButton", OnSend);
    }

    protected override void Shown()
    {
        base.Shown();
        (countTxt.Text, friendIDInput.Text) = (XianTaoPanel.OwnedText, "");
    }

    void OnSend()
    {
        Sfx.Open();
        var owned = Player.GetItem(ItemEnum.xianTao);
        // Only the first complaint is shown, so the order matters: with 0 owned and 5 typed, the
        // player reads that there are none to give, not that there are too few.
        if (friendIDInput.Text == "")
            MessageBox.Show("请输入好友ID");
        else if (Count is not { } count)
            MessageBox.Show("请输入数量");
        else if (owned == 0)
            MessageBox.Show("你没有仙桃可以赠送");
        else if (owned < count)
            MessageBox.Show("你并没有这么多个仙桃可以赠送");
        else
            Send(new() { key = nameof(ItemEnum.xianTao), count = count });
    }

    void Send(Cost peaches)
    {
        var body = new SendXianTaoBody { senderId = Player.userCustomId, receiverId = friendIDInput.Text, item = peaches };
        Request.Send(NetCode.SendXianTao, "赠送仙桃接口", body, Given, Request.Shows);
    }

    void Given(string answer)
    {
        Settle(answer, "赠送仙桃成功", ItemEnum.xianTao);
        // Settle refreshes the screens beneath but not this label, and has to come first, as
        // OwnedText reads the total that it stores.
        countTxt.Text = XianTaoPanel.OwnedText;
    }

    public sealed class SendXianTaoBody
    {
        public string? senderId, receiverId;
        public Cost? item;
    }
}
