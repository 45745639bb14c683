namespace Tovel.LocalServer;

/// <summary>The server could not start. The message is one line that says what to do; nothing was destroyed.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
