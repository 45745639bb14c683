namespace Tovel.Engine;

/// <summary>A named rectangle in the tree, which carries components. This file holds the tree and its life cycle.</summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    bool active = true, isRoot;

    /// <summary>Makes an empty node that fills <paramref name="parent"/>, or the screen.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Attach(parent ?? Stage.Current.Root);
    }

    internal Node() { }

    public string Name { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>Siblings of a higher layer stay in front, whenever they were added.</summary>
    public int Layer { get; internal set; }

    /// <summary>Keeps a top-level node when another scene is loaded.</summary>
    public bool SurvivesScenes { get; set; }

    /// <summary>This node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Sync();
        }
    }

    /// <summary>Active, with only active ancestors up to the stage's root.</summary>
    public bool IsShown => active && !IsDestroyed && (Parent?.IsShown ?? isRoot);

    public string Path => Parent is null or { isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    internal List<Component> Components { get; } = [];

    /// <summary>Counts the hidings, by which a routine knows that its time is over.</summary>
    internal int TimesHidden { get; private set; }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Adds a component; on a shown node its <c>Created</c> and <c>Shown</c> have run when this returns.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        Components.Add(component);
        component.CreateOnce();
        component.SyncShown();
        return component;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, at the same place on screen.</summary>
    public void MoveUnder(Node parent)
    {
        var (position, wasShown) = (Position, IsShown);
        Attach(parent);
        Position = position;
        if (IsShown != wasShown)
            Sync();
    }

    /// <summary>Draws this node above its siblings.</summary>
    public void BringToFront() => Attach(Parent!);

    /// <summary>Destroys this subtree at the end of the frame, or of the frame in which <paramref name="seconds"/> have passed.</summary>
    public void Destroy(float seconds = 0) => Stage.Current.Scheduler.DestroyLater(DestroyNow, seconds);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        foreach (var child in children.ToArray())
            child.DestroyNow();
        foreach (var component in Components.ToArray())
            component.DestroyNow();
        IsDestroyed = true;
        Parent?.children.Remove(this);
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() =>
        new() { isRoot = true, AnchorMax = Vector2.Zero, Extent = Screen.Area.Size, Offset = Screen.Area.Center };

    internal void Attach(Node parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        var index = parent.children.Count;
        while (index > 0 && parent.children[index - 1].Layer > Layer)
            index--;
        parent.children.Insert(index, this);
    }

    /// <summary>Fires the hooks that a change of this subtree's visibility owes: every creation first, then the rest.</summary>
    internal void Sync()
    {
        if (IsShown)
            Create();
        else
            CountHiding();
        EachComponent(static component => component.SyncShown());
    }

    /// <summary>Visits the subtree from the top down; the action may change it.</summary>
    internal void EachComponent(Action<Component> action)
    {
        foreach (var component in Components.ToArray())
            action(component);
        foreach (var child in children.ToArray())
            child.EachComponent(action);
    }

    void Create()
    {
        if (!active)
            return;
        foreach (var child in children.ToArray())
            child.Create();
        foreach (var component in Components.ToArray())
            component.CreateOnce();
    }

    void CountHiding()
    {
        TimesHidden++;
        foreach (var child in children)
            child.CountHiding();
    }
}
