namespace Tovel.Harness;

/// <summary>A step that a player could not have taken, or something that a player waited for in vain.</summary>
public sealed class PlayException(string message) : Exception(message);
