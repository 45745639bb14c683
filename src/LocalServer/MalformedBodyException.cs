namespace Tovel.LocalServer;

/// <summary>A caller sent something other than the JSON that the call takes.</summary>
sealed class MalformedBodyException() : Exception("The body is not the JSON that this call takes.");
