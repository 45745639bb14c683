/// <summary>A box that is refilled at each showing; each of its buttons runs the caller's action and then closes it.</summary>
public abstract class TipBox : Component
{
    protected void Arm(Button button, Action? action)
    {
        button.ClearListeners();
        button.Clicked += action;
        button.Clicked += Close;
    }

    void Close()
    {
        Node.Hide();
        Sfx.Close();
    }
}
