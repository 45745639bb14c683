namespace Tovel.Model.Player;

/// <summary>Combat stats as the server computed them; the rates are fractions.</summary>
public sealed class PlayerInfo
{
    public int attack, defense, health, speed;
    public float critRate, dodgeRate;
    public int level;
}
