using System.Text.Json;

namespace Tovel.UI.MainScene;

/// <summary>A request whose body never varies. Its answer is logged; a refusal is only logged.</summary>
public sealed record Call(NetCode Code, AdBody? Body, string Description, string SuccessLabel, string FailureLabel)
{
    /// <summary>A part of an answer without which nothing of that answer may be applied.</summary>
    public static T Required<T>(T? part) where T : class => part ?? throw new JsonException($"The answer has no {typeof(T).Name}.");

    /// <param name="ended">Runs last, however the request went; after a refusal, twice.</param>
    public void Send(Action<string> succeed, Action? ended = null)
    {
        var faild = Request.Logs(FailureLabel) + (_ => ended?.Invoke());
        NetManager.Instance.NetLogin(Json.Write(Body), Code, Request.Logs(SuccessLabel) + succeed, faild, Description, answered: ended);
    }
}
