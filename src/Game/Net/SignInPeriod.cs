using Nakama;

namespace HotUpdate.Net;

/// <summary>The time from one sign-in or sign-out to the next. What the server sends for a period that is over is dropped.</summary>
public sealed class SignInPeriod
{
    /// <summary>The session of this period's player, if it has one. Their requests wait for it, and fail if it fails.</summary>
    internal Task<ISession>? Authentication { get; set; }

    internal bool IsOver { get; set; }

    /// <summary>Runs an action on the main thread, unless the period is over by then.</summary>
    internal void Post(Action action) => NetManager.ExecuteOnMainThread(() =>
    {
        if (!IsOver)
            action();
    });
}
