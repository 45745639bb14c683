/*
 * Keeps each account's best score per leaderboard and returns the one that stands after a
 * submission.
 */
namespace Tovel.LocalServer.Storage;

/// <summary>The scores that accounts submit themselves. The game's ranking does not use them.</summary>
sealed class ScoreTable(Store store)
{
    public (long Score, long Subscore, string Metadata) KeepBest(
        string leaderboard, string accountId, long score, long subscore, string metadata)
    {
        // Score is compared first, then subscore: (10, 5) replaces (10, 3) but not (11, 0). An
        // equal pair leaves the old metadata in place.
        store.Run($"""
            INSERT INTO scores VALUES ({leaderboard}, {accountId}, {score}, {subscore}, {metadata})
            ON CONFLICT DO UPDATE SET score = excluded.score, subscore = excluded.subscore, metadata = excluded.metadata
            WHERE (excluded.score, excluded.subscore) > (score, subscore)
            """);
        // Read back because the older row may have won; after the insert exactly one row exists.
        return store.Rows(
            $"SELECT score, subscore, metadata FROM scores WHERE leaderboard = {leaderboard} AND account_id = {accountId}",
            row => (row.GetInt64(0), row.GetInt64(1), row.GetString(2))).Single();
    }
}
