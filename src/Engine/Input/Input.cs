/*
 * Queues host events as closures and runs them in order of arrival when Dispatch is called. A
 * press goes to the nearest pointer handler at or above the hit node, while the nearest drag
 * handler is remembered beside it. Once the pointer has moved far enough, the press ends unclicked
 * and the drag handler takes over; Release closes whichever is under way.
 */
namespace Tovel.Engine;

/// <summary>Takes the host's pointer and keyboard events, in screen units, and deals them to widgets in the next frame.</summary>
public sealed class Input
{
    const float DragThreshold = 16;

    readonly Queue<Action> waiting = new();
    readonly List<Key> keysThisFrame = [];
    Node root = null!;
    Node? pressed;
    IDragHandler? draggable;
    Vector2 pressedAt;
    bool dragging;

    public Vector2 Pointer { get; private set; }

    /// <summary>Where the pointer went down in this frame, if it did.</summary>
    public Vector2? PressedThisFrame { get; private set; }

    /// <summary>The field that has the keyboard.</summary>
    public TextField? Focus
    {
        get;
        internal set
        {
            if (field is not null && field != value)
                Stage.Current.Host.SetTextInput(null);
            field = value;
        }
    }

    public void PointerDown(Vector2 point) => waiting.Enqueue(() => Press(point));

    public void PointerMove(Vector2 point) => waiting.Enqueue(() => Move(point));

    /// <summary>
    /// The comparison is made before Release clears the pressed node. After a drag has begun there
    /// is no pressed node left, so nobody is told of a click.
    /// </summary>
    public void PointerUp(Vector2 point) => waiting.Enqueue(() => Release(clicked: Handler(NodeAt(Pointer = point)) == pressed));

    /// <summary>Positive notches scroll towards the top.</summary>
    public void Wheel(Vector2 point, float notches) => waiting.Enqueue(() => NodeAt(point)?.SearchUp<ScrollView>()?.Wheel(notches));

    public void Type(string text) => waiting.Enqueue(() => Focus?.Type(text));

    public void Compose(string pending) => waiting.Enqueue(() => Focus?.Compose(pending));

    public void KeyDown(Key key, bool shift = false) => waiting.Enqueue(() =>
    {
        keysThisFrame.Add(key);
        if (key == Key.Tab)
            FocusNext(shift ? -1 : 1);
        else if (key == Key.Enter)
            Focus = null;
        else
            Focus?.Press(key, shift);
    });

    /// <summary>Whether a key went down in this frame.</summary>
    public bool WentDown(Key key) => keysThisFrame.Contains(key);

    /// <summary>The node of the topmost graphic or handler at a point.</summary>
    public Node? NodeAt(Vector2 point) => Screen.Area.Contains(point) ? HitTest(Stage.Current.Root, point) : null;

    internal void Dispatch(Node tree)
    {
        (root, PressedThisFrame) = (tree, null);
        keysThisFrame.Clear();
        // An event queued by a handler during this loop is still dealt with in the same frame.
        while (waiting.TryDequeue(out var next))
            Stage.Guard(next);
    }

    void Press(Vector2 point)
    {
        // A second press without a release between them first ends the earlier press or drag.
        Release(clicked: false);
        var hit = NodeAt(point);
        (Pointer, pressedAt, PressedThisFrame) = (point, point, point);
        (pressed, draggable) = (Handler(hit), hit?.SearchUp<IDragHandler>());
        if (pressed != Focus?.Node)
            Focus = null;
        foreach (var handler in pressed?.GetAll<IPointerHandler>() ?? [])
            handler.OnPointerDown(point);
    }

    void Move(Vector2 point)
    {
        var delta = point - Pointer;
        Pointer = point;
        // Distance is measured from the press, delta from the last move: pressing at 0 and moving
        // to 10, then 20, starts the drag on the second move with a delta of 10.
        if (draggable is not Component { IsShown: true } || (!dragging && Vector2.Distance(point, pressedAt) < DragThreshold))
            return;
        EndPress(clicked: false);
        dragging = true;
        draggable.OnDrag(point, delta);
    }

    void Release(bool clicked)
    {
        if (dragging)
            draggable!.OnDragEnd();
        (draggable, dragging) = (null, false);
        EndPress(clicked);
    }

    void EndPress(bool clicked)
    {
        var handlers = pressed?.GetAll<IPointerHandler>() ?? [];
        // Cleared before the handlers run, so a press is ended only once.
        pressed = null;
        foreach (var handler in handlers)
            handler.OnPointerUp(clicked);
    }

    /// <summary>Goes round the fields that a press could reach, so never to one behind a dialog.</summary>
    void FocusNext(int step)
    {
        var fields = root.SearchAll<TextField>().Where(field => Handler(NodeAt(field.Node.Bounds.Center)) == field.Node).ToList();
        if (fields.Count == 0)
            return;
        // Adding the count keeps the index from going negative: of three fields, stepping back
        // from 0 gives 2. Without a focus, either direction starts at the first.
        Focus = fields[Focus is null ? 0 : (fields.IndexOf(Focus) + step + fields.Count) % fields.Count];
        Focus.Press(Key.SelectAll, shift: false);
    }

    static Node? Handler(Node? hit) => (hit?.SearchUp<IPointerHandler>() as Component)?.Node;

    static Node? HitTest(Node node, Vector2 pointInParent)
    {
        // A passive node takes its whole subtree out of reach, and a matrix without an inverse,
        // such as a scale of zero, leaves nothing to hit.
        if (!node.Active || node.Passive || !Matrix3x2.Invert(node.ToParent, out var toLocal))
            return null;
        var point = Vector2.Transform(pointInParent, toLocal);
        var inside = node.LocalRect.Contains(point);
        if (node.Clip && !inside)
            return null;
        // Children are drawn in list order, so the search runs backwards to meet the topmost
        // first.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }
        return inside && node.Components.Exists(StopsPointer) ? node : null;
    }

    /// <summary>
    /// A plain graphic also stops the pointer, shielding what it covers even though it handles
    /// nothing itself.
    /// </summary>
    static bool StopsPointer(Component component) => component is { Enabled: true } and (Graphic or IPointerHandler or IDragHandler);
}
