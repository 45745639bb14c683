/// <summary>Something that, when pressed, brings a floating board up beside itself.</summary>
public interface ISuspensionUIShow : IPointerHandler
{
    Node Target { get; set; }

    void Show(Vector2 point);

    void Hide(Vector2 point);
}
