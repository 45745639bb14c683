/*
 * Works in two stages, so that one reading of an element can fill many objects. Bind finds each
 * member by reflection, reads the text against its type and returns assignments; running these
 * later sets the members of a given object. Single plain values and content are read in the first
 * stage and shared between runs, whereas references to nodes and components wait for the node
 * given in the second. Nested records and lists are built anew on each run, and records are read
 * through Bind again.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Tovel.Engine;

/// <summary>Turns an element's attributes and child elements into assignments to the members of the same names.</summary>
sealed class Binder(ContentLibrary content)
{
    static readonly ConcurrentDictionary<Type, Dictionary<string, MemberInfo>> members = new();

    /// <summary>Sets one member of <paramref name="target"/>; paths in its value start at <paramref name="node"/>.</summary>
    public delegate void Assignment(object target, Node? node);

    /// <summary>
    /// Attributes come before children, so when both name one member and the list is run in order,
    /// the child's value stands.
    /// </summary>
    public List<Assignment> Bind(Type type, Element element) =>
    [
        .. element.Attributes.Select(attribute => Assign(type, attribute.Key, element, kind => Read(attribute.Value, kind, element))),
        .. element.Children.Select(child => Assign(type, child.Tag, child, kind => ReadNested(child, kind))),
    ];

    /// <summary>
    /// No node is given, so references to nodes and components come out null.
    /// </summary>
    public object Make(Type type, Element element) => ReadRecord(element, type)(null)!;

    static Assignment Assign(Type type, string name, Element element, Func<Type, Func<Node?, object?>> read)
    {
        switch (members.GetOrAdd(type, ListMembers).GetValueOrDefault(name))
        {
            // The var pattern matches whatever read returns; it is there to run the reading now,
            // so that bad text fails during Bind and not at each assignment.
            case FieldInfo field when read(field.FieldType) is var value:
                return (target, node) => field.SetValue(target, value(node));
            case PropertyInfo property when read(property.PropertyType) is var value:
                return (target, node) => property.SetValue(target, value(node));
            default:
                throw element.Fault($"{type.Name} has no '{name}'");
        }
    }

    static Dictionary<string, MemberInfo> ListMembers(Type type)
    {
        var found = new Dictionary<string, MemberInfo>(StringComparer.OrdinalIgnoreCase);
        // GetFields leaves out the private fields of base types, hence the climb. TryAdd keeps the
        // first find, so a derived type's field wins over its base's, and a field over a property.
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (field.IsPublic || field.IsDefined(typeof(SavedAttribute)))
                    found.TryAdd(field.Name, field);
            }
        }
        foreach (var property in type.GetProperties().Where(property => property.SetMethod is { IsPublic: true }))
            found.TryAdd(property.Name, property);
        return found;
    }

    Func<Node?, object?> Read(string text, Type type, Element element)
    {
        if (ItemType(type) is { } item)
            return Collect(type, [.. Element.Words(text).Select(word => Read(word, item, element))]);
        // The path is looked up from the node that is being filled, which is not known while the
        // text is read.
        if (type == typeof(Node) || typeof(Component).IsAssignableFrom(type))
            return node => node is null ? null : Refer(node, text, type, element);

        var value = type switch
        {
            _ when type == typeof(Color) => content.Theme.Color(text, element),
            _ when type == typeof(Sprite) => text.Length == 0 ? null : content.Sprite(text, element),
            _ when type == typeof(Sound) => content.Sound(text, element),
            _ when type == typeof(Blueprint) => content.Blueprint(text, element),
            _ when type == typeof(Animation) => content.Animation(text, element),
            _ when typeof(DataAsset).IsAssignableFrom(type) => content.Asset(text, element) is var asset && type.IsInstanceOfType(asset)
                ? asset
                : throw element.Fault($"'{text}' is not a {type.Name}"),
            _ => element.Plain(text, type),
        };
        return _ => value;
    }

    /// <summary>
    /// For a list, each child is one item and its tag is not looked at; otherwise the element
    /// itself is the record.
    /// </summary>
    Func<Node?, object?> ReadNested(Element element, Type type) =>
        ItemType(type) is { } item ? Collect(type, [.. element.Children.Select(row => ReadRecord(row, item))]) : ReadRecord(element, type);

    Func<Node?, object?> ReadRecord(Element element, Type type)
    {
        var assignments = Bind(type, element);
        return node =>
        {
            // Held as an object, a struct stays boxed, so the assignments change this one box and
            // not copies of it.
            var record = Activator.CreateInstance(type)!;
            assignments.ForEach(assign => assign(record, node));
            return record;
        };
    }

    static object Refer(Node node, string path, Type type, Element element)
    {
        var target = node.TryFind(path) ?? throw element.Fault($"unknown node '{path}'");
        if (type == typeof(Node))
            return target;
        return target.Components.Find(type.IsInstanceOfType) ?? throw element.Fault($"'{path}' has no {type.Name}");
    }

    /// <summary>
    /// The result is null for a type that is not a list, which sends the callers on to read a
    /// single value.
    /// </summary>
    static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType() : typeof(IList).IsAssignableFrom(type) ? type.GenericTypeArguments[0] : null;

    static Func<Node?, object?> Collect(Type type, Func<Node?, object?>[] items) => node =>
    {
        var array = Array.CreateInstance(ItemType(type)!, items.Length);
        for (var i = 0; i < items.Length; i++)
            array.SetValue(items[i](node), i);
        // The variable has the type Array, so it is passed as one argument and not spread over the
        // parameters; a List takes it as the items to copy.
        return type.IsArray ? array : Activator.CreateInstance(type, array);
    };
}
