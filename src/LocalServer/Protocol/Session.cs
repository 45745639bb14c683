namespace Tovel.LocalServer.Protocol;

/// <summary>Who is calling. The account may be a player's, or only a device's.</summary>
sealed record Session(string AccountId)
{
    /// <summary>The protocol wants every account to have one; the game never shows it.</summary>
    public string Username => AccountId[^12..];
}
