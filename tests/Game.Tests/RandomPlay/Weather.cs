using System.Collections.Concurrent;

namespace Tovel.Game.Tests.RandomPlay;

/// <summary>What the network does to the answers. Some are always late, and so overtaken; in a rough round some are spoilt.</summary>
sealed class Weather(TestGame game, bool isRough, Diary diary, Reach reach)
{
    public const double LongestDelay = 14;

    readonly ConcurrentDictionary<string, int> calls = new();
    readonly List<Late> late = [];
    double now;

    /// <summary>While it is calm, every answer is sound and prompt.</summary>
    public bool IsCalm { get; set; }

    public void Meddle(Exchange exchange)
    {
        var isRpc = reach.Rpcs.ContainsKey(exchange.Name);
        if (isRpc && exchange.Payload.StartsWith("""{"code":0""", StringComparison.Ordinal))
            Reach.Note(reach.Rpcs, exchange.Name);
        if (IsCalm)
            return;

        // Dice of its own for each call, as calls of other names may come before or after it.
        var call = calls.AddOrUpdate(exchange.Name, 1, (_, before) => before + 1);
        var dice = new Random(exchange.Name.Aggregate(game.Seed * 7919 + call, (hash, letter) => hash * 31 + letter));
        if (isRough && dice.OneIn(isRpc ? 2 : 6))
            diary.Write($"  {exchange.Name} is spoilt: {Mangler.Spoil(exchange, dice)}");
        if (dice.OneIn(2))
            Delay(exchange, isRpc, dice.Pick(0.05, 0.2, 0.5, 1, 1, 3, 6, LongestDelay));
    }

    /// <summary>Lets through the answers whose time has come, one by one.</summary>
    public void Pass(double seconds)
    {
        now += seconds;
        while (TakeDue() is { } answer)
        {
            diary.Write($"  {answer.Name} arrives late");
            answer.Gate.SetResult();
            game.Frame(0);
        }
    }

    /// <summary>Lets through all that is late, without a frame.</summary>
    public void Clear()
    {
        lock (late)
        {
            late.ForEach(answer => answer.Gate.SetResult());
            late.Clear();
            game.WaitingForHeld = 0;
        }
    }

    void Delay(Exchange exchange, bool isRpc, double seconds)
    {
        lock (late)
        {
            // The calm may have begun, and let all the others through, since this answer came in.
            if (IsCalm)
                return;
            late.Add(new(exchange.Name, isRpc, now + seconds, new()));
            exchange.Gate = late[^1].Gate.Task;
            CountWaiting();
        }
    }

    Late? TakeDue()
    {
        lock (late)
        {
            if (late.Where(answer => answer.Due <= now).MinBy(answer => (answer.Due, answer.Name)) is not { } due)
                return null;
            late.Remove(due);
            CountWaiting();
            return due;
        }
    }

    // Any number of calls may be queued behind a late authentication, so frames cannot wait for them.
    void CountWaiting() => game.WaitingForHeld = late.Exists(answer => !answer.IsRpc) ? short.MaxValue : 0;

    sealed record Late(string Name, bool IsRpc, double Due, TaskCompletionSource Gate);
}
