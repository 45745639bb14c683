namespace Tovel.LocalServer.Rules;

/// <summary>One piece and the bonus that it gives. <paramref name="Type"/> is its slot, 1 to 10.</summary>
sealed record Equipment(
    string Uuid, string Name, int Type, int Level,
    int Attack, int Defense, int Health, int Speed, decimal CritRate, decimal DodgeRate)
    : Stats(Attack, Defense, Health, Speed, CritRate, DodgeRate, Level)
{
    /// <summary>The row of the client's equipment table, which has one row a slot.</summary>
    public int Id => Type;
}
