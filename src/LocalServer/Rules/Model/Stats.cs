namespace Tovel.LocalServer.Rules;

/// <summary>What a fighter brings to a battle. The rates are fractions.</summary>
record Stats(int Attack, int Defense, int Health, int Speed, decimal CritRate = 0, decimal DodgeRate = 0, int Level = 0)
{
    /// <summary>Adds a bonus; the level stays the wearer's.</summary>
    public static Stats operator +(Stats wearer, Stats bonus) => new(
        wearer.Attack + bonus.Attack, wearer.Defense + bonus.Defense, wearer.Health + bonus.Health, wearer.Speed + bonus.Speed,
        wearer.CritRate + bonus.CritRate, wearer.DodgeRate + bonus.DodgeRate, wearer.Level);

    /// <summary>Scales the four whole-number stats.</summary>
    public static Stats operator *(Stats stats, double factor) => stats with
    {
        Attack = (int)(stats.Attack * factor),
        Defense = (int)(stats.Defense * factor),
        Health = (int)(stats.Health * factor),
        Speed = (int)(stats.Speed * factor),
    };
}
