namespace Tovel.LocalServer.Rules;

/// <summary>The sweep: a battle against a monster that grows with the player's furnace.</summary>
static class Wilds
{
    // The client draws the monster's name and picture itself.
    static readonly object MonsterInfo = new { userId = "", userCustomId = "", nickname = "八荒妖兽", avatar = "" };

    public static object Sweep(Request request, Player player)
    {
        Balance.Sweep.Attempt(request, player);

        var strength = Balance.MonsterStrength[player.Level - 1] * request.Dice.Around1(Balance.MonsterSpread);
        var monster = Balance.BareStats with { Level = player.Level } + Balance.StatsPerStrength * strength;
        var (won, replay) = Battle.Fight(player, monster, MonsterInfo, request.Dice);

        Amount[] find = request.Dice.Chance(Balance.SweepFragmentChance) ? [new(Resource.Fragment(player.Level), 1)] : [];
        return Battle.Conclude(player, won, replay, [.. Balance.SweepRewards(player.Level), .. find]);
    }
}
