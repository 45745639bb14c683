/*
 * Checks the rules that hang on the clock: cooldowns, daily limits, midnight allowances and the
 * term of a sword. The tests give new players chosen balances with Set, send requests, and compare
 * the answers with figures from Config or Now. Where a test moves Clock, the order of moves and
 * requests matters, since balances, counts and refresh times carry over from one step to the next.
 */
namespace Tovel.LocalServer.Tests;

public sealed class TimeTests : World
{
    [Theory]
    [InlineData("exchange_xuantie", "reset_xuantie", "GetXuanTie", "xuanTieGetRefreshTime",
        "getXuanTieCost", "resetXuanTieCost")]
    [InlineData("sweep", "reset_sweep", "BaHuangTuSaoDang", "baHuangTuSaoDangRefreshTime",
        "baHuangTuSaoDangCost", "baHuangTuResetCd")]
    [InlineData("challenge", "reset_challenge", "WuZunBangSaoDang", "wuZunBangRefreshTime",
        "wuZunBangSaoDangCost", "wuZunBangResetCd")]
    public async Task Attempts_are_paid_cooled_down_and_limited(
        string attempt, string reset, string name, string refresh, string price, string resetPrice)
    {
        var player = await NewPlayer();
        var currency = player.Config[price].Text("key");
        var purse = 10_000L;
        await player.Set(new Dictionary<string, long> { [currency] = purse });

        // Paid resets, until the day's are used up.
        for (var resets = 0; resets < player.Config.Number($"dailyReset{name}MaxCount"); resets++)
        {
            await Pay(attempt, new { isAd = 1 }, price + "Ad");
            // The paid attempt has just started a cooldown, so a second one is refused until the
            // reset clears it.
            await player.Refused(attempt, new { isAd = 0 });
            var after = await Pay(reset, new { isAd = 1 }, resetPrice);
            Assert.Equal((Now, resets + 1), (after.Number(refresh), after.Number($"dailyReset{name}Count")));
            // With no cooldown left to clear, a reset is still answered but takes nothing.
            Assert.Equal(purse, (await player.Ask(reset))["userResource"].Number(currency));
        }

        // Then waiting, until the day's attempts are.
        while (await player.Count($"daily{name}Count") < player.Config.Number($"daily{name}MaxCount"))
        {
            // The refresh time is the first second at which an attempt works again: ready - 1 is
            // refused, and one second later the next round's attempt, or the check after the loop,
            // meets no cooldown.
            var ready = (await Pay(attempt, new { isAd = 0 }, price)).Number(refresh);
            Clock.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(ready - 1));
            await player.Refused(reset);
            await player.Refused(attempt, new { isAd = 0 });
            Clock.Advance(TimeSpan.FromSeconds(1));
        }

        // The clock stands exactly at the refresh time, so only the daily limit can refuse here;
        // the message must say so.
        Assert.Contains("上限", await player.Refused(attempt, new { isAd = 0 }));
        Clock.Advance(TimeSpan.FromDays(1));
        var tomorrow = (await player.Ask(attempt, new { isAd = 0 }))["userResource"];
        Assert.Equal((1, 0), (tomorrow.Number($"daily{name}Count"), tomorrow.Number($"dailyReset{name}Count")));

        async Task<JsonNode> Pay(string id, object body, string cost)
        {
            var resources = (await player.Ask(id, body))["userResource"]!;
            // The purse is lowered before it is compared, so it holds the expected balance across
            // all calls and any stray charge shows up in the next one.
            Assert.Equal(purse -= player.Config[cost].Number("count"), resources.Number(currency));
            return resources;
        }
    }

    [Fact]
    public async Task The_penniless_get_one_allowance_at_midnight_in_UTC_plus_8()
    {
        var player = await NewPlayer();
        await player.Set(new { xuanTie = 0, baHuangShi = 0, xuanTieLing = 0, qingJunShi = 0, xianYu = 0 });

        // The clock starts twelve hours before midnight in UTC+8, so this stops one second short
        // of it, where nothing has been granted yet.
        Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        await player.Refused("smelt");
        Clock.Advance(TimeSpan.FromSeconds(1));

        // The first read may bring the allowance in; the second must not add it again.
        Assert.Equal(await player.Count("xuanTie"), await player.Count("xuanTie"));
        foreach (var id in new[] { "smelt", "sweep", "challenge", "exchange_xuantie" })
            await player.Ask(id, new { isAd = 0 });
    }

    [Fact]
    public async Task A_sword_pays_for_each_day_of_its_term_whether_or_not_its_owner_looks()
    {
        // The clock will move 105 days in all, so the tokens must outlive that for the same
        // sessions to keep working.
        await Restart(Options with { TokenLifetime = TimeSpan.FromDays(365) });
        // The swordless player is the baseline: whatever both receive daily cancels out, leaving
        // only the sword's pay.
        var (owner, swordless) = (await NewPlayer(), await NewPlayer());
        var (days, pay) = (owner.Config.Number("shenJianDuration"), (long)owner.Config.List("shenJianXianYuDailyRwd")[2]);
        await owner.Set(new { shenJianFragmentLv3 = 11 });

        var made = (await owner.Ask("recombine_sword", new { shenJianLv = 3 }))["userResource"];

        Assert.Equal((1, 1), (made.Number("shenJianLv3"), made.Number("shenJianFragmentLv3")));
        Assert.Equal(Now + days * 86400, made.Number("shenJianExpireLv3"));
        // The paid days are running totals: 1, then 1 + 3 = 4, then the whole term and no more,
        // however long the absence.
        foreach (var (away, paidDays, swords) in new[] { (1, 1, 1), (3, 4, 1), (100, days, 0), (1, days, 0) })
        {
            Clock.Advance(TimeSpan.FromDays(away));
            Assert.Equal(paidDays * pay, await owner.Count("xianYu") - await swordless.Count("xianYu"));
            Assert.Equal(swords, await owner.Count("shenJianLv3"));
        }
    }

    [Fact]
    public async Task A_new_sword_does_not_renew_a_hoard()
    {
        var player = await NewPlayer();
        await player.Set(new { shenJianLv1 = 999, shenJianExpireLv1 = Now + 3600 });

        var after = (await player.Trade("market_buy", "shenJianLv1", 1))["userResource"];

        // An unchanged expiry would give 3600 and fail, so one new sword must lengthen the hoard's
        // time, but to no more than a day from now.
        Assert.InRange(after.Number("shenJianExpireLv1") - Now, 3601, 86400);
    }
}
