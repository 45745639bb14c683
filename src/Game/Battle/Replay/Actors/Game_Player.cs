/// <summary>
/// Marks the player's fighter, the type an enemy's bullet looks for.
/// </summary>
public sealed class Game_Player() : BattleActor(isPlayer: true);
