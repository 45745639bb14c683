using System.Text.Encodings.Web;
using System.Text.Json;

namespace Krast;

/// <summary>Records to and from compact JSON, by field name.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>No record gives the text <c>null</c>.</summary>
    public static string Write(object? record) => JsonSerializer.Serialize(record, Options);

    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}, not null.");

    /// <summary>A part of an answer without which nothing of that answer may be applied.</summary>
    public static T Required<T>(T? part) where T : class => part ?? throw new JsonException($"The answer has no {typeof(T).Name}.");
}
