/*
 * Keeps a table of the running connections and delivers notifications through it. RunAsync enters
 * a connection before its loops start and removes it however they end, so a receiver without a
 * running socket gets nothing. CloseAllAsync cancels the one token that the connections share.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Tovel.LocalServer.Rules;

namespace Tovel.LocalServer.Protocol;

/// <summary>The open sockets.</summary>
sealed class SocketHub
{
    readonly ConcurrentDictionary<SocketConnection, string> accountOf = new();
    readonly CancellationTokenSource closing = new();

    public async Task RunAsync(SocketConnection connection)
    {
        accountOf[connection] = connection.Session.AccountId;
        try
        {
            await connection.RunAsync(closing.Token);
        }
        finally
        {
            accountOf.TryRemove(connection, out _);
        }
    }

    /// <summary>Queues a notification on each socket of its receiver. Nothing is kept for one who is away.</summary>
    public void Push(Notification notification)
    {
        // Built once, so that several sockets of one player get the same id. The "s" format writes
        // no zone, hence the added Z: time 0 becomes 1970-01-01T00:00:00Z.
        var entry = new
        {
            id = Guid.NewGuid(),
            notification.Subject,
            notification.Content,
            code = 1,
            sender_id = notification.SenderId,
            create_time = DateTimeOffset.FromUnixTimeSeconds(notification.Time).ToString("s", CultureInfo.InvariantCulture) + "Z",
        };
        foreach (var (connection, account) in accountOf)
        {
            if (account == notification.ReceiverId)
                connection.Send(new { notifications = new { notifications = new[] { entry } } });
        }
    }

    public Task CloseAllAsync() => closing.CancelAsync();
}
