/// <summary>A piece of equipment. Its <c>id</c> is its row in the equipment table, or 0 for the blank of an empty slot.</summary>
public sealed class Equip(EquipType type)
{
    public string? uuid;
    public int id;
    public string? name;
    public int health, attack, defense, speed;
    public float critRate, dodgeRate;
    public int level;
    public EquipType type = type;
}
