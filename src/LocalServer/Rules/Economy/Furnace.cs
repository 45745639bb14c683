/*
 * Turns a payment into either a sword fragment or a piece of equipment, and raises the level that
 * governs both. Smelt leaves a piece in player.Undecided, and a later WearOrMelt request settles
 * it. The methods change the player in memory only; Game saves it once they return.
 */
namespace Tovel.LocalServer.Rules;

/// <summary>Smelting, deciding on what came out, and feeding and raising the furnace.</summary>
static class Furnace
{
    const int Melt = 0;
    const int Wear = 1;

    public static Amount LevelUpPrice(Player player) => new(Resource.QingJunShi, Balance.LevelUpStones[player.Level - 1]);

    public static object Smelt(Request request, Player player)
    {
        player.Pay(Balance.SmeltPrice);
        player.Smelts++;
        Sect.Credit(player, Balance.ContributionPerSmelt);

        // Smelts already counts this one: if the first 3 were exempt, the 4th could give a
        // fragment.
        var givesFragment = player.Smelts > Balance.FirstSmeltsWithoutFragments
            && request.Dice.Chance(Balance.FragmentChance[player.Level - 1]);
        Amount[] rewards = givesFragment ? [new(Resource.Fragment(player.Level), 1)] : [];
        player.Award(rewards);
        // A fragment also clears the place, so an undecided piece from the previous smelt is lost
        // either way.
        player.Undecided = givesFragment ? null : Forge.Make(DrawSlot(request.Dice, player), player.Level, request.Dice);
        return new { equipment = player.Undecided, resources = player.Resources, rewards = Answers.Rewards(rewards) };
    }

    public static object WearOrMelt(Request request, Player player)
    {
        var action = request.Body["actionType"].Number;
        if (action is not (Melt or Wear))
            throw new MalformedBodyException();
        // The id must match because a newer smelt may have replaced the piece the client is
        // showing.
        if (player.Undecided is not { } piece || piece.Uuid != request.Body["equipmentUUid"].Text)
            throw new Refusal("这件装备已不在炉中");

        // Cleared for both choices, so a repeated request is refused. Melting does nothing
        // further.
        player.Undecided = null;
        if (action == Wear)
            player.Wear(piece);
        return new { equipments = player.Worn, playerInfo = player.Stats };
    }

    public static object LevelUp(Request request, Player player)
    {
        Refusal.Unless(player.Level < Balance.MaxLevel, $"青君炉最高可以升至{Balance.MaxLevel}级");
        // Priced at the current level, so this precedes the increment: going from 3 to 4 costs
        // LevelUpStones[2].
        player.Pay(LevelUpPrice(player));
        player[Resource.QingJunLuLevel]++;
        return new { userResource = player.Resources, clientConfig = Answers.ClientConfig(player, request.Now) };
    }

    public static object ExchangeIron(Request request, Player player)
    {
        Balance.IronExchange.Attempt(request, player);
        player.Receive(Balance.IronPerExchange);
        return Answers.Resources(player);
    }

    // Empty slots are favoured, so that a newcomer is soon dressed.
    static int DrawSlot(Random dice, Player player)
    {
        var empty = Forge.Slots.Except(player.Worn.Select(piece => piece.Type)).ToArray();
        // The general draw covers all slots, so it can still hit an empty one.
        return dice.Pick(empty.Length > 0 && dice.Chance(Balance.EmptySlotChance) ? empty : Forge.Slots);
    }
}
