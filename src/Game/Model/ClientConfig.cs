/*
 * Carries settings from the server's answers as bare fields; Player's constructor throws without
 * one, while a price that an answer leaves out stays null here.
 */
namespace Tovel.Model.Player;

/// <summary>The server's clock (<c>currentTime</c>, Unix seconds), prices and daily limits.</summary>
public sealed class ClientConfig
{
    public long currentTime;
    public Cost? getXuanTieCost, getXuanTieCostAd, resetXuanTieCost;
    public int[]? shenJianXianYuDailyRwd;
    public int shenJianDuration;
    public Cost? qingJunLuLevelUpCost;
    public Cost? baHuangTuSaoDangCost, baHuangTuSaoDangCostAd, baHuangTuResetCd;
    public Cost? forgeCost;
    public int xianTaoToXianYu;
    public Cost? wuZunBangSaoDangCost, wuZunBangSaoDangCostAd, wuZunBangResetCd;
    /// <summary>
    /// These limits are named after counters in UserResource: dailyResetGetXuanTieCount there,
    /// dailyResetGetXuanTieMaxCount here.
    /// </summary>
    public int dailyResetGetXuanTieMaxCount, dailyResetBaHuangTuSaoDangMaxCount, dailyResetWuZunBangSaoDangMaxCount;
    public int dailyWuZunBangSaoDangMaxCount, dailyBaHuangTuSaoDangMaxCount, dailyGetXuanTieMaxCount;
}
