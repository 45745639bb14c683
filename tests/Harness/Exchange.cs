using System.Text.Json.Nodes;

namespace Tovel.Harness;

/// <summary>One call through the <see cref="Proxy"/>: what the game sent, and the answer that it is about to get.</summary>
public sealed class Exchange(string name, string body)
{
    /// <summary>An RPC's id, or else the last step of the path: <c>device</c>, <c>email</c>, <c>custom</c>, <c>account</c>.</summary>
    public string Name => name;

    public string Body => body;

    /// <summary>The HTTP status; 0 drops the connection instead of answering.</summary>
    public int Status { get; set; }

    public string Answer { get; set; } = "";

    /// <summary>The answer is held back until this ends.</summary>
    public Task? Gate { get; set; }

    /// <summary>An RPC's answer: the envelope of code, msg and data.</summary>
    public string Payload
    {
        get => (string?)JsonNode.Parse(Answer)?["payload"] ?? "";
        set => (Status, Answer) = (200, Json.Write(new { payload = value }));
    }

    public void Refuse(string msg) => Payload = Json.Write(new { code = 1, msg });

    public void Fail() => (Status, Answer) = (500, """{"code":13,"message":"internal error"}""");

    public void EditData(Action<JsonNode> edit)
    {
        var envelope = JsonNode.Parse(Payload)!;
        edit(envelope["data"]!);
        Payload = envelope.ToJsonString();
    }
}
