/*
 * Draws the editable line: each Update turns the text, composition and caret into the label's
 * text, places three marks over it, scrolls it and tells the host where the caret is. The marks
 * are children of the label's node, so they scroll with it and share the x axis that Line.Block
 * measures. Line must be set before Created runs, because the marks take their size and colour
 * from it.
 */
namespace Tovel.Engine;

public sealed partial class TextField
{
    const float CaretWidth = 3, BlinkSeconds = 1.06f;

    Node caretMark = null!, selectionMark = null!, compositionMark = null!;
    (string Text, string Composition, int Caret) shown;
    Rect? reportedCaret;
    double blinkingSince;

    /// <summary>A growing label, held at the left of a clipping parent, which the field writes and scrolls.</summary>
    public Label Line { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>Shown while the field has the keyboard.</summary>
    public Node? FocusMark { get; set; }

    public Color SelectionColor { get; set; } = new(0.2f, 0.6f, 0.5f, 0.35f);

    protected override void Created()
    {
        selectionMark = Mark(SelectionColor, Line.FontSize * 1.3f, 0);
        compositionMark = Mark(Line.Color, CaretWidth, -Line.FontSize * 0.62f);
        caretMark = Mark(Line.Color, Line.FontSize * 1.2f, 0);
    }

    protected override void Shown() => Update();

    protected override void Hidden()
    {
        // Only its own focus is given up, so hiding this field leaves another one's keyboard
        // alone.
        if (IsFocused)
            Stage.Current.Input.Focus = null;
    }

    protected override void Update()
    {
        var focused = IsFocused;
        // Forgetting the reported caret makes the next focus report it again, even if it has not
        // moved.
        if (!focused)
            (composition, reportedCaret) = ("", null);
        if (shown != (text, composition, caret))
        {
            shown = (text, composition, caret);
            // One bullet per UTF-16 unit keeps the masked line as long as the plain one, so
            // indices into the text still give offsets in the block.
            Line.Text = Masked ? new('•', text.Length + composition.Length) : text.Insert(caret, composition);
        }
        Placeholder?.Active = Line.Text.Length == 0;
        FocusMark?.Active = focused;

        var block = Line.Block;
        var caretX = block.OffsetOf(caret + composition.Length);
        // MoveCaret restarts the phase, so a caret that has just moved is lit for the first 0.53
        // s.
        Span(caretMark, caretX, caretX + CaretWidth, focused && (Clock.Elapsed - blinkingSince) % BlinkSeconds < BlinkSeconds / 2);
        Span(selectionMark, block.OffsetOf(Selection.Start), block.OffsetOf(Selection.End), focused);
        Span(compositionMark, block.OffsetOf(caret), caretX, focused);
        KeepInView(focused ? caretX : 0, block.Size.X);

        if (focused && reportedCaret != caretMark.Bounds)
            Stage.Current.Host.SetTextInput(reportedCaret = caretMark.Bounds);
    }

    void KeepInView(float x, float width)
    {
        var room = Line.Node.Parent!.Size.X - CaretWidth;
        // With room 297, width 500, x 400 and offset 0, the inner clamp gives -103, which puts the
        // caret at the right edge; the outer one holds that within -203..0, so no gap opens at
        // either end.
        var left = width <= room
            ? (room - width) * (int)Line.Align / 2
            : Math.Clamp(Math.Clamp(Line.Node.Offset.X, -x, room - x), room - width, 0);
        Line.Node.Offset = Line.Node.Offset with { X = left };
    }

    int IndexAt(Vector2 point)
    {
        var x = Line.Node.ToLocal(point).X - Line.Node.LocalRect.Min.X;
        return Stops(text).MinBy(stop => MathF.Abs(Line.Block.OffsetOf(stop) - x));
    }

    Node Mark(Color color, float height, float y)
    {
        var left = new Vector2(0, 0.5f);
        var mark = new Node("mark", Line.Node) { AnchorMin = left, AnchorMax = left, Extent = new(0, height), Offset = new(0, y) };
        return mark.Add(new Shade { Color = color }).Node;
    }

    static void Span(Node mark, float from, float to, bool visible)
    {
        mark.SetOffsets(mark.OffsetMin with { X = from }, mark.OffsetMax with { X = to });
        mark.Opacity = visible ? 1 : 0;
    }
}
