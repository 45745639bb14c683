/*
 * Replaces an element that names a template by the template's body, merged with what the user
 * wrote. Expand repeats this until the tag is a component or has no file, so one template can
 * build on another. Children are left as they are; NodePlan expands each when it reaches it.
 */
namespace Tovel.Engine;

/// <summary>Includes <c>templates/Name.xml</c> wherever content writes <c>&lt;Name&gt;</c>.</summary>
static class Template
{
    /// <summary>
    /// A file whose root is <c>&lt;Template text="default"&gt;</c> has parameters, written <c>{text}</c> in the one element inside.
    /// The user's other attributes and its children go to that element.
    /// </summary>
    public static Element Expand(Element use, ContentLibrary content)
    {
        // A template opened by itself is filled with its own defaults. The user is emptied first,
        // or the body would receive itself as a child.
        if (use.Tag == "Template")
            return Expand(Fill(use, use with { Attributes = [], Children = [] }), content);
        // A component wins over a template of the same name. The set catches templates whose roots
        // lead back to each other.
        for (HashSet<string> seen = []; content.TypeNamed<Component>(use.Tag) is null && content.Template(use.Tag) is { } file;)
            use = seen.Add(use.Tag) ? Fill(file, use) : throw use.Fault($"<{use.Tag}> contains itself");
        return use;
    }

    static Element Fill(Element file, Element use)
    {
        var (parameters, body) = file switch
        {
            { Tag: not "Template" } => ([], file),
            { Children: [var only] } => (file.Attributes.ToDictionary(entry => entry.Key, entry => use[entry.Key] ?? entry.Value), only),
            _ => throw file.Fault("a <Template> holds exactly one element"),
        };
        // This makes new dictionaries, so the edits below do not reach the cached file.
        body = Substitute(body, parameters);
        foreach (var (name, value) in use.Attributes.Where(attribute => !parameters.ContainsKey(attribute.Key)))
            body.Attributes[name] = value;
        // Placement prefers an inset to a size, so the template's inset must go for the user's
        // size to count.
        if (use["size"] is not null)
            body.Attributes.Remove("inset");
        return body with { File = use.File, Line = use.Line, Children = [.. body.Children, .. use.Children] };
    }

    static Element Substitute(Element element, Dictionary<string, string> parameters) => element with
    {
        Attributes = element.Attributes.ToDictionary(
            attribute => attribute.Key,
            attribute => parameters.Aggregate(attribute.Value, (text, parameter) => text.Replace($"{{{parameter.Key}}}", parameter.Value))),
        Children = element.Children.ConvertAll(child => Substitute(child, parameters)),
    };
}
