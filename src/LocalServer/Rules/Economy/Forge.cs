namespace Tovel.LocalServer.Rules;

/// <summary>Rolls new pieces of equipment.</summary>
static class Forge
{
    const int LastOffensiveSlot = 5;

    static readonly string[] SlotNames = ["飞剑", "耳环", "项链", "手镯", "戒指", "头冠", "道袍", "腰带", "裤子", "鞋子"];
    static readonly string[] LevelNames = ["青木", "寒铁", "流云", "碧霄", "紫电", "赤焰", "星陨", "太虚", "鸿蒙"];

    public static readonly int[] Slots = [.. Enumerable.Range(1, SlotNames.Length)];

    /// <summary>The weapon and the jewellery lean to attack and critical hits, the clothes to endurance and dodging.</summary>
    public static Equipment Make(int slot, int level, Random dice)
    {
        var offensive = slot <= LastOffensiveSlot;
        var lean = offensive ? Balance.SlotLean : -Balance.SlotLean;
        var strength = Balance.PieceStrength[level - 1] * dice.Around1(Balance.PieceSpread);
        var special = dice.Next(1, Balance.BestSpecialPercent[level - 1] + 1) / 100m;
        var unit = Balance.StatsPerStrength;

        return new Equipment(
            Guid.NewGuid().ToString(), LevelNames[level - 1] + SlotNames[slot - 1], slot, level,
            Attack: Roll(unit.Attack * (1 + lean)),
            Defense: Roll(unit.Defense * (1 - lean)),
            Health: Roll(unit.Health * (1 - lean)),
            Speed: Roll(unit.Speed),
            CritRate: offensive ? special : 0,
            DodgeRate: offensive ? 0 : special);

        // The whole piece is good or poor, and each stat strays a little from that.
        int Roll(double perStrength) => (int)Math.Round(perStrength * strength * dice.Around1(Balance.PieceSpread / 3));
    }
}
