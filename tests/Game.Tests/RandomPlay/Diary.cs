using System.Collections.Concurrent;

namespace Tovel.Game.Tests.RandomPlay;

/// <summary>The last things that happened in a round. Any thread may write.</summary>
sealed class Diary
{
    const int Kept = 60, LongestLine = 200;

    readonly ConcurrentQueue<string> lines = new();
    int count;

    public int Count => Volatile.Read(ref count);

    public void Write(string line)
    {
        lines.Enqueue(line[..Math.Min(line.Length, LongestLine)]);
        if (Interlocked.Increment(ref count) > Kept)
            lines.TryDequeue(out _);
    }

    // Going through runes replaces the lone surrogates, which no report could hold.
    public override string ToString() => string.Concat(string.Join('\n', lines).EnumerateRunes());
}
