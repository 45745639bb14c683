/*
 * Gathers the amounts, chances, prices and limits that the other rules read, so that the game is
 * tuned here and not in their code. Activities bundle the price, cool-down and daily limits of one
 * repeatable action, and Activity enforces them. Some values are derived from others, such as the
 * prices of swords and fragments from the daily jade, so a change there moves the market too.
 */
using static Tovel.LocalServer.Rules.Resource;

namespace Tovel.LocalServer.Rules;

/// <summary>Every number of the game. An array of nine is by level, from level 1.</summary>
static class Balance
{
    /// <summary>
    /// The arrays by level are read at index level - 1, so a higher limit needs a further entry in
    /// each of them.
    /// </summary>
    public const int MaxLevel = 9;

    // What players are given

    public static readonly Amount[] StartingResources =
    [
        new(QingJunShi, 500), new(XuanTie, 150), new(BaHuangShi, 60), new(XuanTieLing, 10),
        new(XianYu, 500), new(XianTao, 5), new(ShenJianFragmentLv1, 6),
    ];

    public static readonly Amount[] DailyAllowance =
        [new(QingJunShi, 200), new(XuanTie, 100), new(BaHuangShi, 50), new(XuanTieLing, 6), new(XianYu, 50)];

    // The furnace

    public static readonly Amount SmeltPrice = new(XuanTie, 10);
    public static readonly int[] LevelUpStones = [100, 250, 500, 900, 1500, 2400, 3600, 5000, 5000];
    /// <summary>
    /// Chances are fractions of 1: 0.14 is 14 percent.
    /// </summary>
    public static readonly double[] FragmentChance = [0.14, 0.16, 0.18, 0.20, 0.22, 0.24, 0.26, 0.28, 0.30];
    public const int FirstSmeltsWithoutFragments = 3;
    public const double EmptySlotChance = 0.75;

    public static readonly Amount IronPerExchange = new(XuanTie, 50);
    /// <summary>
    /// With isAd 1 an attempt costs 30 instead of 50; 20 more end the wait of a minute, up to five
    /// times a day.
    /// </summary>
    public static readonly Activity IronExchange = new(
        "获得玄铁", DailyGetXuanTieCount, DailyResetGetXuanTieCount, XuanTieGetRefreshTime,
        Price: new(QingJunShi, 50), AdPrice: new(QingJunShi, 30), ResetPrice: new(QingJunShi, 20),
        CoolDownSeconds: 60, DailyLimit: 10, DailyResets: 5);

    // Stats. Strength is counted in average pieces of level 1.

    public static readonly Stats BareStats =
        new(Attack: 50, Defense: 10, Health: 150, Speed: 10, CritRate: 0.05m, DodgeRate: 0.03m);

    public static readonly Stats StatsPerStrength = new(Attack: 8, Defense: 3, Health: 26, Speed: 3);
    /// <summary>
    /// By this scale one average piece of level 9 weighs as much as 19 of level 1.
    /// </summary>
    public static readonly double[] PieceStrength = [1, 1.5, 2.2, 3.2, 4.6, 6.6, 9.5, 13.5, 19];
    public static readonly int[] BestSpecialPercent = [2, 2, 3, 3, 4, 4, 5, 5, 6];
    public const double PieceSpread = 0.3;
    public const double SlotLean = 0.35;

    // Battles

    public const double DamageSpread = 0.15;
    /// <summary>
    /// Applied after the blow is rounded up: attack 50 against defense 10 gives 2500 / 60 = 41.7
    /// before the spread, so 42, or 84 when critical.
    /// </summary>
    public const int CriticalFactor = 2;
    /// <summary>
    /// Counts the blows of both sides together. From the ninth on each takes at least half of full
    /// health, so a fight is over by the eleventh.
    /// </summary>
    public const int AttacksBeforeSuddenDeath = 8;

    /// <summary>
    /// The daily allowance of 50 BaHuangShi pays for five sweeps at the full price or all ten at
    /// the ad price.
    /// </summary>
    public static readonly Activity Sweep = new(
        "八荒图扫荡", DailyBaHuangTuSaoDangCount, DailyResetBaHuangTuSaoDangCount, BaHuangTuSaoDangRefreshTime,
        Price: new(BaHuangShi, 10), AdPrice: new(BaHuangShi, 5), ResetPrice: new(BaHuangShi, 5),
        CoolDownSeconds: 90, DailyLimit: 10, DailyResets: 5);

    public static readonly double[] MonsterStrength = [0, 2, 9, 19, 31, 47, 69, 100, 142];
    public const double MonsterSpread = 0.3;
    public const double SweepFragmentChance = 0.3;

    /// <summary>
    /// 80 QingJunShi at level 1, 400 at level 9. The resources must differ, as Answers.Rewards keys
    /// by them.
    /// </summary>
    public static Amount[] SweepRewards(int level) => [new(QingJunShi, 40 + 40 * level), new(XuanTie, 20), new(XuanTieLing, 1)];

    public static readonly Activity Challenge = new(
        "武尊榜挑战", DailyWuZunBangSaoDangCount, DailyResetWuZunBangSaoDangCount, WuZunBangRefreshTime,
        Price: new(XuanTieLing, 2), AdPrice: new(XuanTieLing, 1), ResetPrice: new(XuanTieLing, 1),
        CoolDownSeconds: 120, DailyLimit: 10, DailyResets: 5);

    public const int OpponentsToDrawFrom = 3;
    public const int ScoreForVictory = 30;
    /// <summary>
    /// Negative, so a defeat is added like a victory and lowers the score.
    /// </summary>
    public const int ScoreForDefeat = -10;
    public const int RankingLength = 50;

    /// <summary>
    /// Level 1 pays 40 QingJunShi and 40 XianYu, level 9 pays 200 and 120.
    /// </summary>
    public static Amount[] ChallengeRewards(int level) =>
        [new(QingJunShi, 20 + 20 * level), new(BaHuangShi, 5), new(XianYu, 30 + 10 * level)];

    // Swords

    public const int FragmentsPerSword = 10;
    public const int SwordDays = 30;
    /// <summary>
    /// A level 1 sword yields 5 a day, 150 over its 30 days, against a market price of 24 * 5 =
    /// 120.
    /// </summary>
    public static readonly int[] SwordDailyJade = [5, 8, 12, 16, 20, 25, 30, 36, 45];

    // The market, in jade a lot. Nothing sells for as much as the cheapest way of getting it.

    public const int PeachPrice = 10;
    public const int MarketLevels = 5;

    /// <summary>
    /// Prices are for a whole lot. The selling price of XuanTie is tight: 30 QingJunShi cost 30
    /// jade and exchange for 50 XuanTie at the ad price, which sell for 25.
    /// </summary>
    public static readonly Goods[] Staples =
    [
        new(QingJunShi, Lot: 100, BuyPrice: 100, SellPrice: 40),
        new(XuanTie, Lot: 10, BuyPrice: 20, SellPrice: 5),
        new(BaHuangShi, Lot: 10, BuyPrice: 50, SellPrice: 20),
        new(XuanTieLing, Lot: 1, BuyPrice: 30, SellPrice: 12),
        new(XianTao, Lot: 1, BuyPrice: PeachPrice, SellPrice: 6),
    ];

    public static Goods FragmentGoods(int level) =>
        new(Resource.Fragment(level), Lot: 1, BuyPrice: 2 * SwordDailyJade[level - 1], SellPrice: SwordDailyJade[level - 1]);

    /// <summary>
    /// At level 1 a sword sells for 60, while the ten fragments for it cost 100 to buy, so forging
    /// swords for sale brings no profit.
    /// </summary>
    public static Goods SwordGoods(int level) =>
        new(Resource.Sword(level), Lot: 1, BuyPrice: 24 * SwordDailyJade[level - 1], SellPrice: 12 * SwordDailyJade[level - 1]);

    // The sect

    public const int ContributionPerSmelt = 1;
    /// <summary>
    /// Credited by Battle.Conclude for a won fight only.
    /// </summary>
    public const int ContributionPerVictory = 5;
    public const int ContributionPerPeach = 2;
}
