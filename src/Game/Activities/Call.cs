using System.Text.Json;

namespace Tovel.UI.MainScene;

/// <summary>A request whose body never varies. Its answer is logged; a refusal is only logged.</summary>
public sealed record Call(NetCode Code, AdBody? Body, string Description, string SuccessLabel, string FailureLabel)
{
    /// <summary>A part of an answer without which nothing of that answer may be applied.</summary>
    public static T Required<T>(T? part) where T : class => part ?? throw new JsonException($"The answer has no {typeof(T).Name}.");

    public void Send(Action<string> answered, Action? ended = null) =>
        NetManager.Instance.NetLogin(
            Json.Write(Body), Code, Request.Logs(SuccessLabel) + answered, Request.Logs(FailureLabel), Description, ended);
}
