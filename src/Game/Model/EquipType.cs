namespace Tovel.Enum;

/// <summary>The ten equipment slots; a player's piece of a type is at the index one below its value.</summary>
public enum EquipType { None, Weapon, Earring, Necklace, Bracelet, Ring, HeadShoulder, Shirt, Belt, Pants, Shoes }
