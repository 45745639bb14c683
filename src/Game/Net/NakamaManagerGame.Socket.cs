using Nakama;

namespace HotUpdate.Net;

// The real-time socket. Its events arrive on pool threads, which only read them and post the rest to the main thread.
public sealed partial class NakamaManagerGame
{
    const int ConnectSeconds = 30, MostReconnects = 10000;

    static readonly TimeSpan ReconnectPause = TimeSpan.FromMilliseconds(2000), ClosingPatience = TimeSpan.FromSeconds(2);

    /// <summary>Authentications and the reconnection loop share one socket, and take turns with it.</summary>
    readonly SemaphoreSlim connecting = new(1);

    volatile bool autoReconn = true;
    volatile SignInPeriod? socketSignIn;
    bool reconnecting;

    /// <summary>A new session announces itself once, on whichever connection is its first.</summary>
    bool announcementOwed;
    Task announcement = Task.CompletedTask;

    public ISocket Socket { get; private set; } = null!;

    /// <summary>Connects the socket with the current session, closing it first if it is open.</summary>
    public Task ConnectSocket() => Count(Reopen());

    /// <summary>A socket RPC that first connects the socket if need be.</summary>
    public void SendNotification(string path, string content, Action<string?>? onComplete, Action<string>? onError)
    {
        if (Socket.IsConnected)
        {
            SendMessage(path, content, onComplete, onError);
            return;
        }
        Log.Warning("Socket未连接，尝试重新连接");
        Then(ConnectSocket(), connection =>
        {
            if (connection.IsCompletedSuccessfully)
            {
                SendMessage(path, content, onComplete, onError);
                return;
            }
            Log.Error("连接Socket失败");
            onError?.Invoke("连接失败");
        });
    }

    /// <summary>A socket RPC; its callbacks run on a worker thread.</summary>
    public void SendMessage(string path, string content, Action<string?>? onComplete, Action<string>? onError)
    {
        try
        {
            Then(Socket.RpcAsync(path, content), call =>
            {
                if (call.IsCompletedSuccessfully)
                {
                    onComplete?.Invoke(call.Result?.Payload);
                    return;
                }
                Log.Error("发送消息失败: " + ErrorText(call));
                onError?.Invoke(ErrorText(call));
            });
        }
        catch (Exception error)
        {
            Log.Error("发送消息时出现异常: " + error.Message);
            onError?.Invoke(error.Message);
        }
    }

    protected override void Quitting()
    {
        autoReconn = false;
        SignIn.IsOver = true;
        quitting.Cancel();
        _ = Socket?.CloseAsync();
    }

    void Then<T>(T task, Action<T> next) where T : Task =>
        Count(task.ContinueWith(_ => next(task), quitting.Token, TaskContinuationOptions.None, TaskScheduler.Default));

    async Task Reopen()
    {
        // The session's own text form would print its token.
        Log.Info($"Active Session: {(Session is { } held ? $"Session(UserId='{held.UserId}', ExpireTime={held.ExpireTime})" : "")}");
        if (Session is null)
        {
            Log.Error(" connectSocket session is null");
            return;
        }

        await connecting.WaitAsync(quitting.Token);
        try
        {
            if (Socket.IsConnected)
                await CloseDeliberately();
            (autoReconn, announcementOwed) = (true, true);
            Log.Info($"Account id: {(await NoteRefusal(Session, Client.GetAccountAsync(Session))).User.Id}");
            await Connect();
        }
        catch when (IsUsable(Session))
        {
            // The library reports no close for a connection that never opened, and gifts would go unheard for the whole run.
            NetManager.ExecuteOnMainThread(OnDisconnected);
            throw;
        }
        finally
        {
            connecting.Release();
        }
    }

    /// <summary>The library reports a close, and tidies up, only after its task has ended; a connection made before that is lost.</summary>
    async Task CloseDeliberately()
    {
        await Task.WhenAny(announcement, Task.Delay(ClosingPatience));
        autoReconn = false;
        var closed = new TaskCompletionSource();
        void OnClosed(string reason) => closed.TrySetResult();
        Socket.Closed += OnClosed;
        await Socket.CloseAsync();
        await Task.WhenAny(closed.Task, Task.Delay(ClosingPatience));
        Socket.Closed -= OnClosed;
        await Task.Delay(TimeSpan.FromMilliseconds(10));
    }

    async Task Connect()
    {
        socketSignIn = sessionSignIn;
        var connection = Socket.ConnectAsync(Session, appearOnline: false, ConnectSeconds, "en");

        // Quitting cannot close a socket that is still opening, and no frame follows it.
        _ = connection.ContinueWith(_ => quitting.IsCancellationRequested ? Socket.CloseAsync() : null, TaskScheduler.Default);
        await connection;
        if (announcementOwed)
            Announce();
    }

    void Announce()
    {
        var ended = new TaskCompletionSource();
        (announcementOwed, announcement) = (false, ended.Task);
        SendMessage("sync/data", "", Answered, _ => ended.SetResult());

        void Answered(string? answer)
        {
            Log.Info("recv:" + answer);
            ended.SetResult();
        }
    }

    void AttachHandlers()
    {
        var mainThread = Stage.Current.MainThread;
        Socket.Connected += () => Log.Info("===Socket connected ok===");
        Socket.ReceivedError += error => Log.Error(error.Message);
        Socket.ReceivedNotification += OnNotificationReceived;
        Socket.Closed += _ =>
        {
            if (!autoReconn)
                return;
            Log.Info("Socket closed. Attempting to reconnect...");
            mainThread.Post(OnDisconnected);
        };
    }

    /// <summary>
    /// The reconnection loop. It moves on only in frames, so there is one at a time, and quitting ends it.
    /// It gives up on a session that has died; the next authentication connects again.
    /// </summary>
    async void OnDisconnected()
    {
        if (reconnecting)
            return;
        reconnecting = true;
        Log.Info("Connection lost. Attempting to reconnect...");
        var reconnected = false;
        for (var retryCount = 1; !reconnected && retryCount <= MostReconnects && IsUsable(Session); retryCount++)
            reconnected = await TryReconnect(retryCount);
        reconnecting = false;
        if (reconnected)
            Log.Info("Reconnected to Nakama server.");
        else
            Log.Error("Failed to reconnect after multiple attempts.");
    }

    /// <summary>One attempt, with the pause that follows a failure.</summary>
    async Task<bool> TryReconnect(int attempt)
    {
        await connecting.WaitAsync();
        try
        {
            if (!Socket.IsConnected)
                await Connect();
        }
        catch (Exception error)
        {
            Log.Error($"Reconnect attempt {attempt} failed: {error.Message}");
        }
        finally
        {
            connecting.Release();
        }
        if (Socket.IsConnected)
            return true;
        await Task.Delay(ReconnectPause, Clock.Calendar);
        return false;
    }
}
