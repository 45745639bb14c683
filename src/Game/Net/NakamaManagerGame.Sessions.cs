using System.Diagnostics.CodeAnalysis;
using System.Net;
using Nakama;

namespace HotUpdate.Net;

// The three ways to authenticate, and the stored session. A session is never refreshed, only replaced.
public sealed partial class NakamaManagerGame
{
    public const string SessionPrefName = "nakama.session", SessionType = "sessionType", AuthCustomId = "authCustomId";

    const int PlayerSessionType = 1, DeviceSessionType = 2, ReusableDays = 30;

    /// <summary>The last token that the server turned away, although it had not expired.</summary>
    volatile string? refusedToken;

    /// <summary>The period in which <see cref="Session"/> was taken up.</summary>
    SignInPeriod? sessionSignIn;

    public string DeviceId { get; private set; } = "";
    public ISession? Session { get; private set; }

    /// <summary>The authentication that is under way, or the last one.</summary>
    public Task<ISession>? SessionTask { get; private set; }

    public SignInPeriod SignIn { get; private set; } = new();

    /// <summary>No request of the player's can succeed any more: their authentication failed, or their session has died.</summary>
    public bool MustSignInAgain =>
        SignIn.Authentication is { IsCompleted: true } ended && !(ended.IsCompletedSuccessfully && IsUsable(ended.Result));

    static Preferences Stored => Stage.Current.Preferences;

    static DateTime UtcNow => Clock.Calendar.GetUtcNow().UtcDateTime;

    public static Dictionary<string, string> GetSessionVars() => new() { ["cvc"] = GameManager.Instance.gameVersion.ToString() };

    /// <summary>The stored session, unless it has expired or cannot be read.</summary>
    public static ISession? LoadSession()
    {
        try
        {
            return Nakama.Session.Restore(Stored.GetSecret(SessionPrefName)) is { } session && !session.HasExpired(UtcNow) ? session : null;
        }
        catch (Exception)
        {
            // The library has no one exception for a token that is garbage.
            return null;
        }
    }

    public ISession? GetSession() => Session;

    /// <summary>Forgets the player who was signed in, and drops whatever the server may still send for them.</summary>
    public void EndSignIn()
    {
        NextPeriod();

        // Left behind, their token could be restored at the next start beside the next player's identifier.
        if (Stored.GetNumber(SessionType, 0) == PlayerSessionType)
            Stored.SetSecret(SessionPrefName, null);
    }

    /// <summary>After a password sign-in.</summary>
    public void AuthenticateAndRetrieveSession(string phone, string password, Action<ISession>? onSessionReady) => BeginSignIn(
        AuthenticateAsync($"{phone}@{LaunchSettings.Current.emailDomain}", password),
        new(PlayerSessionType, "phone auth ok ...", "Session authentication failed."),
        onSessionReady);

    /// <summary>After a code sign-in.</summary>
    public void AuthenticateWithCustomId(string customId, Action<ISession>? onSessionReady) => BeginSignIn(
        Client.AuthenticateCustomAsync(customId, null, create: true, GetSessionVars()),
        new(PlayerSessionType, "CustomId auth ok ...", "CustomId authentication failed.", customId),
        onSessionReady);

    /// <summary>As the device, which is enough for the sign-in screens. Only a stored device session is reused.</summary>
    public void AuthenticateAndRetrieveSession(string deviceId, Action<ISession>? onSessionReady)
    {
        if (Stored.GetNumber(SessionType, 0) == DeviceSessionType && LoadSession() is { } stored
            && !stored.HasExpired(UtcNow.AddDays(ReusableDays)) && IsUsable(stored))
        {
            SessionTask = Task.FromResult(stored);
            Adopt(stored, "device auth ok ...", onSessionReady);
            return;
        }
        SessionTask = Count(Complete(
            Client.AuthenticateDeviceAsync(deviceId, null, create: true, GetSessionVars()),
            new(DeviceSessionType, "AuthenticateAndRetrieveSession device auth ok ...", "Device authentication failed."),
            onSessionReady));
    }

    public Task<ISession> AuthenticateAsync(string email, string password) => string.IsNullOrEmpty(email) || string.IsNullOrEmpty(password)
        ? throw new ArgumentException("Email or password cannot be empty.")
        : Client.AuthenticateEmailAsync(email, password, "", create: false, GetSessionVars());

    void NextPeriod()
    {
        SignIn.IsOver = true;
        SignIn = new();
    }

    void BeginSignIn(Task<ISession> authentication, Method method, Action<ISession>? onSessionReady)
    {
        EndSignIn();
        SignIn.Authentication = SessionTask = Count(Complete(authentication, method, onSessionReady));
    }

    async Task<ISession> Complete(Task<ISession> authentication, Method method, Action<ISession>? onSessionReady)
    {
        // Never at once, even if the call has ended already: the caller has yet to note this task.
        var signIn = SignIn;
        await ((Task)authentication).ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding);
        if (!authentication.IsCompletedSuccessfully)
            Log.Error(method.Failure);

        var session = await authentication;
        if (signIn.IsOver)
            throw new OperationCanceledException();
        Stored.SetSecret(SessionPrefName, session.AuthToken);
        if (method.CustomId is not null)
            Stored.SetSecret(AuthCustomId, method.CustomId);
        Stored.SetNumber(SessionType, method.SessionType);
        Adopt(session, method.Success, onSessionReady);
        return session;
    }

    void Adopt(ISession session, string logLine, Action<ISession>? onSessionReady)
    {
        (Session, sessionSignIn) = (session, SignIn);
        Log.Info(logLine);
        onSessionReady?.Invoke(session);
        ConnectSocket();
    }

    /// <summary>Never an earlier player's session, which would spend their resources, nor the device's.</summary>
    Task<ISession> PlayerSession() => SignIn.Authentication ?? Task.FromException<ISession>(new InvalidOperationException("尚未登录"));

    /// <summary>The session that is held or, when there is none that the server would take, a new one of the device.</summary>
    Task<ISession> AnySession()
    {
        if (IsUsable(Session))
            return Task.FromResult(Session);
        if (SessionTask is not { IsCompleted: false })
            AuthenticateAndRetrieveSession(DeviceId, null);
        return SessionTask!;
    }

    bool IsUsable([NotNullWhen(true)] ISession? session) =>
        session is not null && session.AuthToken != refusedToken && !session.HasExpired(UtcNow);

    /// <summary>Passes on the result of a call, and remembers if the server turned its session away.</summary>
    async Task<T> NoteRefusal<T>(ISession session, Task<T> call)
    {
        try
        {
            return await call.ConfigureAwait(false);
        }
        catch (ApiResponseException refusal) when (refusal.StatusCode == (long)HttpStatusCode.Unauthorized)
        {
            refusedToken = session.AuthToken;
            throw;
        }
    }

    sealed record Method(int SessionType, string Success, string Failure, string? CustomId = null);
}
