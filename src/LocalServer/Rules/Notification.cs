namespace Tovel.LocalServer.Rules;

/// <summary>News from one account for another's open sockets. The content is JSON.</summary>
sealed record Notification(string SenderId, string ReceiverId, string Subject, string Content, long Time);
