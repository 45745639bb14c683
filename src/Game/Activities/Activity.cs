namespace Tovel.UI.MainScene;

/// <summary>Something that the player pays for, a limited number of times a day, with a cool-down that can be bought off.</summary>
public sealed class Activity
{
    public delegate ref T Field<T>(UserResource resource);

    public required ItemEnum Currency { get; init; }
    public required Field<int> Count { get; init; }
    public required Field<int> ResetCount { get; init; }
    public required Field<long> RefreshTime { get; init; }
    public required Func<ClientConfig, (int Count, int ResetCount)> DailyMax { get; init; }
    public required Func<ClientConfig, (Cost? Plain, Cost? AfterAd, Cost? Reset)> Prices { get; init; }

    public required PanelType PaymentPanel { get; init; }
    public required PanelType CoolDownPanel { get; init; }

    public required string LimitMessage { get; init; }
    public required string ShortageMessage { get; init; }
    public required string VideoFailureMessage { get; init; }

    public required Call Plain { get; init; }
    public required Call AfterAd { get; init; }
    public required Call Reset { get; init; }

    public bool IsUsedUp(Player player) => Count(player.UserResource) >= DailyMax(player.clientConfig).Count;

    public bool ResetsAreUsedUp(Player player) => ResetCount(player.UserResource) >= DailyMax(player.clientConfig).ResetCount;

    public long SecondsLeft(Player player) => RefreshTime(player.UserResource) - player.clientConfig.currentTime;

    public bool IsCoolingDown(Player player) => SecondsLeft(player) > 0;

    /// <summary>What opens for a player who has attempts left.</summary>
    public PanelType DialogFor(Player player) => IsCoolingDown(player) ? CoolDownPanel : PaymentPanel;

    /// <summary>Takes over what an attempt and a reset both change.</summary>
    public void Record(Player player, UserResource totals)
    {
        Count(player.UserResource) = Count(totals);
        RefreshTime(player.UserResource) = RefreshTime(totals);
        player.SetItems(totals, Currency);
    }
}
