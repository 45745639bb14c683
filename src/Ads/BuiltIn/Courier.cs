using System.Collections.Concurrent;

namespace Tovel.Ads;

/// <summary>A thread that delivers what it is handed, one thing at a time and in order.</summary>
sealed class Courier : IDisposable
{
    readonly BlockingCollection<Action> waiting = [];
    readonly Thread thread;
    int undelivered;

    public Courier() => (thread = new(Deliver) { Name = "Ads", IsBackground = true }).Start();

    public bool IsIdle => Volatile.Read(ref undelivered) == 0;

    public void Send(Action delivery)
    {
        Interlocked.Increment(ref undelivered);
        waiting.Add(delivery);
    }

    /// <summary>Finishes the round, so that nothing is delivered after this returns.</summary>
    public void Dispose()
    {
        waiting.CompleteAdding();
        thread.Join();
        waiting.Dispose();
    }

    void Deliver()
    {
        foreach (var delivery in waiting.GetConsumingEnumerable())
        {
            try
            {
                delivery();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
            Interlocked.Decrement(ref undelivered);
        }
    }
}
