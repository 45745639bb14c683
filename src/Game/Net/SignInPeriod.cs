namespace HotUpdate.Net;

/// <summary>The time from one sign-in or sign-out to the next. What the server sends for a period that is over is dropped.</summary>
public sealed class SignInPeriod
{
    /// <summary>The authentication that began this period; the player's requests wait for it, and fail if it failed.</summary>
    internal Task Authentication { get; set; } = Task.CompletedTask;

    internal bool IsOver { get; set; }

    /// <summary>Runs an action on the main thread, unless the period is over by then.</summary>
    internal void Post(Action action) => NetManager.ExecuteOnMainThread(() =>
    {
        if (!IsOver)
            action();
    });
}
