/*
 * Keys the single table of numbers each player owns, which mixes amounts with levels, daily
 * counters and times. ResourceExtensions reaches the levelled entries by arithmetic and derives
 * wire names from the identifiers, so both order and spelling matter.
 */
namespace Tovel.LocalServer.Rules;

/// <summary>The fields of a player's resource record. The wire and the database spell them in camel case.</summary>
enum Resource
{
    QingJunLuLevel,
    QingJunShi,
    /// <summary>
    /// Keep each run of nine consecutive and ascending: ShenJianLv1 + 3 must be ShenJianLv4.
    /// </summary>
    ShenJianLv1, ShenJianLv2, ShenJianLv3, ShenJianLv4, ShenJianLv5, ShenJianLv6, ShenJianLv7, ShenJianLv8, ShenJianLv9,
    ShenJianFragmentLv1, ShenJianFragmentLv2, ShenJianFragmentLv3, ShenJianFragmentLv4, ShenJianFragmentLv5,
    ShenJianFragmentLv6, ShenJianFragmentLv7, ShenJianFragmentLv8, ShenJianFragmentLv9,
    ShenJianExpireLv1, ShenJianExpireLv2, ShenJianExpireLv3, ShenJianExpireLv4, ShenJianExpireLv5,
    ShenJianExpireLv6, ShenJianExpireLv7, ShenJianExpireLv8, ShenJianExpireLv9,
    XuanTie,
    DailyGetXuanTieCount,
    XuanTieGetRefreshTime,
    DailyBaHuangTuSaoDangCount,
    BaHuangTuSaoDangRefreshTime,
    BaHuangShi,
    XuanTieLing,
    XianYu,
    XianTao,
    DailyWuZunBangSaoDangCount,
    WuZunBangRefreshTime,
    WuZunBangScore,
    DailyResetGetXuanTieCount,
    DailyResetBaHuangTuSaoDangCount,
    DailyResetWuZunBangSaoDangCount,
}
