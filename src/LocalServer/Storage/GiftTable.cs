/*
 * Appends gifts and pages through them by sender or by receiver, with both readers sharing one
 * loader.
 */
namespace Tovel.LocalServer.Storage;

/// <summary>The history of gifts, read newest first.</summary>
sealed class GiftTable(Store store)
{
    /// <summary>
    /// NULL for the id makes SQLite assign the row id, which the readers sort by.
    /// </summary>
    public void Add(Gift gift) => store.Run($"""
        INSERT INTO gifts
        VALUES (NULL, {gift.SenderId}, {gift.SenderName}, {gift.ReceiverId}, {gift.ReceiverName}, {gift.Count}, {gift.Time})
        """);

    public List<Gift> SentBy(string publicId, long offset, long limit) =>
        Load($"SELECT * FROM gifts WHERE sender_id = {publicId} ORDER BY id DESC LIMIT {limit} OFFSET {offset}");

    public List<Gift> ReceivedBy(string publicId, long offset, long limit) =>
        Load($"SELECT * FROM gifts WHERE receiver_id = {publicId} ORDER BY id DESC LIMIT {limit} OFFSET {offset}");

    /// <summary>
    /// Columns are read by position: 0 is the id, which a Gift does not carry, so reading starts at
    /// 1.
    /// </summary>
    List<Gift> Load(FormattableString query) => store.Rows(query, row =>
        new Gift(row.GetString(1), row.GetString(2), row.GetString(3), row.GetString(4), row.GetInt64(5), row.GetInt64(6)));
}
