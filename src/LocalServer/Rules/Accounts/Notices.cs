/*
 * Holds the fixed notices that the sign-in answer carries. They are built once, and take the
 * fragment count, the champion's name and the first rival's id from the rules, so the texts follow
 * when those change.
 */
namespace Tovel.LocalServer.Rules;

/// <summary>The notice board that greets each sign-in.</summary>
static class Notices
{
    public static readonly object[] All =
    [
        new
        {
            title = "青炉初燃",
            des = "道友远来，山门已开。青君炉沉寂千载，今日为你重燃。玄铁、青君石与仙玉已放入乾坤包，此后每日零时另有一份供奉。",
            end = "—— 守炉人 敬上",
        },
        new
        {
            title = "修行入门",
            des = "一、点击青君炉炼器，穿上炼出的装备。\n"
                + "二、穿戴三五件后，可去八荒图降妖，再上武尊榜论剑。\n"
                + "三、以青君石升级炉火，装备更强，妖兽也更凶。\n"
                + $"四、集齐{Balance.FragmentsPerSword}块碎片重组神剑，每日可得仙玉。",
            end = "",
        },
        new
        {
            title = "仙桃结缘",
            des = $"蟠桃已熟，正宜赠友。榜首{Rivals.Champion}最爱此物，好友ID填 {Rivals.FirstId} 即可相赠，还能积攒宗门贡献。"
                + "新道友注册时以你的ID为邀请码，便拜入你的门下。",
            end = "—— 桃园仙童",
        },
    ];
}
