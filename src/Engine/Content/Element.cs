/*
 * Turns XML into a tree of elements and their attribute text into typed values, reporting bad
 * input as a ContentException with file and line. Load parses a file and From copies it
 * recursively, after which the XML objects are no longer needed. Value and Numbers both convert
 * through Plain, which picks the conversion by type. A copy made using a with expression still
 * shares the dictionary and list that it does not replace, so code that edits them must replace
 * them first.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Tovel.Engine;

/// <summary>An element of a content file, which knows where it was written so that every fault can say so.</summary>
sealed record Element(string File, int Line, string Tag, Dictionary<string, string> Attributes, List<Element> Children)
{
    public string? this[string attribute] => Attributes.GetValueOrDefault(attribute);

    public static Element Load(string path, string file)
    {
        try
        {
            return From(XElement.Load(path, LoadOptions.SetLineInfo), file);
        }
        catch (Exception error) when (error is XmlException or IOException or UnauthorizedAccessException)
        {
            // Only an XmlException knows its line; for the others 0 makes the message leave the
            // line out.
            throw new ContentException(file, (error as XmlException)?.LineNumber ?? 0, error.Message);
        }
    }

    public ContentException Fault(string fault) => new(File, Line, fault);

    public string Required(string attribute) => this[attribute] ?? throw Fault($"<{Tag}> needs '{attribute}'");

    /// <summary>
    /// The fallback covers a missing attribute only; one that is present but malformed is a fault.
    /// </summary>
    public T Value<T>(string attribute, T absent) => this[attribute] is { } text ? (T)Plain(text, typeof(T)) : absent;

    public float[] Numbers(string text) => Array.ConvertAll(Words(text), word => (float)Plain(word, typeof(float)));

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Reads a value that needs only its text: a number, a flag, a name, a pair, or a type with a <c>Parse</c>.</summary>
    public object Plain(string text, Type type)
    {
        try
        {
            // Enums must be handled before the IConvertible test, which they pass too, because
            // ChangeType cannot turn text into an enum.
            if (type.IsEnum)
                return Member(text, type);
            if (type == typeof(Vector2))
                return Pair(text);
            // The invariant culture makes 0.5 read the same whatever the device's language.
            if (typeof(IConvertible).IsAssignableFrom(type))
                return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
            // Other types need a public Parse that takes text and a format provider; without one,
            // the value is a fault.
            var parse = type.GetMethod("Parse", [typeof(string), typeof(IFormatProvider)]) ?? throw new FormatException();
            return parse.Invoke(null, [text, CultureInfo.InvariantCulture])!;
        }
        catch (Exception error) when (error is not ContentException)
        {
            // A ContentException from a nested call passes through untouched, so the pair '3 x' is
            // reported as a bad 'x' and not as a bad pair.
            throw Fault($"'{text}' is not a {type.Name}");
        }
    }

    public void AllowAttributes(params string[] names)
    {
        if (Attributes.Keys.FirstOrDefault(name => !names.Contains(name)) is { } unknown)
            throw Fault($"<{Tag}> has no attribute '{unknown}'");
    }

    public void AllowChildren(params string[] tags)
    {
        // The fault carries the child's line, not the parent's.
        if (Children.Find(child => !tags.Contains(child.Tag)) is { } unknown)
            throw unknown.Fault($"<{Tag}> cannot hold <{unknown.Tag}>");
    }

    static object Member(string name, Type type)
    {
        // Enum.Parse also accepts numbers, so text such as 99 parses even if no member has that
        // value; IsDefined turns it away.
        var member = Enum.Parse(type, name, ignoreCase: true);
        return Enum.IsDefined(type, member) ? member : throw new FormatException();
    }

    /// <summary>
    /// One number serves both axes: '2' gives (2, 2) and '2 3' gives (2, 3).
    /// </summary>
    Vector2 Pair(string text) => Numbers(text) switch
    {
        [var both] => new(both),
        [var x, var y] => new(x, y),
        _ => throw new FormatException(),
    };

    static Element From(XElement xml, string file) => new(
        file, ((IXmlLineInfo)xml).LineNumber, xml.Name.LocalName,
        xml.Attributes().ToDictionary(attribute => attribute.Name.LocalName, attribute => attribute.Value),
        [.. xml.Elements().Select(child => From(child, file))]);
}
