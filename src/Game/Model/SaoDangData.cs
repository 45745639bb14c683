namespace Tovel.Model.Player;

/// <summary>The answer of a sweep or a challenge: the new totals, the gains (none on defeat) and the fight.</summary>
public sealed class SaoDangData
{
    public UserResource? userResource, rewards;
    public BattleData? battleData;
}
