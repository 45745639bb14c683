namespace Tovel.UI.MainScene;

/// <summary>Pays for a battle. All that it cost and won is in the player's record before the replay begins.</summary>
public abstract class BattlePaymentPanel(Activity mode) : PaymentPanel(mode)
{
    protected abstract Label OwnedTxt { get; }

    protected override void Shown()
    {
        base.Shown();
        ShowOwned();
    }

    protected override void OnPaid(string answer)
    {
        var data = Json.Read<SaoDangData>(answer);
        var totals = Json.Required(data.userResource);
        Record(totals);
        var (rewards, rewardsCount) = data.rewards is { } gains ? Collect(gains, totals) : (null, []);
        MainPanel.Fetch().RefreshUI();
        OpenReplay(data.battleData, rewards, rewardsCount);
    }

    protected virtual void Record(UserResource totals)
    {
        Activity.Record(Player, totals);
        ShowOwned();
    }

    /// <param name="rewards">The names of what was won; null after a defeat.</param>
    protected abstract void OpenReplay(BattleData? battleData, List<string>? rewards, List<int> rewardsCount);

    static (List<string>? Names, List<int> Counts) Collect(UserResource gains, UserResource totals)
    {
        var (names, counts) = (new List<string>(), new List<int>());
        foreach (var name in gains.GetNoneEmptyFields())
        {
            var item = Items.Named(name);
            if (item == ItemEnum.None)
                DebugDovek.W("A battle's reward is no item: ", name);

            // The other fields are times, which nobody can win.
            if ((gains.GetValueByKey(name), totals.GetValueByKey(name)) is not (int gained, int total))
                continue;
            Player.SetItem(item, total);
            names.Add(name);
            counts.Add(gained);
        }
        return (names, counts);
    }

    void ShowOwned() => OwnedTxt.Text = Player.GetItem(Activity.Currency).ToString();
}
