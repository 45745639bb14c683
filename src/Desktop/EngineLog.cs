/*
 * Copies log entries to a file from construction until disposal, by subscribing to Log.Written.
 * The lock keeps entries from different threads apart and guards the file field, which is null
 * once the log has ended.
 */
namespace Tovel.Desktop;

/// <summary>Keeps this run's engine log in a file of the data folder.</summary>
sealed class EngineLog : IDisposable
{
    readonly Lock writing = new();
    StreamWriter? file;

    public EngineLog(string folder, string name)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Create empties the log of an earlier run, and the sharing mode lets other programs
            // open the file meanwhile.
            var stream = new FileStream(Path.Combine(folder, name), FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
            file = new(stream) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SetupException($"The data folder {folder} cannot be used ({error.Message}); name another with --data.");
        }
        // Comes last, so a constructor that throws leaves no handler behind.
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (writing)
        {
            file?.Dispose();
            file = null;
        }
    }

    void Write(LogEntry entry)
    {
        // An entry already on its way during Dispose waits here, then finds null and is dropped.
        lock (writing)
        {
            try
            {
                file?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
            }
            catch (IOException)
            {
                // A full disk ends the log, not the game.
                file = null;
            }
        }
    }
}
