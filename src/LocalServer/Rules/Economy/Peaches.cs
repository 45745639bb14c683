/*
 * Sells peaches for jade, moves them between players and lists past gifts. Give changes two
 * players and adds a gift record in one transaction, then queues news for the receiver. Records
 * reads those gifts back from either side.
 */
using Tovel.LocalServer.Storage;

namespace Tovel.LocalServer.Rules;

/// <summary>Buying peaches, giving them away, and the record of gifts.</summary>
sealed class Peaches(Action<Notification> notify)
{
    const int MaxRecordsAtOnce = 100;

    public static object Buy(Request request, Player player)
    {
        var peaches = Amount.Asked(Resource.XianTao, request.Body["count"]);
        player.Pay(new Amount(Resource.XianYu, peaches.Count * Balance.PeachPrice));
        player.Receive(peaches);
        return Answers.Resources(player);
    }

    public object Give(Request request, Player sender)
    {
        var peaches = Amount.Asked(request.Body["item"]);
        Refusal.Unless(peaches.Key == Resource.XianTao, "只能赠送仙桃");
        var receiver = request.Store.Players.WithPublicId(request.Body["receiverId"].Text.Trim())
            ?? throw new Refusal("没有找到这位道友，请核对ID");
        Refusal.Unless(receiver.AccountId != sender.AccountId, "不能赠送给自己");

        sender.Pay(peaches);
        // Receive throws if the receiver has no room, and the sender's payment is then undone too.
        receiver.Receive(peaches);
        Sect.Credit(sender, peaches.Count * Balance.ContributionPerPeach);
        // AsPlayer saves only the sender, so the receiver must be saved here.
        request.Store.Players.Save(receiver);
        request.Store.Gifts.Add(
            new Gift(sender.PublicId, sender.Nickname, receiver.PublicId, receiver.Nickname, peaches.Count, request.Now));

        // Carries the receiver's new total, not the gift: 5 held plus 3 given sends 8.
        var news = Json.Write(new
        {
            msg = $"{sender.Nickname}赠送给您{peaches.Count}个仙桃",
            resourceChange = new { xianTao = receiver[Resource.XianTao] },
            sender = Answers.UserInfo(sender),
        });
        // Waits for the commit, so no news goes out for a gift that was rolled back. The handler
        // runs while the database lock is still held, so notify should return quickly.
        request.Store.Committed += () => notify(new(sender.AccountId, receiver.AccountId, "send_xiantao", news, request.Now));
        return Answers.Resources(sender);
    }

    public static object Records(Request request, Player player)
    {
        var (offset, limit) = (request.Body["offset"].Number, Math.Min(request.Body["limit"].Number, MaxRecordsAtOnce));
        // The first arm tests the paging before any role is matched. A limit above the maximum is
        // lowered, not rejected.
        var gifts = request.Body["role"].Text switch
        {
            _ when offset < 0 || limit < 1 => throw new MalformedBodyException(),
            "sender" => request.Store.Gifts.SentBy(player.PublicId, offset, limit),
            "receiver" => request.Store.Gifts.ReceivedBy(player.PublicId, offset, limit),
            _ => throw new MalformedBodyException(),
        };
        return new { recordList = gifts.Select(Record) };
    }

    /// <summary>
    /// The content is itself JSON text inside the JSON answer, so a reader has to parse it twice.
    /// </summary>
    static object Record(Gift gift) => new
    {
        gift.SenderId,
        gift.ReceiverId,
        content = Json.Write(new Amount(Resource.XianTao, gift.Count)),
        contentType = 1,
        createTime = gift.Time,
        gift.SenderName,
        gift.ReceiverName,
    };
}
