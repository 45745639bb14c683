using System.Text.Json;

/// <summary>Turns a sample JSON object into the text of a class with one property for each member.</summary>
public sealed class JsonToClassGenerator : Component
{
    const string Sample = """
        { "Name": "云隐散人", "Age": 108, "IsEmployed": true, "Skills": ["炼器", "御剑"], "Address": { "Peak": "神剑峰" } }
        """;

    public string GenerateClass(string json, string className) => GenerateClass(JsonElement.Parse(json), className);

    public string GenerateClass(JsonElement json, string className)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new JsonException("The sample is not a JSON object.");
        var lines = json.EnumerateObject().Select(member => $"public {GetTypeName(member.Value)} {member.Name} {{ get; set; }}");
        return $"public class {className}\n{{\n    {string.Join("\n    ", lines)}\n}}";
    }

    public string GetTypeName(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetRawText().ContainsAny('.', 'e', 'E') ? "float" : "int",
        JsonValueKind.String when !IsDate(value) => "string",
        JsonValueKind.True or JsonValueKind.False => "bool",
        JsonValueKind.Array when value.GetArrayLength() == 0 => throw new JsonException("An empty array has no type to name."),
        JsonValueKind.Array => $"List<{GetTypeName(value[0])}>",
        _ => "object",
    };

    public void TestJsonToClassGeneration() => Log.Info(GenerateClass(Sample, "Person"));

    /// <summary>JSON has no dates of its own: one is a text in the ISO form, with its time of day.</summary>
    static bool IsDate(JsonElement text) => text.TryGetDateTime(out _) && text.GetRawText().Contains('T');
}
