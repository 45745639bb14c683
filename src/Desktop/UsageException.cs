namespace Tovel.Desktop;

/// <summary>A command line that cannot be followed.</summary>
sealed class UsageException(string message) : Exception(message);
