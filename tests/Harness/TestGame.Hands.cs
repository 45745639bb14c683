namespace Tovel.Harness;

// What a player does. Every press goes through real hit-testing, so a covered button fails the test.
public sealed partial class TestGame
{
    public void Tap(PanelType panel, string path) => Tap(Panel(panel).Find(path));

    /// <summary>Taps the topmost label that reads exactly so.</summary>
    public void Tap(string text) => Tap(
        Stage.Root.SearchAll<Label>().LastOrDefault(label => label.Text == text && Reaches(Pressable(label.Node))) is { } label
            ? Pressable(label.Node)
            : throw Failure($"Nothing within reach reads '{text}'."));

    public void Tap(Node target) => TapAt(Reaches(target)
        ? target.Bounds.Center
        : throw Failure($"A tap on '{target}' would land on '{Stage.Input.NodeAt(target.Bounds.Center)}'."));

    public void TapAt(Vector2 point)
    {
        Stage.Input.PointerDown(point);
        Stage.Input.PointerUp(point);
        Frame();
    }

    /// <summary>Taps the message box's first button.</summary>
    public void Confirm() => Tap(MessageBoxNode.Find("Bg/Buttons/OkButton"));

    public void Type(PanelType panel, string path, string text) => Type(Panel(panel).Find(path), text);

    /// <summary>Taps a field, clears it and types character by character.</summary>
    public void Type(Node field, string text)
    {
        Tap(field);
        Stage.Input.KeyDown(Key.SelectAll);
        Stage.Input.KeyDown(Key.Backspace);
        foreach (var character in text.EnumerateRunes())
            Stage.Input.Type(character.ToString());
        Frame();
    }

    /// <summary>Drags from the middle of a node, and rests before letting go.</summary>
    public void Drag(Node from, Vector2 distance)
    {
        const int Moves = 10, Rests = 20;
        var start = from.Bounds.Center;
        Stage.Input.PointerDown(start);
        for (var step = 1; step <= Moves + Rests; step++)
        {
            Stage.Input.PointerMove(start + distance * Math.Min(step, Moves) / Moves);
            Frame();
        }
        Stage.Input.PointerUp(start + distance);
        Frame();
    }

    /// <summary>Turns the wheel over a node, and lets the list come to rest. Negative notches go down the list.</summary>
    public void Wheel(Node over, float notches)
    {
        Stage.Input.Wheel(over.Bounds.Center, notches);
        Run(1.5f);
    }

    /// <summary>Whether a press in the middle of a node would land on it, or on something inside it.</summary>
    public bool Reaches(Node target)
    {
        var hit = Stage.Input.NodeAt(target.Bounds.Center);
        while (hit is not null && hit != target)
            hit = hit.Parent;
        return hit is not null;
    }

    static Node Pressable(Node node) => (node.SearchUp<IPointerHandler>() as Component)?.Node ?? node;
}
