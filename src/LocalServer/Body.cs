/*
 * Wraps a JsonElement so that request handlers can chain lookups without checking each step.
 * Values are taken out through Read, which gives an empty result for an absent value and turns a
 * wrong kind or format into MalformedBodyException, which the API answers as an invalid request.
 */
using System.Text.Json;

namespace Tovel.LocalServer;

/// <summary>JSON that a caller sent. An absent value reads as empty; one of the wrong kind is malformed.</summary>
readonly struct Body(JsonElement value)
{
    public bool IsAbsent => value.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null;

    public bool IsObject => value.ValueKind is JsonValueKind.Object;

    public string Text => Read("", json => json.GetString()!);

    public long Number => Read(0, json => json.GetInt64());

    public Body[] Items => Read([], json => json.EnumerateArray().Select(item => new Body(item)).ToArray());

    public (string Name, Body Value)[] Fields =>
        Read([], json => json.EnumerateObject().Select(member => (member.Name, new Body(member.Value))).ToArray());

    /// <summary>
    /// A missing member gives an absent Body, so body["a"]["b"].Text is empty when "a" is missing,
    /// but malformed when "a" is a number.
    /// </summary>
    public Body this[string name] => new(Read(default, json => json.TryGetProperty(name, out var found) ? found : default));

    public static Body Parse(string json)
    {
        try
        {
            return json.Length == 0 ? default : new Body(JsonElement.Parse(json));
        }
        catch (JsonException)
        {
            throw new MalformedBodyException();
        }
    }

    /// <summary>
    /// GetInt64 throws FormatException for a number such as 1.5; the other getters throw
    /// InvalidOperationException on a wrong kind.
    /// </summary>
    T Read<T>(T whenAbsent, Func<JsonElement, T> read)
    {
        try
        {
            return IsAbsent ? whenAbsent : read(value);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            throw new MalformedBodyException();
        }
    }
}
