/*
 * Turns a gift notification into new item counts: it is read on the socket's thread, then posted
 * to the main thread, where Receive updates the player and the screen. The storage and leaderboard
 * calls use Session as it stands and do not obtain one first.
 */
using Nakama;

namespace HotUpdate.Net;

// What the server pushes, and the storage and leaderboard calls.
public sealed partial class NakamaManagerGame
{
    const string GiftSubject = "send_xiantao", StorageCollection = "player_data";

    public static void OnChannelMessage(IApiChannelMessage message) => Log.Info("收到服务器消息: " + message.Content);

    public void OnNotificationReceived(IApiNotification notification)
    {
        Log.Info("OnNotificationReceived:" + Json.Write(
            new { notification.Id, notification.Subject, notification.Content, notification.Code, notification.SenderId }));
        if (notification.Subject != GiftSubject)
            return;
        try
        {
            var gift = Json.Read<SendXianTaoMsg>(notification.Content ?? "");
            // Connect sets this period from the session it opens the socket with, so a late gift
            // stays tied to that sign-in, not to whoever has signed in since.
            socketSignIn?.Post(() => Receive(gift));
        }
        catch (System.Text.Json.JsonException error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>
    /// Returns without waiting for the write, so the caller does not learn its outcome.
    /// </summary>
    public void SetRankScore(string rankId, int score, Dictionary<string, string> metadata) =>
        Count(Client.WriteLeaderboardRecordAsync(Session, rankId, score, subScore: 0, Json.Write(metadata)));

    /// <param name="value">JSON text.</param>
    public async Task<bool> SetStorageAsync(string key, string value)
    {
        var entry = new WriteStorageObject { Collection = StorageCollection, Key = key, Value = value };
        await Client.WriteStorageObjectsAsync(Session, [entry]);
        Log.Info($"Storage written: {key} = {value}");
        // A failed write throws at the await above; false is never returned.
        return true;
    }

    public async Task<T?> GetStorageAsync<T>(string key)
    {
        var id = new StorageObjectId { Collection = StorageCollection, Key = key, UserId = Session?.UserId };
        var value = "";
        // The identifier names one object, so this runs at most once; with nothing stored the
        // result is default, such as null or 0.
        foreach (var stored in (await Client.ReadStorageObjectsAsync(Session, [id])).Objects)
        {
            value = stored.Value;
            Log.Info($"Storage read: {key} = {value}");
        }
        return value == "" ? default : Json.Read<T>(value);
    }

    static void Receive(SendXianTaoMsg gift)
    {
        if (GameManager.Instance.Player is not { } player)
            return;
        // Holding 3 xianTao, a message with 5 gives 5, not 8. Zero fields count as absent and
        // leave the held count alone. Names that match no item become None and must be dropped,
        // since SetItems would throw on a field called None.
        if (gift.resourceChange is { } totals)
            player.SetItems(totals, [.. totals.GetNoneEmptyFields().Select(Items.Named).Where(item => item != ItemEnum.None)]);
        MainPanel.Fetch().RefreshUI();
        UIManager.Instance.ShowScrollBar(gift.sender?.avatar, gift.msg);
    }

    /// <summary>The content of a gift notification; the counts in it are the receiver's new totals.</summary>
    public sealed class SendXianTaoMsg
    {
        public string? msg;
        public UserResource? resourceChange;
        public UserInfo? sender;
    }
}
