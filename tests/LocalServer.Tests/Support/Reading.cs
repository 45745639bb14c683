/*
 * Reads JSON fields by name and type for the tests, and limits how long they wait.
 */
global using System.Text.Json.Nodes;

namespace Tovel.LocalServer.Tests;

/// <summary>Short ways to read answers. A missing field fails the test.</summary>
static class Reading
{
    public static long Number(this JsonNode? node, string name) => Field(node, name).GetValue<long>();

    public static string Text(this JsonNode? node, string name) => Field(node, name).GetValue<string>();

    public static JsonNode[] List(this JsonNode? node, string name) => [.. Field(node, name).AsArray().Select(item => item!)];

    public static Task<T> Soon<T>(this Task<T> task) => task.WaitAsync(TimeSpan.FromSeconds(20));

    /// <summary>
    /// A field holding JSON null reads as null here, so it throws just like a missing one.
    /// </summary>
    static JsonNode Field(JsonNode? node, string name) =>
        node?[name] ?? throw new KeyNotFoundException($"No {name} in {node}");
}
