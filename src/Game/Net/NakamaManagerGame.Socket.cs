using Nakama;

namespace HotUpdate.Net;

// The real-time socket. Its events arrive on pool threads, which only read them and post the rest to the main thread.
public sealed partial class NakamaManagerGame
{
    const int ConnectSeconds = 30, MostReconnects = 10000;

    static readonly TimeSpan ReconnectPause = TimeSpan.FromMilliseconds(2000);

    /// <summary>Authentications and the reconnection loop share one socket, and take turns with it.</summary>
    readonly SemaphoreSlim connecting = new(1);

    volatile bool autoReconn = true;
    volatile SignInPeriod? socketSignIn;
    TimeProvider calendar = TimeProvider.System;
    bool handlersAttached, reconnecting;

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
        quitting.Cancel();
        _ = Socket?.CloseAsync();
    }

    void Then<T>(T task, Action<T> next) where T : Task =>
        task.ContinueWith(_ => next(task), quitting.Token, TaskContinuationOptions.None, TaskScheduler.Default);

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
            autoReconn = true;
            Log.Info($"Account id: {(await Client.GetAccountAsync(Session)).User.Id}");
            AttachHandlers();
            await Connect();
        }
        finally
        {
            connecting.Release();
        }
        SendNotification("sync/data", "", answer => Log.Info("recv:" + answer), null);
    }

    /// <summary>The library reports a close, and tidies up, only after its task has ended; a connection made before that is lost.</summary>
    async Task CloseDeliberately()
    {
        autoReconn = false;
        var closed = new TaskCompletionSource();
        void OnClosed(string reason) => closed.TrySetResult();
        Socket.Closed += OnClosed;
        await Socket.CloseAsync();
        await Task.WhenAny(closed.Task, Task.Delay(TimeSpan.FromSeconds(2)));
        Socket.Closed -= OnClosed;
        await Task.Delay(TimeSpan.FromMilliseconds(10));
    }

    Task Connect()
    {
        socketSignIn = sessionSignIn;
        return Socket.ConnectAsync(Session, appearOnline: false, ConnectSeconds, "en");
    }

    void AttachHandlers()
    {
        if (handlersAttached)
            return;
        handlersAttached = true;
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

    /// <summary>The reconnection loop. It runs on the main thread's context, so there is one at a time, and quitting ends it.</summary>
    async void OnDisconnected()
    {
        if (reconnecting)
            return;
        reconnecting = true;
        Log.Info("Connection lost. Attempting to reconnect...");
        var reconnected = false;
        for (var retryCount = 1; !reconnected && retryCount <= MostReconnects; retryCount++)
        {
            reconnected = await TryReconnect(retryCount);
            if (!reconnected)
                await Task.Delay(ReconnectPause, calendar);
        }
        reconnecting = false;
        if (!reconnected)
            Log.Error("Failed to reconnect after multiple attempts.");
    }

    async Task<bool> TryReconnect(int attempt)
    {
        await connecting.WaitAsync();
        try
        {
            if (!Socket.IsConnected)
                await Connect();
            Log.Info("Reconnected to Nakama server.");
            return Socket.IsConnected;
        }
        catch (Exception error)
        {
            Log.Error($"Reconnect attempt {attempt} failed: {error.Message}");
            return false;
        }
        finally
        {
            connecting.Release();
        }
    }
}
