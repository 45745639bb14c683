namespace Tovel.Engine;

/// <summary>A scene, screen or template file: a tree of nodes to make copies of.</summary>
public sealed class Blueprint
{
    readonly Lazy<NodePlan> plan;

    internal Blueprint(string name, Func<NodePlan> read) => (Name, plan) = (name, new(read));

    /// <summary>Its path under <c>content</c>, without the extension.</summary>
    public string Name { get; }

    /// <summary>Makes a copy as the last child of <paramref name="parent"/>; an active one has run its hooks when this returns.</summary>
    /// <param name="position">A place on screen, instead of the saved one.</param>
    public Node Create(Node parent, Vector2? position = null)
    {
        var node = Build();
        node.Attach(parent);
        if (position is { } place)
            node.Position = place;
        node.Sync();
        return node;
    }

    /// <summary>The saved values of a component of the root, without making a copy. It belongs to no tree.</summary>
    public T? Peek<T>() where T : Component
    {
        if (plan.Value.Components.Find(part => typeof(T).IsAssignableFrom(part.Type)) is not ({ } type, var assignments))
            return null;
        var component = new Node().Add((T)Activator.CreateInstance(type)!);
        assignments.ForEach(assign => assign(component, null));
        return component;
    }

    public override string ToString() => Name;

    internal void Read() => _ = plan.Value;

    /// <summary>Builds a copy that is not on the stage, so none of its hooks has run.</summary>
    internal Node Build()
    {
        List<(Component Component, List<Binder.Assignment> Assignments)> unassigned = [];
        var node = plan.Value.Build(unassigned);
        foreach (var (component, assignments) in unassigned)
            assignments.ForEach(assign => assign(component, component.Node));
        return node;
    }
}
