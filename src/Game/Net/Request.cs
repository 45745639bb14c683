namespace Krast.NET;

/// <summary>How a screen talks to the server, in one line.</summary>
public static class Request
{
    /// <param name="body">A record, or null for a request without a body.</param>
    /// <param name="succeed">Gets the text of the answer's data, on the main thread.</param>
    /// <param name="faild">Gets the server's refusal, or the error of a call that failed, on the main thread.</param>
    public static void Send(NetCode code, string description, object? body, Action<string>? succeed, Action<string>? faild) =>
        NetManager.Instance.NetLogin(Json.Write(body), code, succeed, faild, description);

    /// <summary>
    /// For a request that the player cannot go on without: an answer that is empty, or that <paramref name="succeed"/> throws on,
    /// is a failure too.
    /// </summary>
    public static void Insist(NetCode code, string description, object? body, Action<string> succeed, Action<string> faild)
    {
        var settled = false;
        void Settle(string _) => settled = true;
        NetManager.Instance.NetLogin(Json.Write(body), code, succeed + Settle, faild + Settle, description, ended: () =>
        {
            if (!settled)
                faild("服务器数据异常，请稍后再试");
        });
    }

    /// <summary>A failure as the player reads it. The error of a failed call is the library's own text, and only fit for the log.</summary>
    public static string ForPlayer(string reason) => reason == NetManager.Instance.LastCallError ? NakamaManagerGame.Maintenance : reason;

    /// <summary>A failure callback that only shows its text in the message box.</summary>
    public static void Shows(string reason) => MessageBox.Show(ForPlayer(reason));

    /// <summary>A callback that only logs its text after a label.</summary>
    public static Action<string> Logs(string label) => text => DebugDovek.L(label, text);

    /// <summary>A failure callback that logs its text after a label, and shows it in the message box.</summary>
    public static Action<string> LogsAndShows(string label) => Logs(label) + Shows;
}
