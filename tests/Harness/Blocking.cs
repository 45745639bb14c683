namespace Tovel.Harness;

/// <summary>Waits for the test's own asynchronous work, away from the stage's context, which only frames would move on.</summary>
public static class Blocking
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static T Run<T>(Func<Task<T>> work) => Task.Run(work).WaitAsync(Patience).GetAwaiter().GetResult();

    public static void Run(Func<Task> work) => Task.Run(work).WaitAsync(Patience).GetAwaiter().GetResult();
}
