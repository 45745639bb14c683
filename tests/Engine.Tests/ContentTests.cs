/*
 * Builds nodes from small pieces of XML and checks the messages for faults, the way templates and
 * styles combine, and the rectangles that placement gives. Write supplies content files such as
 * templates and the theme, and must come before the Build that uses them.
 */
using System.Numerics;

namespace Tovel.Engine.Tests;

public class ContentTests : StageTest
{
    [Theory]
    [InlineData("<Pitcure />", "Pitcure")]
    [InlineData("""<Picture sprit="red" />""", "sprit")]
    [InlineData("""<Picture sprite="blue" />""", "art/blue.svg")]
    [InlineData("""<Node size="wide" />""", "wide")]
    [InlineData("""<Label color="puce" />""", "puce")]
    [InlineData("""<Label style="gothic" />""", "gothic")]
    [InlineData("""<Label align="7" />""", "7")]
    [InlineData("""<Probe friend="../nobody" />""", "../nobody")]
    [InlineData("<Loop />", "contains itself")]
    [InlineData("<Node></Label>", "Label")]
    public void A_fault_names_the_file_the_line_and_the_unknown_thing(string element, string thing)
    {
        // Only the row with Loop uses this template, which contains itself.
        Write("templates/Loop.xml", "<Loop />");
        var fault = Assert.Throws<ContentException>(() => Build($"<Node>\n{element}\n</Node>")).Message;
        Assert.StartsWith("screens/test.xml:2: ", fault);
        Assert.Contains(thing, fault);
    }

    [Fact]
    public void A_template_takes_parameters_overrides_children_and_styles()
    {
        Write("settings/theme.xml", """
            <Theme><Color name="hot" value="#ff0000" /><Style name="loud" color="hot" fontSize="50" /></Theme>
            """);
        Write("templates/Sign.xml", """
            <Template text="?"><Node size="100"><Label style="loud" fontSize="60" text="{text}!" /></Node></Template>
            """);
        // A template built on another one: its size replaces the 100 of Sign, while text passes
        // through to the label.
        Write("templates/WideSign.xml", """<Sign size="300 100" />""");

        var sign = Build("""<WideSign name="mine" text="青"><Node name="extra" /></WideSign>""");

        var label = sign.Search<Label>();
        Assert.Equal(("mine", new Vector2(300, 100)), (sign.Name, sign.Size));
        // The label's own 60 wins over the 50 of its style, the colour comes from the style, and
        // "青" replaces the default "?" before the "!".
        Assert.Equal(("青!", 60, Color.Red), (label.Text, label.FontSize, label.Color));
        // Children given at the place of use come after those of the template.
        Assert.Equal(["Label", "extra"], sign.Children.Select(child => child.Name));
    }

    /// <summary>
    /// The parent is 1080 by 1920 with y pointing up. In the second row the right edge is 1080 - 10
    /// = 1070 and the left 970. In the third, "*-80" is the parent's width less 80, so 1000,
    /// centred from 40 to 1040. Insets run left, top, right, bottom.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, 1080, 1920)]
    [InlineData("""size="100 40" anchor="top-right" at="-10 -20" """, 970, 1860, 1070, 1900)]
    [InlineData("""size="*-80 100" anchor="bottom" """, 40, 0, 1040, 100)]
    [InlineData("""inset="1 2 3 4" pivot="top" """, 1, 4, 1077, 1918)]
    public void Placement_gives_the_rectangle_and_a_new_pivot_keeps_the_position(string place, int left, int bottom, int right, int top)
    {
        var node = Build($"<Node {place} />");
        Assert.Equal(new Rect(new(left, bottom), new(right, top)), node.Bounds);

        var position = node.Position;
        // The position stays and the rectangle moves: with a pivot of zero, its lower left corner
        // lies on the position.
        node.Pivot = Vector2.Zero;
        Assert.Equal((position, position), (node.Position, node.Bounds.Min));
    }
}
