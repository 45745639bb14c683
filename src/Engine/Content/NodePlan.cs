namespace Tovel.Engine;

/// <summary>One node of a blueprint, checked and ready to be built any number of times.</summary>
sealed class NodePlan
{
    const string Extra = "With.";

    readonly Placement placement;
    readonly List<NodePlan> children = [];

    /// <summary>The tag is <c>Node</c>, a component for the node to carry, or a template; <c>With.X</c> adds one more component.</summary>
    public NodePlan(Element element, ContentLibrary content, int depth = 0)
    {
        if (depth > 64)
            throw element.Fault($"<{element.Tag}> contains itself");
        element = content.Theme.Styled(Template.Expand(element, content));
        placement = new(element);

        var members = element.Attributes.Where(entry => !Placement.Attributes.Contains(entry.Key)).ToDictionary();
        var own = element with { Attributes = members, Children = [] };
        if (element.Tag == "Node")
            own.AllowAttributes();
        else
            AddComponent(element.Tag, own, content);

        foreach (var child in element.Children)
        {
            if (child.Tag.StartsWith(Extra, StringComparison.Ordinal))
                AddComponent(child.Tag[Extra.Length..], child, content);
            else
                children.Add(new(child, content, depth + 1));
        }
    }

    public List<(Type Type, List<Binder.Assignment> Assignments)> Components { get; } = [];

    /// <summary>Builds the subtree. Its members are assigned only when the whole tree stands, as they may name any node of it.</summary>
    public Node Build(List<(Component, List<Binder.Assignment>)> unassigned)
    {
        var node = placement.CreateNode();
        foreach (var (type, assignments) in Components)
            unassigned.Add((node.Add((Component)Activator.CreateInstance(type)!), assignments));
        foreach (var child in children)
            child.Build(unassigned).Attach(node);
        return node;
    }

    void AddComponent(string name, Element element, ContentLibrary content)
    {
        var type = content.TypeNamed<Component>(name) ?? throw element.Fault($"unknown component or template <{element.Tag}>");
        Components.Add((type, content.Binder.Bind(type, element)));
    }
}
