namespace Tovel.Model.Player;

/// <summary>What other players may know of a player.</summary>
public sealed class UserInfo
{
    public string? userId, userCustomId, nickname, avatar;
}
