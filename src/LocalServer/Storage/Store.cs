/*
 * Runs the SQL of the table classes on one SQLite connection. They pass interpolated strings,
 * which Bind turns into commands with parameters for the other methods to execute. The table
 * properties make a new wrapper on each access, which keeps nothing but this store.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tovel.LocalServer.Storage;

/// <summary>The database as one transaction sees it. Each hole in a statement becomes a bound parameter, never SQL.</summary>
sealed class Store(SqliteConnection connection)
{
    /// <summary>Raised once the work is safely stored, before the next transaction begins.</summary>
    public event Action? Committed;

    public LoginTable Logins => new(this);

    public PlayerTable Players => new(this);

    public GiftTable Gifts => new(this);

    public ObjectTable Objects => new(this);

    public ScoreTable Scores => new(this);

    public void Run(FormattableString statement)
    {
        using var command = Bind(statement);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Copies the rows into a list before the reader and command are disposed, so the result
    /// outlives both.
    /// </summary>
    public List<T> Rows<T>(FormattableString query, Func<SqliteDataReader, T> read)
    {
        using var command = Bind(query);
        using var row = command.ExecuteReader();
        List<T> rows = [];
        while (row.Read())
            rows.Add(read(row));
        return rows;
    }

    /// <summary>
    /// Throws unless the query gives exactly one row, as a count does.
    /// </summary>
    public long Number(FormattableString query) => Rows(query, row => row.GetInt64(0)).Single();

    /// <summary>
    /// Null means that no row was found; more than one row throws.
    /// </summary>
    public string? Text(FormattableString query) => Rows(query, row => row.GetString(0)).SingleOrDefault();

    public void AnnounceCommit() => Committed?.Invoke();

    /// <summary>
    /// Turns "id = {0}" into "id = $p0" and binds the argument under that name. A null argument is
    /// sent as SQL NULL.
    /// </summary>
    SqliteCommand Bind(FormattableString statement)
    {
        var command = connection.CreateCommand();
        var names = new object[statement.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
            names[i] = command.Parameters.AddWithValue($"$p{i}", statement.GetArgument(i) ?? DBNull.Value).ParameterName;
        command.CommandText = string.Format(CultureInfo.InvariantCulture, statement.Format, names);
        return command;
    }
}
