using Nakama;

namespace HotUpdate.Net;

// The three ways to authenticate, and the stored session. A session is never refreshed, only replaced.
public sealed partial class NakamaManagerGame
{
    public const string SessionPrefName = "nakama.session", SessionType = "sessionType", AuthCustomId = "authCustomId";

    const int PlayerSessionType = 1, DeviceSessionType = 2, ReusableDays = 30;

    volatile ISession? refusedSession;
    SignInPeriod? sessionSignIn;

    public string DeviceId { get; private set; } = "";
    public ISession? Session { get; private set; }

    /// <summary>The authentication that is under way, or the last one.</summary>
    public Task<ISession>? SessionTask { get; private set; }

    public SignInPeriod SignIn { get; private set; } = new();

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

    /// <summary>Drops whatever the server may still send for the player who was signed in.</summary>
    public void EndSignIn()
    {
        SignIn.IsOver = true;
        SignIn = new();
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
            && !stored.HasExpired(UtcNow.AddDays(ReusableDays)) && stored.AuthToken != refusedSession?.AuthToken)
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

    void BeginSignIn(Task<ISession> authentication, Method method, Action<ISession>? onSessionReady)
    {
        EndSignIn();
        SignIn.Authentication = SessionTask = Count(Complete(authentication, method, onSessionReady));
    }

    async Task<ISession> Complete(Task<ISession> authentication, Method method, Action<ISession>? onSessionReady)
    {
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

    /// <summary>Never an earlier player's session: that would spend their resources.</summary>
    async Task<ISession> PlayerSession()
    {
        var signIn = SignIn;
        await signIn.Authentication;
        return sessionSignIn == signIn && Session is { } session ? session : throw new InvalidOperationException("尚未登录");
    }

    /// <summary>The session that is held or, when there is none that the server would take, a new one of the device.</summary>
    async Task<ISession> AnySession()
    {
        if (Session is { } held && held != refusedSession && !held.HasExpired(UtcNow))
            return held;
        if (SessionTask is not { IsCompleted: false })
            AuthenticateAndRetrieveSession(DeviceId, null);
        return await SessionTask!;
    }

    sealed record Method(int SessionType, string Success, string Failure, string? CustomId = null);
}
