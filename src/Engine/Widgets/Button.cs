namespace Tovel.Engine;

/// <summary>Makes its node's rectangle clickable. It gives way while pressed and greys out while not interactable.</summary>
public sealed class Button : Component, IPointerHandler
{
    const float PressedGive = 0.06f, GivePerSecond = 1;

    bool pressed;

    public event Action? Clicked;

    public bool Interactable { get; set => Node.Greyed = !(field = value); } = true;

    /// <summary>Off for a button that should not move, such as a backdrop that closes its dialog.</summary>
    public bool Gives { get; set; } = true;

    public void ClearListeners() => Clicked = null;

    void IPointerHandler.OnPointerDown(Vector2 point) => pressed = Interactable;

    void IPointerHandler.OnPointerUp(bool clicked)
    {
        var counts = clicked && pressed && Interactable;
        pressed = false;
        if (!counts)
            return;
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Stage.Guard(listener);
    }

    protected override void Update() =>
        Node.Give = pressed && Gives ? PressedGive : MathF.Max(0, Node.Give - GivePerSecond * Clock.Delta);

    protected override void Hidden() => (pressed, Node.Give) = (false, 0);
}
