/*
 * Picks at random how an answer goes wrong: dropped, failed, cut short, replaced, or, in most
 * cases, still valid JSON with a few values changed. Spoil edits the exchange in place and returns
 * a note of what it did. Rewrite parses the answer or the RPC payload in it, has ChangeOneValue
 * alter the tree one to twelve times, and writes it back.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tovel.Game.Tests.RandomPlay;

/// <summary>Spoils an answer in one of the ways that a bad network or a bad server could.</summary>
static class Mangler
{
    /// <summary>
    /// Zero is listed twice to come up twice as often.
    /// </summary>
    static readonly string[] Numbers = ["0", "0", "-1", "1", "99", "2147483647", "-2147483648", "9223372036854775807", "1e38"];
    static readonly string[] Texts = ["null", "\"\"", "\"<color=#f00>道😀\"", "\"xianYu\"", $"\"{new string('长', 3000)}\""];
    static readonly string[] Anything = [.. Numbers, .. Texts, "1e400", "0.5", "true", "[]", "[null]", "{}"];

    /// <returns>What was done to it.</returns>
    public static string Spoil(Exchange exchange, Random dice)
    {
        switch (dice.Next(16))
        {
            case 0:
                exchange.Status = 0;
                return "dropped";
            case 1:
                exchange.Fail();
                return "a 500";
            case 2:
                // The length drawn is below the full one, so an answer that is not empty loses at
                // least its last character.
                exchange.Answer = exchange.Answer[..dice.Next(exchange.Answer.Length)];
                return "truncated";
            case 3:
                exchange.Answer = dice.Pick("", "null", "[]", "{}", "<html>");
                return $"replaced by '{exchange.Answer}'";
            case 4 when exchange.Payload != "":
                exchange.Payload = exchange.Payload[..dice.Next(exchange.Payload.Length)];
                return "payload truncated";
            default:
                // Eleven draws in sixteen end here, twelve when there is no payload to truncate.
                return Rewrite(exchange, dice);
        }
    }

    static string Rewrite(Exchange exchange, Random dice)
    {
        var isRpc = exchange.Payload != "";
        var root = JsonNode.Parse(isRpc ? exchange.Payload : exchange.Answer)!;
        // Join runs the lazy changes one after another, so it has to come before the tree is
        // written back.
        var changes = string.Join(", ", Enumerable.Range(0, dice.Pick(1, 2, 4, 12)).Select(_ => ChangeOneValue(root, dice)));
        if (isRpc)
            exchange.Payload = root.ToJsonString();
        else
            exchange.Answer = root.ToJsonString();
        return changes;
    }

    static string ChangeOneValue(JsonNode root, Random dice)
    {
        // Were all values as likely, the few records would be lost among their many fields.
        var values = Inside(root).Select(value => (value is JsonValue && value.Parent != root ? 1.0 : 4, value)).ToList();
        if (values.Count == 0)
            return "nothing";
        var victim = dice.Weighted(values);
        // The path is taken first, as a removed node has no parent to tell it.
        var (path, oddity) = (victim.GetPath(), dice.Pick(dice.OneIn(6) ? Anything : OfTheSameType(victim)));
        if (victim.Parent is JsonObject record && dice.OneIn(4))
        {
            record.Remove(victim.GetPropertyName());
            return $"no {path}";
        }
        if (victim.Parent is JsonArray list)
            list[victim.GetElementIndex()] = JsonNode.Parse(oddity);
        else
            victim.Parent![victim.GetPropertyName()] = JsonNode.Parse(oddity);
        return $"{path} = {oddity[..Math.Min(oddity.Length, 20)]}";
    }

    // These get past the parser, and so further into the game.
    static string[] OfTheSameType(JsonNode value) => value.GetValueKind() switch
    {
        JsonValueKind.Number => Numbers,
        JsonValueKind.String => Texts,
        JsonValueKind.Array => ["null", "[]", "[null]", "[{}]"],
        JsonValueKind.Object => ["null", "{}"],
        _ => ["true", "false"],
    };

    /// <summary>
    /// Lists all descendants but not the node itself, so a victim always has a parent to be changed
    /// in. JSON nulls have no node and are left out.
    /// </summary>
    static IEnumerable<JsonNode> Inside(JsonNode node) =>
        (node is JsonObject record ? record.Select(field => field.Value) : node as JsonArray ?? [])
        .OfType<JsonNode>().SelectMany(child => Inside(child).Prepend(child));
}
