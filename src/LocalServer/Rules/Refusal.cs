namespace Tovel.LocalServer.Rules;

/// <summary>The rules say no. The message is shown to the player, and nothing that the request did is kept.</summary>
sealed class Refusal(string message) : Exception(message)
{
    public static void Unless(bool allowed, string message)
    {
        if (!allowed)
            throw new Refusal(message);
    }
}
