namespace Tovel.Engine;

public sealed partial class Node
{
    /// <summary>The node at a path such as <c>Bg/Item/icon</c>, active or not; <c>..</c> steps up.</summary>
    public Node Find(string path) => TryFind(path) ?? throw new KeyNotFoundException($"There is no '{path}' under '{Path}'.");

    public Node? TryFind(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
        {
            node = name switch
            {
                "." => node,
                ".." => node?.Parent,
                _ => node?.children.Find(child => child.Name == name),
            };
        }
        return node;
    }

    /// <summary>The component of the node at a path.</summary>
    public T Find<T>(string path) where T : class => Find(path).Get<T>();

    /// <summary>This node's own component of a type.</summary>
    public T Get<T>() where T : class => TryGet<T>() ?? throw new KeyNotFoundException($"'{Path}' has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>All of this node's own components of a type.</summary>
    public T[] GetAll<T>() where T : class => [.. Components.OfType<T>()];

    /// <summary>The first of <see cref="SearchAll{T}"/>.</summary>
    public T Search<T>() where T : class =>
        SearchAll<T>().FirstOrDefault() ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} in '{Path}'.");

    /// <summary>The components of a type on this node and its active descendants, depth first.</summary>
    public IEnumerable<T> SearchAll<T>() where T : class =>
        Components.OfType<T>().Concat(children.Where(child => child.active).SelectMany(child => child.SearchAll<T>()));

    /// <summary>The component of a type on this node or its nearest ancestor that has one.</summary>
    public T? SearchUp<T>() where T : class => TryGet<T>() ?? Parent?.SearchUp<T>();
}
