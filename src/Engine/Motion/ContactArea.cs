namespace Tovel.Engine;

/// <summary>Makes its node's rectangle report, through <c>Touched</c>, each other area that it enters.</summary>
public sealed class ContactArea : Component
{
    internal Rect Before { get; set; }

    /// <summary>The point of this area that lies nearest to <paramref name="point"/>.</summary>
    public Vector2 Nearest(Vector2 point) => Node.Bounds.Nearest(point);

    protected override void Shown()
    {
        Before = Node.Bounds;
        Stage.Current.Contacts.Add(this);
    }

    protected override void Hidden() => Stage.Current.Contacts.Remove(this);
}
