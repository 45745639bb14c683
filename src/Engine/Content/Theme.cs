/*
 * Resolves the shared names that content uses for colours, styles and inline sprites. Entries are
 * kept by tag and name, so a colour and a style may share a name, and a later duplicate replaces
 * an earlier one.
 */
namespace Tovel.Engine;

/// <summary>The names that all content shares, from <c>settings/theme.xml</c>: colours, styles and sets of inline sprites.</summary>
sealed class Theme
{
    public const string File = "settings/theme";

    readonly Dictionary<(string Tag, string Name), Element> entries = [];

    public Theme(Element? file)
    {
        file?.AllowChildren("Color", "Style", "SpriteSet");
        foreach (var entry in file?.Children ?? [])
            entries[(entry.Tag, entry.Required("name"))] = entry;
    }

    /// <summary>
    /// Names are tried first; text that is no name must itself be a colour such as #ff8000.
    /// </summary>
    public Color Color(string text, Element user) =>
        Engine.Color.TryParse(entries.GetValueOrDefault(("Color", text))?.Required("value") ?? text, out var color)
            ? color
            : throw user.Fault($"unknown colour '{text}'");

    /// <summary>The element with the attributes of its style beneath its own.</summary>
    public Element Styled(Element element)
    {
        if (element["style"] is not { } name)
            return element;
        var style = entries.GetValueOrDefault(("Style", name)) ?? throw element.Fault($"unknown style '{name}'");
        var merged = new Dictionary<string, string>(element.Attributes);
        // TryAdd lets the element's own attributes win, then the nearest style's, since a style
        // may have a style too. The style's name is skipped so that it does not name the node.
        foreach (var (attribute, value) in Styled(style).Attributes.Where(attribute => attribute.Key != "name"))
            merged.TryAdd(attribute, value);
        merged.Remove("style");
        return element with { Attributes = merged };
    }

    public string? InlineSprite(string set, string name) =>
        entries.GetValueOrDefault(("SpriteSet", set))?.Children.Find(glyph => glyph["name"] == name)?["sprite"];
}
