/// <summary>A banner that crosses the screen from right to left, and is free for reuse once it has hidden itself.</summary>
public sealed class ScrollBarTip : Component
{
    const float End = -2000;

    static readonly Vector2 Start = new(600, 645);

    [Saved] float speed = 200;
    [Saved] Picture img_icon = null!;
    [Saved] Label txt_Des = null!;

    public void Init(Sprite? sprite, string? des) => (img_icon.Sprite, txt_Des.Text) = (sprite, des);

    protected override void Shown() => Node.LocalPosition = Start;

    protected override void Update()
    {
        Node.Translate(-Vector2.UnitX * speed * Clock.Delta);
        if (Node.LocalPosition.X < End)
            Node.Hide();
    }
}
