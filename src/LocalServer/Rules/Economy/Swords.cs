namespace Tovel.LocalServer.Rules;

/// <summary>Divine swords: each pays jade every midnight until it expires.</summary>
static class Swords
{
    /// <summary>When a sword made now expires. The client holds the time in 32 bits.</summary>
    public static long FullTerm(long now) => Math.Min(now + Balance.SwordDays * Days.Seconds, int.MaxValue);

    public static object Recombine(Request request, Player player)
    {
        var level = request.Body["shenJianLv"].Number;
        Refusal.Unless(level is >= 1 and <= Balance.MaxLevel, "没有这一级的神剑");
        player.Pay(new Amount(Resource.Fragment((int)level), Balance.FragmentsPerSword));
        Add(player, (int)level, 1, request.Now);
        return Answers.Resources(player);
    }

    /// <summary>The swords of a level share one expiry, so their times are averaged: a new one does not renew a hoard.</summary>
    public static void Add(Player player, int level, long count, long now)
    {
        var (swords, expiry) = (Resource.Sword(level), Resource.SwordExpiry(level));
        var held = player[swords];
        player.Receive(new Amount(swords, count));
        player[expiry] = (held * player[expiry] + count * FullTerm(now)) / (held + count);
    }

    public static void PayAndExpire(Player player, long now)
    {
        for (var level = 1; level <= Balance.MaxLevel; level++)
        {
            var (swords, expiry) = (Resource.Sword(level), Resource.SwordExpiry(level));
            var midnights = Days.Of(Math.Min(now, player[expiry])) - player.SettledDay;
            if (midnights > 0)
                player.Award(new Amount(Resource.XianYu, midnights * player[swords] * Balance.SwordDailyJade[level - 1]));
            if (now >= player[expiry] || player[swords] == 0)
                player[swords] = player[expiry] = 0;
        }
    }
}
