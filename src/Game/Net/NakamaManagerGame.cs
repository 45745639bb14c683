using Nakama;

namespace HotUpdate.Net;

/// <summary>The client of the game server, alive for the whole run. This file holds its creation and the RPC call.</summary>
public sealed partial class NakamaManagerGame : Component
{
    /// <summary>What the player is told when a call fails.</summary>
    public const string Maintenance = "游戏维护中";

    const string SingletonName = "/[NakamaManager]";

    static readonly Lock creating = new();
    static NakamaManagerGame? instance;

    readonly CancellationTokenSource quitting = new();
    int callsUnderWay;

    public static NakamaManagerGame Instance
    {
        get
        {
            lock (creating)
            {
                if (instance is { IsDestroyed: false })
                    return instance;
                var node = Stage.Current.Root.Children.FirstOrDefault(child => child.Name == SingletonName) ?? new Node(SingletonName);
                node.SurvivesScenes = true;
                return instance = node.TryGet<NakamaManagerGame>() ?? node.Add<NakamaManagerGame>();
            }
        }
    }

    public IClient Client { get; private set; } = null!;

    /// <summary>How many requests, authentications and connections have not ended yet.</summary>
    public int CallsUnderWay => Volatile.Read(ref callsUnderWay);

    public IClient GetClient() => Client;

    /// <summary>One RPC over HTTPS. Both callbacks run on a worker thread.</summary>
    /// <param name="anySession">For requests that act for no player, and so need not wait for a sign-in's own session.</param>
    public void CallRPC(string path, string reqJson, Action<string>? onComplete, Action<string>? onError, bool anySession = false)
    {
        Task<IApiRpc> call;
        try
        {
            ArgumentException.ThrowIfNullOrEmpty(path);
            ArgumentNullException.ThrowIfNull(reqJson);
            call = Call(path, reqJson, anySession);
        }
        catch (Exception error)
        {
            Log.Error($"Error calling RPC '{path}': {error.Message}");
            throw new InvalidOperationException($"RPC call failed: {path}", error);
        }

        var signIn = SignIn;
        Count(call.ContinueWith(
            ended =>
            {
                if (ended.IsCompletedSuccessfully)
                {
                    // For a body that it cannot read, the library succeeds with no result at all.
                    onComplete?.Invoke(ended.Result?.Payload ?? "");
                    return;
                }

                // Never sent, as its player left before they had a session: nothing is wrong with the server.
                if (ended.IsCanceled && signIn.IsOver)
                    return;
                signIn.Post(() => MessageBox.Show(Maintenance));
                Log.Error("Failed to fetch : " + ErrorText(ended));
                onError?.Invoke(ErrorText(ended));
            },
            quitting.Token, TaskContinuationOptions.None, TaskScheduler.Default));
    }

    protected override void Created()
    {
        var url = LaunchSettings.ParseServerUrl(LaunchSettings.Current.serverUrl);
        var key = LaunchSettings.Current.serverKey;

        // By default the library refreshes sessions, and sends a failed call five times: one purchase, five charges.
        Client = new Client(url.Scheme, url.Host, url.Port, key, HttpRequestAdapter.WithGzip(), autoRefreshSession: false)
        {
            GlobalRetryConfiguration = null,
        };
        Socket = Nakama.Socket.From(Client);
        AttachHandlers();
        Log.Info("NakamaManagerGame client and socket init ok ...");
    }

    static string ErrorText(Task failed) => failed.Exception?.InnerException?.Message ?? "Unknown error";

    async Task<IApiRpc> Call(string path, string reqJson, bool anySession)
    {
        var session = await (anySession ? AnySession() : PlayerSession());
        return await NoteRefusal(session, Client.RpcAsync(session, path, reqJson)).ConfigureAwait(false);
    }

    T Count<T>(T call) where T : Task
    {
        Interlocked.Increment(ref callsUnderWay);
        call.ContinueWith(_ => Interlocked.Decrement(ref callsUnderWay), TaskScheduler.Default);
        return call;
    }
}
