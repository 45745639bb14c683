/*
 * Fills a new store with a fixed roster of opponents, saved as ordinary players. Enrol walks the
 * roster once, forging each rival's equipment with one seeded random source. Fighting strength
 * follows from level and pieces, while the listed score only sets the place on the board.
 */
using Tovel.LocalServer.Storage;

namespace Tovel.LocalServer.Rules;

/// <summary>The players that every new world starts with. Nobody can sign in as one.</summary>
static class Rivals
{
    public const int FirstId = 10_000_001;
    public const string Champion = "青莲剑仙";

    static readonly (string Name, int Score, int Level, int Pieces)[] Roster =
    [
        (Champion, 3000, 9, 10), ("太虚真人", 2700, 9, 9), ("九霄玄女", 2400, 8, 10), ("焚天老祖", 2150, 8, 9),
        ("北冥散人", 1900, 7, 10), ("紫阳道君", 1680, 7, 9), ("洛水仙子", 1470, 6, 10), ("孤鸿剑客", 1280, 6, 9),
        ("玉衡星君", 1100, 5, 10), ("沈听澜", 940, 5, 9), ("丹霞子", 790, 4, 10), ("顾长风", 660, 4, 9),
        ("苏挽月", 540, 3, 10), ("醉竹居士", 440, 3, 9), ("叶知秋", 350, 2, 10), ("云无心", 270, 2, 9),
        ("白鹿书生", 210, 2, 8), ("柳含烟", 160, 1, 10), ("陆小满", 120, 1, 8), ("抱朴道人", 90, 1, 6),
        ("林间月", 60, 1, 4), ("采药童子", 40, 1, 3), ("扫叶道童", 20, 1, 2), ("桃花小妖", 10, 1, 1),
    ];

    /// <summary>
    /// All rows draw from the same dice in turn, so changing one row's piece count alters the
    /// equipment rolled for the rows after it.
    /// </summary>
    public static void Enrol(Store store)
    {
        // Their own dice: every world gets the same rivals.
        var dice = new Random(FirstId);
        foreach (var (index, (name, score, level, pieces)) in Roster.Index())
        {
            // Slots fill from 1 upwards: a rival with 4 pieces wears slots 1 to 4, all offensive.
            store.Players.Save(new Player
            {
                AccountId = Guid.NewGuid().ToString(),
                PublicId = $"{FirstId + index}",
                Nickname = name,
                Avatar = Profile.Avatars[index % Profile.Avatars.Length],
                Worn = [.. Forge.Slots.Take(pieces).Select(slot => Forge.Make(slot, level, dice))],
                [Resource.QingJunLuLevel] = level,
                [Resource.WuZunBangScore] = score,
            });
        }
    }
}
