/*
 * Serves the storage and leaderboard routes for the account in the session. Each call does its
 * database work inside one Transact callback and returns an anonymous object whose member names
 * are the protocol's field names. Names and scores are checked here before they reach the store,
 * and the account id is taken from the session, not from the body.
 */
using System.Globalization;
using Tovel.LocalServer.Storage;

namespace Tovel.LocalServer.Protocol;

/// <summary>Storage objects and leaderboard scores: what an account writes for itself. The rules trust none of it.</summary>
sealed class AccountData(Database database)
{
    const int MaxNameLength = 128;

    /// <summary>
    /// ConvertAll runs at once, so the checks and writes happen while the transaction is open; a
    /// lazy query would run only when the reply is serialized.
    /// </summary>
    public object WriteObjects(Session session, Body body) => database.Transact(store => new
    {
        acks = Array.ConvertAll(body["objects"].Items, item =>
        {
            var (collection, key, value) = (Name(item["collection"].Text), Name(item["key"].Text), item["value"].Text);
            // The value is a text that itself holds JSON. An empty text parses as an absent body,
            // so it is refused too.
            if (!Body.Parse(value).IsObject)
                throw ApiException.Invalid("Value must be a JSON object.");

            store.Objects.Write(session.AccountId, collection, key, value);
            return new { collection, key, version = Secrets.Digest(value), user_id = session.AccountId };
        }),
    });

    public object ReadObjects(Session session, Body body) => database.Transact(store =>
    {
        // Ids that name another user, and objects that do not exist, are skipped without an error.
        // ToList finishes the reads inside the transaction.
        var found = (
            from id in body["object_ids"].Items
            where id["user_id"].Text == session.AccountId
            let collection = id["collection"].Text
            let key = id["key"].Text
            let value = store.Objects.Read(session.AccountId, collection, key)
            where value is not null
            select new { collection, key, value, version = Secrets.Digest(value), user_id = session.AccountId }).ToList();
        // The JSON writer leaves nulls out, so when nothing is found the reply is an empty object.
        return new { objects = found.Count > 0 ? found : null };
    });

    public object SubmitScore(Session session, string leaderboard, Body body)
    {
        var (score, subscore, metadata) = (Score(body["score"]), Score(body["subscore"]), body["metadata"].Text);
        // The reply carries what KeepBest returns, which need not be the score just sent.
        var best = database.Transact(store =>
            store.Scores.KeepBest(Name(leaderboard), session.AccountId, score, subscore, metadata));
        return new
        {
            leaderboard_id = leaderboard,
            owner_id = session.AccountId,
            session.Username,
            score = $"{best.Score}",
            subscore = $"{best.Subscore}",
            metadata = best.Metadata,
        };
    }

    static string Name(string text) => text.Length is > 0 and <= MaxNameLength
        ? text
        : throw ApiException.Invalid($"A name must be 1-{MaxNameLength} characters.");

    // The protocol sends 64-bit numbers as texts.
    static long Score(Body sent) =>
        sent.IsAbsent ? 0
        : long.TryParse(sent.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var score) ? score
        : throw ApiException.Invalid("A score must be a whole number, zero or more.");
}
