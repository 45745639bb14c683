using System.Globalization;

namespace Tovel.Engine;

/// <summary>One line of editable text. This file holds the text and its editing.</summary>
public sealed partial class TextField : Component, IPointerHandler, IDragHandler
{
    string text = "", composition = "";
    int caret, anchor;

    /// <summary>Raised at once for every change, also one that code or a listener makes; never for the same text.</summary>
    public event Action<string>? Changed;

    public bool Masked { get; set; }

    /// <summary>The most that typing or pasting can make of the text, in UTF-16 units.</summary>
    public int MaxLength { get; set; } = 200;

    public bool IsFocused => Stage.Current.Input.Focus == this;

    public string Text
    {
        get => text;
        set
        {
            if (value != text)
                Replace(value, value.Length - (text.Length - caret));
        }
    }

    (int Start, int End) Selection => (Math.Min(caret, anchor), Math.Max(caret, anchor));

    void IPointerHandler.OnPointerDown(Vector2 point)
    {
        Stage.Current.Input.Focus = this;
        MoveCaret(IndexAt(point), select: false);
    }

    void IDragHandler.OnDrag(Vector2 point, Vector2 delta) => MoveCaret(IndexAt(point), select: true);

    internal void Type(string typed)
    {
        composition = "";
        var (start, end) = Selection;
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        var room = MaxLength - (text.Length - (end - start));
        if (typed.Length > room)
            typed = typed[..Stops(typed).Last(stop => stop <= Math.Max(room, 0))];
        Replace(text[..start] + typed + text[end..], start + typed.Length);
    }

    /// <summary>Shows what the input method has not yet committed.</summary>
    internal void Compose(string pending) => composition = pending;

    internal void Press(Key key, bool shift)
    {
        // While it composes, the keys belong to the input method.
        if (composition.Length > 0)
            return;
        var (start, end) = Selection;
        var previous = Stops(text).LastOrDefault(stop => stop < caret);
        var next = Stops(text).FirstOrDefault(stop => stop > caret, text.Length);
        switch (key)
        {
            case Key.Left: MoveCaret(shift || start == end ? previous : start, shift); break;
            case Key.Right: MoveCaret(shift || start == end ? next : end, shift); break;
            case Key.Home: MoveCaret(0, shift); break;
            case Key.End: MoveCaret(text.Length, shift); break;
            case Key.SelectAll: (anchor, caret) = (0, text.Length); break;
            case Key.Backspace: Erase(start == end ? previous : anchor); break;
            case Key.Delete: Erase(start == end ? next : anchor); break;
            case Key.Paste: Type(Stage.Current.Host.Clipboard); break;
            case Key.Copy or Key.Cut when start < end && !Masked:
                Stage.Current.Host.Clipboard = text[start..end];
                if (key == Key.Cut)
                    Erase(anchor);
                break;
        }
    }

    void Erase(int upTo)
    {
        anchor = upTo;
        Type("");
    }

    void Replace(string value, int newCaret)
    {
        var changed = value != text;
        text = value;
        MoveCaret(Stops(text).First(stop => stop >= Math.Min(newCaret, text.Length)), select: false);
        if (changed)
            Changed?.Invoke(text);
    }

    void MoveCaret(int index, bool select)
    {
        caret = index;
        anchor = select ? anchor : index;
        blinkingSince = Clock.Elapsed;
    }

    /// <summary>The places where a caret may stand: never inside a surrogate pair or a joined emoji.</summary>
    static int[] Stops(string line) => [.. StringInfo.ParseCombiningCharacters(line), line.Length];
}
