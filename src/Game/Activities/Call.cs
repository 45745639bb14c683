namespace Tovel.UI.MainScene;

/// <summary>A request whose body never varies. Its answer is logged; a refusal is only logged.</summary>
public sealed record Call(NetCode Code, AdBody? Body, string Description, string SuccessLabel, string FailureLabel)
{
    /// <param name="ended">Runs last, however the request went.</param>
    public void Send(Action<string> succeed, Action? ended = null) => NetManager.Instance.NetLogin(
        Json.Write(Body), Code, Request.Logs(SuccessLabel) + succeed, Request.Logs(FailureLabel), Description, ended);
}
