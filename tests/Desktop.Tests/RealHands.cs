namespace Tovel.Desktop.Tests;

/// <summary>
/// Plays the real window with a real mouse and keyboard. A twin game in this process takes every step too, and tells where
/// each widget is and what it looks like once the window has caught up.
/// </summary>
sealed class RealHands(VirtualDisplay display, GameProcess game, TestGame twin)
{
    const int Patch = 24, Tolerance = 6;

    public void Click(string text) => Click(twin.Stage.Root.SearchAll<Label>().Last(label => label.Text == text).Node);

    public void Click(Node widget)
    {
        AwaitSight(widget);
        display.Click(widget.Bounds.Center);
        twin.TapAt(widget.Bounds.Center);
    }

    /// <param name="twinText">For what differs between the two, such as a verification code.</param>
    public void Type(Node field, string text, string? twinText = null)
    {
        Click(field);
        AwaitSight(field.Find("Focus"), at: field.Bounds.Center with { Y = field.Bounds.Max.Y });

        // For a character that is on no key, xdotool borrows one, and the window needs a moment to learn of it.
        display.Xdotool("type", "--delay", text.All(char.IsAscii) ? "12" : "600", text);
        twin.Type(field, twinText ?? text);
    }

    void AwaitSight(Node widget, Vector2? at = null)
    {
        twin.Run(0.7f);
        game.WaitUntil(() => display.Window != "");
        var window = display.WindowArea;
        using var expected = new Bitmap(window.Width, window.Height);
        twin.Stage.Renderer.Invalidate();
        twin.Stage.Renderer.Draw(expected.Pixels);
        var corner = twin.Stage.Renderer.Viewport.ToPixel(at ?? widget.Bounds.Center) - new Vector2(Patch / 2);
        var (x, y, pixels) = ((int)corner.X, (int)corner.Y, expected.Bytes.ToArray());
        var patch = Enumerable.Range(y, Patch).SelectMany(row => pixels.Skip((row * window.Width + x) * 4).Take(Patch * 4)).ToArray();

        game.WaitUntil(() => Difference(display.Capture(new(window.X + x, window.Y + y, Patch, Patch)), patch) < Tolerance, $"{widget}");
    }

    static double Difference(byte[] seen, byte[] expected) =>
        seen.Zip(expected, (a, b) => Math.Abs(a - b)).Where((_, index) => index % 4 != 3).Average();
}
