/*
 * Draws small scenes into bitmaps and checks the pixels and the areas that Draw reports as
 * redrawn. Draw patches only what changed since the last call, so a test must keep passing the
 * same bitmap; Invalidate makes the next call redraw it whole. The tests compare the two ways, and
 * check sharp edges, turned and enlarged shapes, markup and text fitting.
 */
using System.Numerics;

namespace Tovel.Engine.Tests;

public class DrawingTests : StageTest
{
    [Fact]
    public void Redrawing_only_what_changed_gives_the_pixels_of_a_full_redraw()
    {
        // The pictures are see-through, so a change in one also alters the pixels of those it
        // overlaps.
        var root = Build($"""
            <Shade color="#224455">
              {string.Concat(Enumerable.Repeat("""<Picture sprite="red" size="200" color="#ffffff90"><Label text="青炉" /></Picture>""", 12))}
            </Shade>
            """);
        using var window = new Bitmap(405, 800);
        // A fixed seed repeats the same changes on each run, so a failing frame can be found
        // again.
        var random = new Random(7);

        for (var frame = 0; frame < 120; frame++)
        {
            var node = root.Children[random.Next(root.Children.Count)];
            Action[] changes =
            [
                () => node.Position = new(random.Next(1080), random.Next(1920)),
                () => node.Active = !node.Active,
                () => node.Get<Picture>().Fill = random.NextSingle(),
                () => node.Find<Label>("Label").Text = random.Next().ToString(),
                () => node.Opacity = random.NextSingle(),
                node.BringToFront,
            ];
            changes[random.Next(changes.Length)]();
            Stage.Renderer.Draw(window.Pixels);
            // Ten patched frames pile up before each comparison, so that a wrong pixel left by an
            // earlier one can still show.
            if (frame % 10 != 9)
                continue;

            // Copied first, because the full redraw overwrites the same bitmap.
            var patched = window.Bytes.ToArray();
            Stage.Renderer.Invalidate();
            Stage.Renderer.Draw(window.Pixels);
            Assert.True(window.Bytes.SequenceEqual(patched), $"frame {frame}");
        }
    }

    [Fact]
    public void An_unchanged_frame_and_a_change_behind_an_opaque_screen_draw_nothing()
    {
        var root = Build("""<Node><Picture name="mover" sprite="red" size="100" /><Shade name="cover" active="false" /></Node>""");
        using var window = new Bitmap(540, 960);
        Stage.Renderer.Draw(window.Pixels);
        Assert.Empty(Stage.Renderer.Draw(window.Pixels));

        root.Find("mover").Translate(new(20, 0));
        // At half a pixel per unit the picture is 50 pixels wide and moves by 10. The area covers
        // the old place, 245 to 295, and the new one, 255 to 305, so it is 60 wide.
        Assert.Equal([new PixelArea(245, 455, 60, 50)], Stage.Renderer.Draw(window.Pixels));

        // Showing the cover is drawn on its own, so that the last call has only the hidden move to
        // deal with.
        root.Find("cover").Show();
        Stage.Renderer.Draw(window.Pixels);
        root.Find("mover").Translate(new(20, 0));
        Assert.Empty(Stage.Renderer.Draw(window.Pixels));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(675, 1200)]
    [InlineData(810, 1440)]
    [InlineData(1080, 1920)]
    [InlineData(1333, 701)]
    public void Edges_are_sharp_and_in_place_in_any_window(int width, int height)
    {
        // The odd size and fractional position put the edges between pixels in most of these
        // windows.
        var node = Build("""<Picture sprite="red" size="101" at="-203.3 407.7" />""");
        using var window = new Bitmap(width, height);
        Stage.Renderer.Draw(window.Pixels);
        var viewport = Stage.Renderer.Viewport;
        var middle = viewport.ToPixel(node.Position);

        var row = Enumerable.Range(0, width).Select(x => window[x, (int)middle.Y]).ToList();
        // Only red and the background may occur; a blended edge would add a third colour.
        Assert.Equal(2, row.Distinct().Count());
        Assert.Equal(101 * viewport.Density, row.Count(pixel => pixel == Color.Red), 1f);
        // The middle of the red run, with 1 added for the far side of its last pixel: pixels 10 to
        // 19 give 15.
        Assert.Equal(middle.X, (row.IndexOf(Color.Red) + row.LastIndexOf(Color.Red) + 1) / 2f, 1f);
        Assert.Equal(0, Vector2.Distance(node.Position, viewport.ToScreen(middle)), 0.01f);
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(0, 4)]
    public void A_ragged_shape_keeps_all_its_ink_when_it_is_turned_or_enlarged(float rotation, float scale)
    {
        var shape = Build("""<Shade color="#000000"><Label text="丿川&#10;&#10;一" size="240 400" fontSize="80" /></Shade>""").Find("Label");
        using var window = new Bitmap(540, 960);
        // Measured before the shape is turned or enlarged, as the reference for the ratio below.
        var upright = Ink();

        (shape.Rotation, shape.Scale) = (rotation, new(scale));
        // Ink grows with area, so a scale of 4 must give 16 times as much; turning must not change
        // it.
        Assert.Equal(1, Ink() / (upright * scale * scale), 0.005);

        double Ink()
        {
            Stage.Renderer.Draw(window.Pixels);
            // Sums the first of each pixel's four bytes. The black background adds nothing, so
            // only the label counts.
            return window.Bytes.ToArray().Chunk(4).Sum(pixel => pixel[0]);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Markup_works_only_where_a_label_asks_for_it(bool markup)
    {
        Write("settings/theme.xml", """<Theme><SpriteSet name="set"><Glyph name="1" sprite="red" /></SpriteSet></Theme>""");
        // The text is set from code, so its angle brackets are not parsed as part of the XML.
        Build($"""<Label markup="{markup}" fontSize="100" />""").Get<Label>().Text = """<sprite="set" name="1">""";
        using var window = new Bitmap(540, 960);
        Stage.Renderer.Draw(window.Pixels);
        // The label is centred, so the middle pixel is red only if the sprite was drawn in place
        // of the characters.
        Assert.Equal(markup, window[270, 480] == Color.Red);
    }

    /// <summary>
    /// A Chinese character is about as wide as the font size. Ten at 40 need 400, more than the
    /// box's 300, so they shrink to 30 or, with wrap, keep 40 on two lines. The longest text is too
    /// wide even at 20 and has to wrap as well.
    /// </summary>
    [Theory]
    [InlineData("""text="青炉" """, 40)]
    [InlineData("""text="青炉青炉青炉青炉青炉" """, 30)]
    [InlineData("""text="青炉青炉青炉青炉青炉" wrap="true" """, 40)]
    [InlineData("""text="青炉青炉青炉青炉青炉青炉青炉青炉青炉青炉青炉青炉青炉青炉" """, 20)]
    public void A_text_wraps_or_shrinks_and_never_leaves_its_box(string attributes, float fontSize)
    {
        // Hidden for the first Draw, so that the second reports the area of the label alone.
        var label = Build($"""<Label size="300 120" fontSize="40" active="false" {attributes} />""").Get<Label>();
        using var window = new Bitmap(1080, 1920);
        Stage.Renderer.Draw(window.Pixels);
        label.Node.Show();

        // One pixel per unit here, so 320 allows a margin of 20 over the width of the box.
        Assert.InRange(Assert.Single(Stage.Renderer.Draw(window.Pixels)).Width, 80, 320);
        Assert.Equal(fontSize, label.FittedFontSize);
    }
}
