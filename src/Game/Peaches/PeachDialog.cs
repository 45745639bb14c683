namespace Tovel.UI.MainScene;

/// <summary>What buying and gifting share: a typed number of peaches, and an answer that carries the new totals.</summary>
public abstract class PeachDialog : BasePanel
{
    const int MostPeaches = 99_999_999;

    TextField countInput = null!;

    /// <summary>Null while the field is empty, or holds something that is no number.</summary>
    protected int? Count => int.TryParse(countInput.Text, out var count) ? count : null;

    protected override void InitComponent()
    {
        base.InitComponent();
        countInput = Node.Find<TextField>("Bg/Bg2/CountInput");
        countInput.Changed += OnCountValueChange;
        Wire("backBtn", Close);
    }

    protected override void Shown() => countInput.Text = "";

    protected virtual void OnCountValueChange(string v)
    {
        if (v.Contains('-'))
            countInput.Text = "";
        else if (Count is { } count and (< 1 or > MostPeaches))
            countInput.Text = Math.Clamp(count, 1, MostPeaches).ToString();
    }

    /// <summary>Takes over the new totals, shows them on the screens beneath and tells the player.</summary>
    protected static void Settle(string answer, string goodNews, params ReadOnlySpan<ItemEnum> changed)
    {
        Player.SetItems(UserResourceData.TotalsOf(answer), changed);
        UIManager.Fetch<XianTaoPanel>(PanelType.XianTao).RefreshUI();
        MainPanel.Fetch().RefreshUI();
        MessageBox.Good(goodNews);
    }
}
