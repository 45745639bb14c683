namespace Tovel.Engine;

/// <summary>Text for developers, over everything and out of the pointer's way. It lasts one frame, so draw it in every update.</summary>
public sealed class Overlay
{
    const float LineHeight = 1.15f;

    readonly List<Label> labels = [];
    int drawn;

    /// <summary>Wraps a text in an area of the screen, from its top. When it is too long, its beginning is cut off.</summary>
    /// <param name="scale">Stretches the glyphs, not the area.</param>
    public void Draw(string text, Rect area, OverlayStyle style, Vector2 scale)
    {
        if (drawn == labels.Count)
            labels.Add(NewLabel());
        var label = labels[drawn++];
        var (line, frame) = (label.Node, label.Node.Parent!);
        (frame.Active, frame.Size, frame.Position) = (true, area.Size, area.Center);

        // Set at its full height and only then narrowed, the text stays sharp.
        (label.Text, label.FontSize) = (text, style.FontSize * scale.Y);
        (label.Color, label.Align, label.Markup) = (style.Color, style.Align, style.Markup);
        line.Scale = new(scale.X / scale.Y, 1);
        line.Size = new(area.Size.X / line.Scale.X, 0);
        line.Offset = new(0, MathF.Abs(area.Size.Y - label.Block.Size.Y) / 2);
    }

    internal void EndFrame()
    {
        for (var i = drawn; i < labels.Count; i++)
            labels[i].Node.Parent!.Hide();
        drawn = 0;
    }

    static Label NewLabel()
    {
        var frame = new Node("Overlay") { Layer = int.MaxValue, AnchorMax = default, Clip = true, Passive = true, SurvivesScenes = true };
        frame.BringToFront();
        var line = new Node("Text", frame) { AnchorMin = new(0.5f), AnchorMax = new(0.5f) };
        return line.Add(new Label { Wrap = true, Grow = true, LineHeight = LineHeight, Outline = new(0, 0, 0) });
    }
}
