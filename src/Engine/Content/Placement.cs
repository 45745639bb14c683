/*
 * Parses an element's placement attributes once, into a model node, and stamps out new nodes from
 * it. All parsing happens in the constructor, so a bad value is reported when the plan is made and
 * not when nodes are built. NodePlan uses Attributes to tell placement from component members, so
 * a new attribute needs an entry there, a line in the constructor and, for a new node property,
 * one in CreateNode.
 */
namespace Tovel.Engine;

/// <summary>The attributes that any element may carry to name and place its node. With no size it fills its parent.</summary>
sealed class Placement
{
    public static readonly HashSet<string> Attributes =
        ["name", "at", "size", "anchor", "pivot", "inset", "scale", "rotation", "opacity", "active", "clip", "passive", "loose", "layer"];

    /// <summary>
    /// Fractions of a rectangle with y pointing up, so the top is 1 and the bottom 0.
    /// </summary>
    static readonly Dictionary<string, Vector2> Points = new()
    {
        ["top-left"] = new(0, 1),
        ["top"] = new(0.5f, 1),
        ["top-right"] = new(1, 1),
        ["left"] = new(0, 0.5f),
        ["center"] = new(0.5f, 0.5f),
        ["right"] = new(1, 0.5f),
        ["bottom-left"] = new(0, 0),
        ["bottom"] = new(0.5f, 0),
        ["bottom-right"] = new(1, 0),
    };

    readonly Node model;

    public Placement(Element element)
    {
        // The pivot follows the anchor unless it is given: anchor='top-left' alone makes both (0,
        // 1).
        var anchor = Point(element, "anchor") ?? Points["center"];
        model = new()
        {
            Name = element["name"] ?? element.Tag,
            Pivot = Point(element, "pivot") ?? anchor,
            Offset = element.Value("at", Vector2.Zero),
            Scale = element.Value("scale", Vector2.One),
            Rotation = element.Value("rotation", 0f),
            Opacity = element.Value("opacity", 1f),
            Active = element.Value("active", true),
            Clip = element.Value("clip", false),
            Passive = element.Value("passive", false),
            Loose = element.Value("loose", false),
            Layer = element.Value("layer", 0),
        };
        // An inset takes precedence, and a size beside it is ignored. With neither, the model
        // keeps the anchors and extent that a new node starts with.
        if (element["inset"] is not null)
            Inset(element.Value<Margins>("inset", default));
        else if (element["size"] is { } size)
            Size(element, Element.Words(size), anchor);
    }

    /// <summary>
    /// The model itself is never handed out, so changes to a built node cannot leak into the next
    /// one.
    /// </summary>
    public Node CreateNode() => new()
    {
        Name = model.Name,
        AnchorMin = model.AnchorMin,
        AnchorMax = model.AnchorMax,
        Pivot = model.Pivot,
        Offset = model.Offset,
        Extent = model.Extent,
        Scale = model.Scale,
        Rotation = model.Rotation,
        Opacity = model.Opacity,
        Active = model.Active,
        Clip = model.Clip,
        Passive = model.Passive,
        Loose = model.Loose,
        Layer = model.Layer,
    };

    /// <summary>
    /// The right and top insets are negated because they move inwards from the far edges: 10 on
    /// each side gives (10, 10) and (-10, -10).
    /// </summary>
    void Inset(Margins inset) => model.SetOffsets(new(inset.Left, inset.Bottom), new(-inset.Right, -inset.Top));

    /// <summary>Each length is a number, or <c>*</c> for the parent's, or <c>*-40</c> for 40 less than the parent's.</summary>
    void Size(Element element, string[] lengths, Vector2 anchor)
    {
        if (lengths.Length is not (1 or 2))
            throw element.Fault("a size is a width and a height");
        for (var axis = 0; axis < 2; axis++)
        {
            // A single length is used for both axes, so '40' means 40 by 40.
            var length = lengths[Math.Min(axis, lengths.Length - 1)];
            // Trimming the star from '*-40' leaves -40, the difference from the parent; a bare
            // star leaves no number to parse, hence the 0.
            model.Extent = model.Extent.WithElement(axis, length == "*" ? 0 : (float)element.Plain(length.TrimStart('*'), typeof(float)));
            if (length[0] == '*')
                continue;
            // A fixed length pins both anchors of its axis to one point, while a starred axis
            // keeps the model's own. With size='* 30' and anchor='top', only y is pinned, at 1,
            // with an extent of 30.
            model.AnchorMin = model.AnchorMin.WithElement(axis, anchor[axis]);
            model.AnchorMax = model.AnchorMax.WithElement(axis, anchor[axis]);
        }
    }

    /// <summary>
    /// Text that is not a known name is read as a pair such as '0.25 1', so a misspelt name ends as
    /// a fault from there.
    /// </summary>
    static Vector2? Point(Element element, string attribute) => element[attribute] switch
    {
        null => null,
        var name when Points.TryGetValue(name, out var point) => point,
        _ => element.Value(attribute, Vector2.Zero),
    };
}
