/*
 * Keeps three tallies that the rounds of a run add to, and prints them as a report, rarest first.
 * IsWide decides from the panels alone whether the run got far enough.
 */
using System.Collections.Concurrent;

namespace Tovel.Game.Tests.RandomPlay;

/// <summary>Where a run has been: the panels opened, the RPCs granted, and the exceptions that spoilt answers led to.</summary>
sealed class Reach
{
    public ConcurrentDictionary<string, int> Panels { get; } = new();
    public ConcurrentDictionary<string, int> Rpcs { get; } = new();
    public ConcurrentDictionary<string, int> Exceptions { get; } = new();

    /// <summary>
    /// More than half as many panels must have been opened as the enum has values.
    /// </summary>
    public bool IsWide => Panels.Count > System.Enum.GetValues<PanelType>().Length / 2;

    public static void Note(ConcurrentDictionary<string, int> tally, string name) => tally.AddOrUpdate(name, 1, (_, times) => times + 1);

    public void Expect(IEnumerable<string> rpcs)
    {
        // A zero lists an RPC never granted as x0; counts from earlier rounds stay, since TryAdd
        // leaves a present key alone.
        foreach (var rpc in rpcs)
            Rpcs.TryAdd(rpc, 0);
    }

    public override string ToString() => $"""
        Panels opened: {List(Panels, ", ")}
        Panels missed: {string.Join(", ", System.Enum.GetNames<PanelType>()[1..].Except(Panels.Keys))}
        RPCs granted: {List(Rpcs, ", ")}
        Exceptions logged in rough rounds:
        {List(Exceptions, "\n")}
        """;

    static string List(ConcurrentDictionary<string, int> tally, string separator) =>
        string.Join(separator, tally.OrderBy(entry => entry.Value).Select(entry => $"{entry.Key} x{entry.Value}"));
}
