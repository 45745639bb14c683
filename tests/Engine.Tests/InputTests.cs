/*
 * Drives the stage's pointer, wheel, keyboard and text input and checks what buttons, lists and
 * text fields make of it. A test builds its screen from markup, sends input through the Tap and
 * Drag helpers or straight to Input, and lets frames run before it looks at the result. Screen
 * positions are taken from Middle, so the control under test sits at the centre. The clipboard and
 * the caret are read from Host, which stands for the platform.
 */
using System.Numerics;

namespace Tovel.Engine.Tests;

public class InputTests : StageTest
{
    static readonly Vector2 Middle = Screen.Area.Center;

    static string Field(string name, int y, string more = "") => $"""
        <TextField name="{name}" line="View/Line" placeholder="View/Hint" size="400 100" at="0 {y}" {more}>
          <Node name="View" clip="true"><Label name="Hint" /><Label name="Line" anchor="left" size="0 *" grow="true" align="Start" /></Node>
        </TextField>
        """;

    /// <summary>
    /// A plain Shade swallows the press though it has no click handler. The last cover is 2000 wide
    /// but clipped to a 10 wide box 300 off centre, so it doesn't reach Middle.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("""<Shade />""", 0)]
    [InlineData("""<Shade passive="true" />""", 1)]
    [InlineData("""<Node size="10" at="300 0" clip="true"><Shade size="2000" /></Node>""", 1)]
    public void The_topmost_graphic_takes_the_press_which_bubbles_to_its_handler(string cover, int expected)
    {
        var clicks = 0;
        Build($"""<Node><Button size="200"><Label text="按" /></Button>{cover}</Node>""").Search<Button>().Clicked += () => clicks++;
        Tap(Middle);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_click_runs_a_snapshot_of_its_listeners_unless_it_is_disabled_or_slips_off()
    {
        var (button, ran) = (Build("""<Button size="200" />""").Get<Button>(), "");
        button.Clicked += button.ClearListeners;
        button.Clicked += () => throw new InvalidOperationException();
        button.Clicked += () => ran += "last";

        // The button reaches 100 from its centre, so a release 300 away is outside it.
        Drag(Middle, Middle + new Vector2(300, 0));
        button.Interactable = false;
        Tap(Middle);
        Assert.Equal("", ran);

        button.Interactable = true;
        // ClearListeners runs first, yet this tap still calls the other two, one of which throws
        // and is logged. The second tap finds no listeners, hence one "last" and one error.
        Tap(Middle);
        Tap(Middle);
        Assert.Equal(("last", 1), (ran, TakeErrors().Length));
    }

    [Fact]
    public void A_list_scrolls_within_its_range_by_drag_and_wheel_and_a_drag_is_no_click()
    {
        // The content is 400 + 100 + 400 = 900 high in a view of 400, which leaves a range of 500.
        var list = Build("""
            <ScrollView content="Content" size="400" clip="true">
              <Stack name="Content" anchor="top" size="* 0" fit="true" gap="100"><Button size="* 400" /><Button size="* 400" /></Stack>
            </ScrollView>
            """).Get<ScrollView>();
        var clicks = 0;
        list.Node.Search<Button>().Clicked += () => clicks++;
        Step();

        Drag(Middle, Middle + new Vector2(0, 60));
        Assert.Equal((60, 0), (list.Scroll, clicks));
        // A move of 5 is still a click and scrolls nothing, while the 60 above was a drag.
        Drag(Middle, Middle + new Vector2(0, 5));
        Assert.Equal((60, 1), (list.Scroll, clicks));

        Input.Wheel(Middle, -50);
        Step(frames: 30);
        Assert.Equal(500, list.Scroll);
    }

    [Fact]
    public void A_field_reports_changes_at_once_and_re_entrantly_but_never_the_same_text()
    {
        var (field, seen) = (Build(Field("a", 0)).Get<TextField>(), new List<string>());
        field.Changed += seen.Add;
        // Typing "_" reports "a_", then this handler sets "a", which is reported from within the
        // first report. The nested call sets "a" again, which is no change, so the recursion ends.
        field.Changed += text => field.Text = text.Replace("_", "");

        Tap(Middle);
        foreach (var typed in "a_b")
            Input.Type(typed.ToString());
        Step();
        field.Text = "ab";
        field.Node.Hide();

        Assert.Equal(["a", "a_", "a", "ab"], seen);
        Assert.Equal(("ab", null), (field.Text, Host.Caret));
    }

    [Theory]
    [InlineData("Backspace Backspace", "青")]
    [InlineData("Left Left Delete", "青炉")]
    [InlineData("Home +Right Cut End Paste", "👨‍👩‍👧炉青")]
    [InlineData("SelectAll Paste", "贴上")]
    [InlineData("Paste Paste Paste", "青👨‍👩‍👧炉贴上贴上")]
    public void Editing_keys_work_on_whole_characters(string keys, string expected)
    {
        // The typed text is 1 + 8 + 1 = 10 UTF-16 units, as the family is three emoji of two units
        // and two joiners. Two pastes of two fill the 14 and the third adds nothing.
        var field = Build(Field("a", 0, """maxLength="14" """)).Get<TextField>();
        Host.Clipboard = "贴\n上";
        Tap(Middle);
        Input.Type("青👨‍👩‍👧炉");
        foreach (var key in keys.Split(' '))
            Input.KeyDown(Enum.Parse<Key>(key.TrimStart('+')), shift: key[0] == '+');
        Step();
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void Composition_is_shown_at_the_caret_and_becomes_text_only_when_committed()
    {
        var field = Build(Field("a", 0)).Get<TextField>();
        Tap(Middle);
        var start = Host.Caret!.Value;

        Input.Compose("qing");
        // Backspace during composition must change neither the text nor the composed letters.
        Input.KeyDown(Key.Backspace);
        Step();
        Assert.Equal(("", "qing", false), (field.Text, field.Line.Text, field.Placeholder!.Active));
        Assert.True(Host.Caret!.Value.Min.X > start.Min.X);

        Input.Type(new('青', 40));
        Step(frames: 2);
        Assert.Equal(field.Text, field.Line.Text);
        Assert.True(field.Node.Bounds.Contains(Host.Caret.Value), "a long text scrolls to keep the caret in view");
    }

    [Fact]
    public void Tab_skips_covered_fields_and_a_masked_text_is_neither_shown_nor_copied()
    {
        // The field "behind" comes before the Shade and is covered by it. Two Tabs go from "a" to
        // "secret" and back to "a", which works only if "behind" is passed over.
        var root = Build($"""<Node>{Field("behind", 400)}<Shade />{Field("a", 0)}{Field("secret", -200, """masked="true" """)}</Node>""");
        Tap(Middle);
        Input.KeyDown(Key.Tab);
        Input.Type("abc");
        Input.KeyDown(Key.SelectAll);
        Input.KeyDown(Key.Copy);
        Input.KeyDown(Key.Tab);
        Step();

        Assert.Equal(("•••", ""), (root.Find<TextField>("secret").Line.Text, Host.Clipboard));
        Assert.True(root.Find<TextField>("a").IsFocused);
    }
}
