namespace Tovel.Model.Player;

/// <summary>One attack, with both fighters' stats after it.</summary>
public sealed class BattleRound
{
    public string? attacker, defender;
    public int damage;
    public bool critical, dodged;
    public PlayerInfo? attackerStatus, defenderStatus;
}
