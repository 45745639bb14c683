/// <summary>
/// Marks the enemy's fighter, the type a player's bullet looks for.
/// </summary>
public sealed class Game_Enemy() : BattleActor(isPlayer: false);
