namespace Tovel.Engine;

/// <summary>Shows a text, literally unless <see cref="Markup"/> is on. A text too large for the node is set smaller.</summary>
public sealed class Label : Graphic, ILayout
{
    (string Text, TextStyle Style, Vector2 Box) laidOut;
    TextBlock? block;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 36;
    public Alignment Align { get; set; } = Alignment.Center;
    public bool Wrap { get; set; }
    public bool Markup { get; set; }
    public Color Outline { get; set; }

    /// <summary>Extra room between characters, as a share of the font size.</summary>
    public float Spacing { get; set; }

    public float LineHeight { get; set; } = 1.35f;

    /// <summary>Sizes the node to the text: its height when the text wraps, its width otherwise.</summary>
    public bool Grow { get; set; }

    /// <summary>The size at which the text is really set.</summary>
    public float FittedFontSize => Block.FontSize;

    internal TextBlock Block
    {
        get
        {
            var box = Node.Size;
            if (Grow)
                box[Wrap ? 1 : 0] = float.PositiveInfinity;
            var wanted = (Text, new TextStyle(FontSize, Align, Wrap, Markup, Spacing, LineHeight, Outline), box);
            if (block is null || wanted != laidOut)
            {
                block?.IsRetired = true;
                (laidOut, block) = (wanted, new(Text, wanted.Item2, box));
            }
            return block;
        }
    }

    void ILayout.Arrange()
    {
        if (Grow)
            Node.Size = Wrap ? Node.Size with { Y = Block.Size.Y } : Node.Size with { X = Block.Size.X };
    }

    internal override (Drawable?, Rect, float)? Describe()
    {
        if (Text.Length == 0)
            return null;
        var (text, box) = (Block, Node.LocalRect);
        var min = box.Min + (box.Size - text.Size) * new Vector2((int)Align, (int)Alignment.Center) / 2;
        return (text, new(min - new Vector2(text.Padding), min + text.Size + new Vector2(text.Padding)), 1);
    }

    protected override void Destroyed() => block?.IsRetired = true;
}
