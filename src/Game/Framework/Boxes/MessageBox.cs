namespace Krast.UISpeace;

/// <summary>The shapes of message box that the game raises, one line each.</summary>
public static class MessageBox
{
    const string Confirm = "确认", Cancel = "取消";

    public static void Show(string text, Action? confirmed = null, string okTitle = Confirm) =>
        Raise(text, 1, confirmed, false, okTitle, "");

    /// <summary>With the good mark.</summary>
    public static void Good(string text, Action? confirmed = null) => Raise(text, 1, confirmed, true, Confirm, "");

    /// <summary>With a second button that only closes the box.</summary>
    public static void Ask(string text, string okTitle, Action confirmed) => Raise(text, 2, confirmed, false, okTitle, Cancel);

    static void Raise(string text, int buttons, Action? okAction, bool isGood, string okTitle, string failTitle) =>
        EventCenter.Broadcast(EventCenterType.ALL_TIPS, text, buttons, okAction, (Action?)null, isGood, okTitle, failTitle);
}
