namespace Tovel.Model.Player;

/// <summary>A battle that the server fought; <c>userInfo</c> is by fighter identifier.</summary>
public sealed class BattleData
{
    public BattleRound[]? rounds;
    public Dictionary<string, UserInfo>? userInfo;
    public string? winner;
}
