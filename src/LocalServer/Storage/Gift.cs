namespace Tovel.LocalServer.Storage;

/// <summary>Peaches that changed hands, between public ids, under the names that the two had then.</summary>
sealed record Gift(string SenderId, string SenderName, string ReceiverId, string ReceiverName, long Count, long Time);
