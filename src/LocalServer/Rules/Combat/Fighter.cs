namespace Tovel.LocalServer.Rules;

/// <summary>One side of a battle.</summary>
sealed class Fighter(string id, Stats stats)
{
    public string Id => id;

    public Stats Stats => stats;

    public int Health { get; private set; } = stats.Health;

    /// <summary>The stats with the health that is left.</summary>
    public Stats Status => stats with { Health = Health };

    public void Suffer(int damage) => Health = Math.Max(0, Health - damage);
}
