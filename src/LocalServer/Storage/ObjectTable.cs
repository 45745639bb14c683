/*
 * Stores one text value per account, collection and key.
 */
namespace Tovel.LocalServer.Storage;

/// <summary>The JSON objects that accounts keep for themselves.</summary>
sealed class ObjectTable(Store store)
{
    /// <summary>
    /// REPLACE drops the row with the same three keys, so a second write overwrites the first.
    /// </summary>
    public void Write(string accountId, string collection, string key, string value) =>
        store.Run($"REPLACE INTO objects VALUES ({accountId}, {collection}, {key}, {value})");

    /// <summary>
    /// Gives null when there is no such row.
    /// </summary>
    public string? Read(string accountId, string collection, string key) =>
        store.Text($"SELECT value FROM objects WHERE account_id = {accountId} AND collection = {collection} AND key = {key}");
}
