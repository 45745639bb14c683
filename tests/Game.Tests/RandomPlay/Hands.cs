namespace Tovel.Game.Tests.RandomPlay;

/// <summary>What the player does with the pointer and the keys. It takes effect in the next frame.</summary>
sealed class Hands(TestGame game, Random dice, Words words, Diary diary)
{
    readonly Dictionary<string, int> tapped = [];

    Input Input => game.Stage.Input;

    /// <summary>The things of a kind that a press would land on, each with a point at which it would.</summary>
    public List<(Node Node, Vector2 Point)> WithinReach<T>() where T : class
    {
        List<(Node, Vector2)> found = [];
        foreach (var node in game.Stage.Root.SearchAll<T>().Select(thing => (thing as Component)!.Node))
        {
            // The middle of a backdrop is covered by its dialog.
            var point = dice.OneIn(4) ? dice.PointIn(node.Bounds) : node.Bounds.Center;
            if ((Input.NodeAt(point)?.SearchUp<T>() as Component)?.Node == node)
                found.Add((node, point));
        }
        return found;
    }

    public void TapSomething()
    {
        var targets = WithinReach<IPointerHandler>();
        if (targets.Count == 0)
            return;

        // The cells of a list count as one thing.
        var alike = targets.CountBy(target => target.Node.Path).ToDictionary();
        var (node, point) = dice.Weighted([.. targets.Select(target => (Appeal(target.Node) / alike[target.Node.Path], target))]);
        tapped[node.Path] = tapped.GetValueOrDefault(node.Path) + 1;
        Tap(point, node.Path);
        if (dice.OneIn(12))
            Tap(dice.OneIn(2) ? point : dice.Pick(targets).Point, "again in the same frame");
    }

    public void TapAnywhere() => Tap(Anywhere(), "anywhere");

    public void Tap(Vector2 point, string what)
    {
        diary.Write($"tap {what} at {point:F0}");
        Input.PointerDown(point);
        Input.PointerUp(point);
    }

    /// <summary>Presses and moves, and may not let go: whatever happens next then happens under a held pointer.</summary>
    public void Drag()
    {
        var (from, to) = (Aim<IDragHandler>(), Anywhere());
        diary.Write($"drag from {from:F0} to {to:F0}");
        Input.PointerDown(from);
        Input.PointerMove(Vector2.Lerp(from, to, dice.NextSingle()));
        game.Frame();
        Input.PointerMove(to);
        if (!dice.OneIn(4))
            Input.PointerUp(to);
    }

    public void LetGo()
    {
        diary.Write("let go");
        Input.PointerUp(Input.Pointer);
    }

    public void Wheel()
    {
        var (point, notches) = (Aim<ScrollView>(), dice.Pick(-1, -3, 1, 0.1f, -500, 500));
        diary.Write($"wheel {notches} at {point:F0}");
        Input.Wheel(point, notches);
    }

    public void PressKey()
    {
        var (key, shift) = (dice.Pick(System.Enum.GetValues<Key>()), dice.OneIn(3));
        diary.Write($"press {key}, shift {shift}");
        if (dice.OneIn(2))
            game.Host.Clipboard = words.Any();
        Input.KeyDown(key, shift);
    }

    public void TypeNonsense()
    {
        if (Input.Focus is null && WithinReach<TextField>() is { Count: > 0 } fields)
            Tap(dice.Pick(fields).Point, "a field");
        var (text, composes) = (words.Any(), dice.OneIn(6));
        diary.Write($"{(composes ? "compose" : "type")} {Json.Write(text)}");
        if (composes)
            Input.Compose(text);
        else
            Input.Type(text);
    }

    /// <summary>Fills in the fields within reach, and ticks the agreement.</summary>
    /// <param name="slips">Whether a field may get nonsense.</param>
    public void FillIn(bool slips)
    {
        foreach (var (field, point) in WithinReach<TextField>())
        {
            var text = slips && dice.OneIn(10) ? words.Any() : words.For(field);
            Tap(point, $"{field.Name}, to enter {Json.Write(text)}");
            Input.Compose("");
            Input.KeyDown(Key.SelectAll);
            Input.Type(text);
        }
        foreach (var (_, point) in WithinReach<Button>().Where(button => button.Node.TryFind("Tick") is { Active: false }))
            Tap(point, "the agreement");
    }

    /// <summary>Much lies behind the smelt button. Leaving is less tempting, and so is what has often been tried.</summary>
    double Appeal(Node node) =>
        (node.Name == "btn_qingjunlu_txt" ? 12 : WayHome.LeadsOut(node) ? 0.5 : 1) / Math.Sqrt(4 + tapped.GetValueOrDefault(node.Path));

    Vector2 Anywhere() => dice.PointIn(new(Screen.Area.Min - new Vector2(50), Screen.Area.Max + new Vector2(50)));

    Vector2 Aim<T>() where T : class => WithinReach<T>() is { Count: > 0 } targets ? dice.Pick(targets).Point : Anywhere();
}
