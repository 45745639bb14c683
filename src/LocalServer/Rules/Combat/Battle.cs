namespace Tovel.LocalServer.Rules;

/// <summary>A fight to the finish: the faster side strikes first, then they take turns.</summary>
static class Battle
{
    /// <summary>The client looks for a ranking opponent under this id.</summary>
    const string OpponentId = "random_id";

    /// <summary>Fights, and gives the outcome with the account of it that the client replays.</summary>
    public static (bool Won, object Replay) Fight(Player player, Stats opponent, object opponentInfo, Random dice)
    {
        var (hero, foe) = (new Fighter(player.PublicId, player.Stats), new Fighter(OpponentId, opponent));
        var (attacker, defender) = hero.Stats.Speed >= foe.Stats.Speed ? (hero, foe) : (foe, hero);
        List<object> rounds = [];
        while (attacker.Health > 0)
        {
            rounds.Add(Strike(attacker, defender, suddenDeath: rounds.Count >= Balance.AttacksBeforeSuddenDeath, dice));
            (attacker, defender) = (defender, attacker);
        }

        var winner = hero.Health > 0 ? hero : foe;
        var userInfo = new Dictionary<string, object> { [hero.Id] = Answers.UserInfo(player), [foe.Id] = opponentInfo };
        return (winner == hero, new { rounds, userInfo, winner = winner.Id });
    }

    /// <summary>Pays a victory's rewards and answers. The client tells a defeat by the missing rewards.</summary>
    public static object Conclude(Player player, bool won, object replay, Amount[] rewards)
    {
        if (won)
        {
            player.Award(rewards);
            Sect.Credit(player, Balance.ContributionPerVictory);
        }

        return new { userResource = player.Resources, rewards = won ? Answers.Rewards(rewards) : null, battleData = replay };
    }

    // A replay cannot be skipped, so in sudden death every blow lands and takes at least half of full health.
    static object Strike(Fighter attacker, Fighter defender, bool suddenDeath, Random dice)
    {
        var dodged = !suddenDeath && dice.Chance((double)defender.Stats.DodgeRate);
        var critical = !dodged && dice.Chance((double)attacker.Stats.CritRate);

        double attack = attacker.Stats.Attack;
        var force = attack * attack / (attack + defender.Stats.Defense) * dice.Around1(Balance.DamageSpread);
        if (suddenDeath)
            force = Math.Max(force, defender.Stats.Health / 2.0);
        var damage = dodged ? 0 : (int)Math.Ceiling(force) * (critical ? Balance.CriticalFactor : 1);

        defender.Suffer(damage);
        return new
        {
            attacker = attacker.Id,
            defender = defender.Id,
            damage,
            critical,
            dodged,
            attackerStatus = attacker.Status,
            defenderStatus = defender.Status,
        };
    }
}
