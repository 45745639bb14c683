/*
 * Saves each player as JSON in the state column, and finds, counts and ranks players by the
 * columns beside it. The lookups that return players read only state, through Load. Best and
 * RankOf use the same order, higher score first and then smaller public id, so they must change
 * together.
 */
using Tovel.LocalServer.Rules;

namespace Tovel.LocalServer.Storage;

/// <summary>Each player is one JSON document; the other columns repeat what is searched for.</summary>
sealed class PlayerTable(Store store)
{
    public Player? OfAccount(string accountId) =>
        Load($"SELECT state FROM players WHERE account_id = {accountId}").SingleOrDefault();

    public Player? WithPublicId(string publicId) =>
        Load($"SELECT state FROM players WHERE public_id = {publicId}").SingleOrDefault();

    public List<Player> Best(int count) => Load($"SELECT state FROM players ORDER BY score DESC, public_id LIMIT {count}");

    public List<Player> NearestInScore(Player player, int count) => Load($"""
        SELECT state FROM players WHERE account_id != {player.AccountId}
        ORDER BY abs(score - {player.Score}), public_id LIMIT {count}
        """);

    /// <summary>
    /// Counts the players ahead and adds one. With scores 50, 40 and 40, the two at 40 rank 2 and 3
    /// by public id.
    /// </summary>
    public long RankOf(Player player) => store.Number($"""
        SELECT count(*) + 1 FROM players
        WHERE score > {player.Score} OR (score = {player.Score} AND public_id < {player.PublicId})
        """);

    public long CountDisciples(Player player) =>
        store.Number($"SELECT count(*) FROM players WHERE mentor_id = {player.PublicId}");

    public long CountGrandDisciples(Player player) => store.Number($"""
        SELECT count(*) FROM players WHERE mentor_id IN (SELECT public_id FROM players WHERE mentor_id = {player.PublicId})
        """);

    /// <summary>
    /// For a known account only score and state are updated, and the last WHERE skips the write
    /// when the JSON is unchanged.
    /// </summary>
    public void Save(Player player) => store.Run($"""
        INSERT INTO players
        VALUES ({player.AccountId}, {player.PublicId}, {player.MentorId}, {player.Score}, {Json.Write(player)})
        ON CONFLICT (account_id) DO UPDATE SET score = excluded.score, state = excluded.state WHERE state != excluded.state
        """);

    List<Player> Load(FormattableString query) => store.Rows(query, row => Json.Read<Player>(row.GetString(0)));
}
