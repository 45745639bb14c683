namespace Tovel.UI.MainScene;

/// <summary>One gift in the records: a sentence in two halves, of which one is the other player's name.</summary>
public sealed class RecordItem : Component
{
    /// <summary>The player's side of a gift.</summary>
    public const string Sender = "sender", Receiver = "receiver";

    [Saved] Color color1 = default, color2 = default;
    [Saved] Label des1 = null!, des2 = null!, date = null!, count = null!;

    public void Init(string role, string? name, int count, string date)
    {
        if (role == Sender)
            (des1.Color, des1.Text, des2.Color, des2.Text) = (color2, "您赠送给", color1, name);
        else if (role == Receiver)
            (des1.Color, des1.Text, des2.Color, des2.Text) = (color1, name, color2, "赠送给您");
        (this.count.Text, this.date.Text) = (count.ToString(), date);
    }
}
