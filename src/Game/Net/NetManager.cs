using System.Text.Json;

namespace Krast;

/// <summary>The request path: from a request code to an RPC, and from its answer back to a callback on the main thread.</summary>
public sealed class NetManager : BaseMonoSingletonManager<NetManager>
{
    static SynchronizationContext? _mainThreadContext;

    public NetManagerSO NetSO = new();

    /// <summary>The error of the call that failed last, by which a failure callback can tell it from a refusal.</summary>
    internal string? LastCallError { get; private set; }

    /// <summary>Queues an action for the next frame, from any thread.</summary>
    public static void ExecuteOnMainThread(Action action)
    {
        if (_mainThreadContext is null)
            Log.Error("Main thread context is not initialized.");
        else
            _mainThreadContext.Post(_ => action(), null);
    }

    /// <summary>Opens an answer's envelope and calls the callback that it is meant for, if it has anything to say.</summary>
    /// <param name="netCode">Tells what else must be masked in the log.</param>
    public static void NetRespons(string respons, Action<string>? succeed, Action<string>? faild, NetCode? netCode = null)
    {
        Log.Info("response" + Redaction.Mask(respons, netCode));
        var envelope = Json.Read<BaseResponse>(respons);
        var data = envelope.data?.ToString();
        var (callback, text) = envelope.code == 0 ? (succeed, data) : (faild, data ?? envelope.msg?.ToString());
        if (text is not null)
            callback?.Invoke(text);
    }

    /// <summary>Sends one request, once. If another sign-in has begun by the time it is answered, neither callback runs.</summary>
    /// <param name="ended">Runs last: after either callback, and also after an answer that was empty or could not be read.</param>
    public void NetLogin(
        string paramsBody, NetCode netCode, Action<string>? succeed, Action<string>? faild, string codeDescription, Action? ended = null)
    {
        var (server, path) = (NakamaManagerGame.Instance, NetSO.GetWebAPIUrl(netCode));
        var signIn = server.SignIn;
        DebugDovek.L("请求体:", Redaction.Mask(paramsBody, netCode), "  接口：", path, "  接口描述：", codeDescription);
        server.CallRPC(
            path,
            paramsBody,
            onComplete: answer => signIn.Post(() =>
            {
                try
                {
                    NetRespons(answer, succeed, faild, netCode);
                    Log.Info("执行成功回调");
                }
                finally
                {
                    ended?.Invoke();
                }
            }),
            onError: error => signIn.Post(() =>
            {
                LastCallError = error;
                faild?.Invoke(error);
                Log.Info("执行失败回调");
                ended?.Invoke();
            }),
            anySession: WorksOverAnySession(netCode));
    }

    protected override void Created()
    {
        base.Created();
        _ = NakamaManagerGame.Instance;
        _mainThreadContext = Stage.Current.MainThread;
    }

    static bool WorksOverAnySession(NetCode code) =>
        code is NetCode.Login or NetCode.Register or NetCode.SendCode or NetCode.ChangePassWord or NetCode.PhoneLogin or NetCode.ExitLogin;

    /// <summary>The envelope of every answer; code 0 is success. A server may put any value in either text.</summary>
    public sealed class BaseResponse
    {
        public int code;
        public JsonElement? msg;
        public JsonElement? data;
    }
}
