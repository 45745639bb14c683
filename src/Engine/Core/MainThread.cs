using System.Collections.Concurrent;

namespace Tovel.Engine;

/// <summary>Carries posted actions and <c>await</c> continuations to the next frame, in order.</summary>
public sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    readonly int threadId = Environment.CurrentManagedThreadId;

    public bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    /// <summary>Whether anything has been posted that has not run yet.</summary>
    public bool HasWork => !posted.IsEmpty;

    public void Post(Action action) => Post(static action => ((Action)action!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what is waiting now; what those actions post waits for the next frame.</summary>
    internal void RunPosted()
    {
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var next); waiting--)
            Stage.Guard(static next => next.Callback(next.State), next);
    }
}
