/*
 * Defines the tables and decides whether a database file can be used. Check only reads, and throws
 * for a damaged or newer file. It belongs before CreateIfMissing, which takes any version but the
 * current one for a file that has no tables yet.
 */
using System.Runtime.CompilerServices;

namespace Tovel.LocalServer.Storage;

/// <summary>The tables of the database.</summary>
static class Schema
{
    /// <summary>
    /// Kept in SQLite's user_version, which is 0 in a new file.
    /// </summary>
    const int Version = 1;

    static readonly string Tables = $"""
        CREATE TABLE secrets (key BLOB NOT NULL);

        CREATE TABLE logins (
            kind TEXT NOT NULL, digest TEXT NOT NULL, account_id TEXT NOT NULL, password_hash TEXT,
            PRIMARY KEY (kind, digest));

        CREATE TABLE players (
            account_id TEXT PRIMARY KEY, public_id TEXT NOT NULL UNIQUE, mentor_id TEXT, score INTEGER NOT NULL,
            state TEXT NOT NULL);
        CREATE INDEX players_by_mentor ON players (mentor_id);
        CREATE INDEX players_by_rank ON players (score DESC, public_id);

        CREATE TABLE gifts (
            id INTEGER PRIMARY KEY, sender_id TEXT NOT NULL, sender_name TEXT NOT NULL,
            receiver_id TEXT NOT NULL, receiver_name TEXT NOT NULL, count INTEGER NOT NULL, time INTEGER NOT NULL);
        CREATE INDEX gifts_by_sender ON gifts (sender_id);
        CREATE INDEX gifts_by_receiver ON gifts (receiver_id);

        CREATE TABLE objects (
            account_id TEXT NOT NULL, collection TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL,
            PRIMARY KEY (account_id, collection, key));

        CREATE TABLE scores (
            leaderboard TEXT NOT NULL, account_id TEXT NOT NULL, score INTEGER NOT NULL, subscore INTEGER NOT NULL,
            metadata TEXT NOT NULL, PRIMARY KEY (leaderboard, account_id));

        PRAGMA user_version = {Version};
        """;

    /// <summary>Turns down a damaged or newer file before anything is written to it.</summary>
    public static void Check(Store store)
    {
        // The argument stops the check at the first problem; a sound file gives the single row
        // "ok".
        if (store.Text($"PRAGMA quick_check(1)") != "ok")
            throw new InvalidDataException("it is damaged");
        if (store.Number($"PRAGMA user_version") > Version)
            throw new InvalidDataException("a newer version of the game wrote it");
    }

    /// <summary>
    /// Returns true only when it has just built the tables.
    /// </summary>
    public static bool CreateIfMissing(Store store)
    {
        if (store.Number($"PRAGMA user_version") == Version)
            return false;

        // The text goes through string.Format in Store.Bind, so a brace in the SQL would be taken
        // for a hole.
        store.Run(FormattableStringFactory.Create(Tables));
        // Needs the secrets table, so it must follow the script.
        Secrets.Create(store);
        return true;
    }
}
