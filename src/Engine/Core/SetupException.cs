namespace Tovel.Engine;

/// <summary>This machine lacks something that the game needs; the message is one line that says what to do.</summary>
public sealed class SetupException(string message) : Exception(message);
