/*
 * Polls the host for network, battery and ping, and reports to subscribers. Each of the three has
 * a dictionary of callbacks, a counter for ids and a routine. Adding a subscriber starts the
 * routine if none is running; the routine loops while its dictionary has entries, and removing the
 * last one stops it. Hiding the component drops all subscribers, who must then subscribe again.
 */
using System.Net;

namespace HotFix.Utils;

/// <summary>Watches the network, the battery and a ping target, each for as long as it has subscribers.</summary>
public sealed class Monitor : Component
{
    const float LookUpAgainSeconds = 5;

    readonly SortedDictionary<ulong, Action<Reachability>> dictNetworkStatus = [];
    readonly SortedDictionary<ulong, Action<BatteryStatus, float>> dictBatteryFunc = [];
    readonly SortedDictionary<ulong, (Action<int> Callback, Action? Timeout)> dictPingFunc = [];

    /// <summary>
    /// The last ids given out. They are incremented before use, so the first id is 1 and 0 can
    /// stand for no subscription.
    /// </summary>
    ulong curTrackNetworkPos, batteryPos, pingPos;
    Routine? corNetworkingCheck, corBattery, corPing;
    Reachability curReachability;
    BatteryStatus oldBatteryStatus;
    float oldBatteryLevel;

    /// <summary>An address, or a host name that the first ping replaces with its address.</summary>
    public static string PingWatchIP { get; set; } = "";

    static IHost Host => Stage.Current.Host;

    public ulong AddTrackNetwork(Action<Reachability> curStatus)
    {
        var id = ++curTrackNetworkPos;
        // Called before it is stored, so the subscriber knows the current state at once and need
        // not wait for a change.
        curStatus(Host.Reachability);
        dictNetworkStatus[id] = curStatus;
        KeepRunning(ref corNetworkingCheck, WatchNetwork());
        return id;
    }

    public ulong AddBatteryMon(Action<BatteryStatus, float> callback)
    {
        var id = ++batteryPos;
        dictBatteryFunc[id] = callback;
        // The callback is not called here, unlike in AddTrackNetwork; it hears from WatchBattery
        // when a reading differs from the last one kept.
        KeepRunning(ref corBattery, WatchBattery());
        return id;
    }

    /// <param name="callback">Takes the round trip in milliseconds, or -1 for no answer.</param>
    /// <param name="timeout">Held, and never called.</param>
    public ulong AddPing(Action<int> callback, Action? timeout)
    {
        var id = ++pingPos;
        dictPingFunc[id] = (callback, timeout);
        KeepRunning(ref corPing, WatchPing());
        return id;
    }

    public void RemoveTrackNetwork(ulong id) => Remove(dictNetworkStatus, id, StopTrackNetwork);

    public void RemoveBatteryMon(ulong id) => Remove(dictBatteryFunc, id, StopBatteryMon);

    public void RemovePing(ulong id) => Remove(dictPingFunc, id, StopPing);

    /// <summary>
    /// Drops all network subscribers, not just one; to give up a single subscription, use
    /// RemoveTrackNetwork with its id.
    /// </summary>
    public void StopTrackNetwork() => Stop(dictNetworkStatus, corNetworkingCheck);

    public void StopBatteryMon() => Stop(dictBatteryFunc, corBattery);

    public void StopPing() => Stop(dictPingFunc, corPing);

    protected override void Hidden()
    {
        StopTrackNetwork();
        StopBatteryMon();
        StopPing();
    }

    /// <summary>
    /// An unknown id removes nothing, but the check for an empty dictionary still follows, so stop
    /// may run with nothing left to clear.
    /// </summary>
    static void Remove<T>(SortedDictionary<ulong, T> subscribers, ulong id, Action stop)
    {
        subscribers.Remove(id);
        if (subscribers.Count == 0)
            stop();
    }

    static void Stop<T>(SortedDictionary<ulong, T> subscribers, Routine? routine)
    {
        // Cleared as well as stopped, so the loop condition of the routine is false too, and ids
        // given out earlier no longer name anything.
        subscribers.Clear();
        routine?.Stop();
    }

    /// <summary>Walks a copy, since a subscriber may leave while it is called.</summary>
    static void Tell<T>(SortedDictionary<ulong, T> subscribers, Action<T> tell) => subscribers.Values.ToList().ForEach(tell);

    void KeepRunning(ref Routine? routine, IEnumerable<Wait> steps)
    {
        // True for a routine that is null or done. With one still running, the steps passed in are
        // discarded unrun, since an iterator does nothing until it is walked.
        if (routine is not { IsDone: false })
            routine = Run(steps);
    }

    IEnumerable<Wait> WatchNetwork()
    {
        // Starting from None makes the first pass report any other state, so the first subscriber
        // may hear the same state twice: from AddTrackNetwork and from here.
        curReachability = Reachability.None;
        while (dictNetworkStatus.Count > 0)
        {
            var now = Host.Reachability;
            if (now != curReachability)
                Tell(dictNetworkStatus, subscriber => subscriber(now));
            curReachability = now;
            yield return Yielders.WaitSeconds(1);
        }
    }

    IEnumerable<Wait> WatchBattery()
    {
        while (dictBatteryFunc.Count > 0)
        {
            var now = Host.Battery;
            // The last reading is kept in fields, not in the routine, so it outlasts a restart and
            // an unchanged reading is not reported again.
            if (now != new Battery(oldBatteryStatus, oldBatteryLevel))
            {
                (oldBatteryStatus, oldBatteryLevel) = now;
                Tell(dictBatteryFunc, subscriber => subscriber(now.Status, now.Level));
            }
            yield return Yielders.WaitSeconds(1);
        }
    }

    IEnumerable<Wait> WatchPing()
    {
        while (dictPingFunc.Count > 0)
        {
            // A host name fails to parse and goes to LookUp, which writes the address into
            // PingWatchIP, so the next pass pings it. The target is read anew in each pass, so a
            // change takes effect without a restart.
            foreach (var wait in IPAddress.TryParse(PingWatchIP, out var address) ? PingOnce(address) : LookUp())
                yield return wait;
        }
    }

    IEnumerable<Wait> PingOnce(IPAddress address)
    {
        var ping = Host.Ping(address);
        // Checked every half second, so an answer may be passed on up to that much later than it
        // came. The next ping waits for this one.
        while (!ping.IsCompleted)
            yield return Yielders.WaitSeconds(0.5f);
        Tell(dictPingFunc, subscriber => subscriber.Callback(ping.Result));
        yield return Wait.NextFrame;
        yield return Yielders.WaitSeconds(1);
    }

    static IEnumerable<Wait> LookUp()
    {
        var lookup = Dns.GetHostAddressesAsync(PingWatchIP);
        while (!lookup.IsCompleted)
            yield return Wait.NextFrame;
        // The first address found replaces the name for every Monitor, as the property is static,
        // and is pinged without delay. An empty answer leaves the name in place to be tried again
        // after the pause.
        if (lookup.GetAwaiter().GetResult() is [var first, ..])
            PingWatchIP = first.ToString();
        else
            yield return Yielders.WaitSeconds(LookUpAgainSeconds);
    }
}
