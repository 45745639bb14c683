using Microsoft.Data.Sqlite;

namespace Tovel.LocalServer.Storage;

/// <summary>The SQLite file. Nothing is cached outside it, so several processes may share one.</summary>
sealed class Database : IDisposable
{
    const string FileName = "server.db";

    readonly Lock gate = new();
    readonly SqliteConnection connection;

    Database(SqliteConnection connection, Action<Store> populate)
    {
        this.connection = connection;
        connection.Open();
        Schema.Check(new Store(connection));

        // A commit has reached the operating system when it returns, so killing the process loses nothing.
        new Store(connection).Run($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        Secrets = Transact(store =>
        {
            if (Schema.CreateIfMissing(store))
                populate(store);
            return Secrets.Load(store);
        });
    }

    public Secrets Secrets { get; }

    /// <param name="folder">Where the file is, or is to be.</param>
    /// <param name="populate">Fills a new database, in the transaction that creates it.</param>
    public static Database Open(string folder, Action<Store> populate)
    {
        var path = Path.Combine(folder, FileName);
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            CreatePrivateFile(path);
            return new Database(connection, populate);
        }
        catch (Exception error)
            when (error is SqliteException or IOException or InvalidDataException or UnauthorizedAccessException)
        {
            connection.Dispose();
            throw new ServerStartException(
                $"Cannot use the database {path} ({error.Message.ReplaceLineEndings(" ").TrimEnd('.')}); "
                + "repair it, move it aside to start afresh, or choose another data folder.", error);
        }
    }

    /// <summary>Does the work alone and commits it; an exception undoes all of it.</summary>
    public T Transact<T>(Func<Store, T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction(deferred: false);
            var store = new Store(connection);
            var result = work(store);
            transaction.Commit();
            store.AnnounceCommit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    // The file holds the signing key. SQLite gives its journal the same permissions.
    static void CreatePrivateFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (OperatingSystem.IsWindows() || File.Exists(path))
            return;

        File.Open(path, new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.Write,
            Share = FileShare.ReadWrite,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        }).Dispose();
    }
}
