/*
 * Shows the outcome of a trade with a countdown of five seconds. The trade window calls OnInit and
 * then Describe; Update takes the frame's time off, redraws the number when it changes, and closes
 * the panel at zero.
 */
namespace Tovel.UI.MainScene;

/// <summary>Confirms a trade, and closes itself. Closed by hand, it goes on from the same second after the next trade.</summary>
public sealed class CangBaoGeResultPanel : BasePanel
{
    const float Seconds = 5;

    Label heading = null!, countdown = null!, itemName = null!, itemCount = null!;
    Picture slot = null!, icon = null!;
    Node fragment = null!;
    float time = Seconds;
    int? shownSeconds;

    public void OnInit(string title, Sprite? slotSprite, Sprite? iconSprite, bool isFragment)
    {
        (heading.Text, slot.Sprite, icon.Sprite, fragment.Active) = (title, slotSprite, iconSprite, isFragment);
        // The trade has already changed the player's jade, but the market's label still holds the
        // count from before it.
        UIManager.Fetch<CangBaoGePanel>(PanelType.CangBaoGe).RefreshUI();
    }

    public void Describe(string name, int units) => (itemName.Text, itemCount.Text) = (name, $"x{units}");

    protected override void InitComponent()
    {
        base.InitComponent();
        heading = Node.Find("Bg/Title").Search<Label>();
        countdown = Node.Find<Label>("Tip");
        slot = Node.Find<Picture>("Bg/Item");
        icon = Node.Find<Picture>("Bg/Item/icon");
        fragment = Node.Find("Bg/Item/fragment");
        itemName = Node.Find<Label>("Bg/itemName");
        itemCount = Node.Find<Label>("Bg/itemCount");
        Wire("btn_close", Close);
    }

    protected override void Shown() => ShowTime();

    protected override void Update()
    {
        time -= Clock.Delta;
        ShowTime();
        if (time > 0)
            return;
        Close();
        time = Seconds;
    }

    void ShowTime()
    {
        // Halves round up, so 2.5 still shows 3, where the default rounding would give 2. The
        // countdown ends on 0, which stands for less than half a second.
        var seconds = (int)MathF.Round(time, MidpointRounding.AwayFromZero);
        if (seconds != shownSeconds)
            (shownSeconds, countdown.Text) = (seconds, seconds.ToString());
    }
}
