namespace Tovel.LocalServer.Rules;

/// <summary>What time does to a player. Nothing runs at midnight: the player's next request catches up.</summary>
static class Days
{
    public const long Seconds = 24 * 60 * 60;

    const long UtcOffset = 8 * 60 * 60;

    /// <summary>The number of the day that a time falls on. Days turn at midnight in UTC+8.</summary>
    public static long Of(long time) => (time + UtcOffset) / Seconds;

    public static void CatchUp(Player player, long now)
    {
        Swords.PayAndExpire(player, now);
        if (Of(now) <= player.SettledDay)
            return;

        player.SettledDay = Of(now);
        player.TodayContribution = 0;
        player.Award(Balance.DailyAllowance);
        foreach (var activity in new[] { Balance.IronExchange, Balance.Sweep, Balance.Challenge })
            player[activity.DoneToday] = player[activity.ResetsToday] = 0;
    }
}
