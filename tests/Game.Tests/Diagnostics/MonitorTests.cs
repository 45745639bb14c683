/*
 * Drives the Monitor's network, battery and ping subscriptions, and the waits its routines can
 * use, with a host whose state the test sets. Callbacks write into heard, whose order is then
 * compared. Time passes just as the test runs frames or advances the calendar, so intervals are
 * exact.
 */
using System.Net;
using HotFix.Utils;
using Monitor = HotFix.Utils.Monitor;

namespace Tovel.Game.Tests.Diagnostics;

public sealed class MonitorTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> heard = [];
    readonly Monitor monitor = new Node("monitor").Add<Monitor>();

    public void Dispose()
    {
        // This field is static and would otherwise carry the watched address into the next test.
        Monitor.PingWatchIP = "";
        game.Dispose();
    }

    [Fact]
    public void Subscribers_hear_changes_in_the_order_of_their_ids_until_they_leave()
    {
        var first = monitor.AddTrackNetwork(now => heard.Add($"1 {now}"));
        monitor.AddTrackNetwork(now => heard.Add($"2 {now}"));
        monitor.RemoveTrackNetwork(first);
        // The first call comes while AddTrackNetwork is still running and third is still 0, so
        // that removal does nothing. The second call knows the real id and ends the subscription,
        // which is why "3 None" is the last entry from it.
        var third = 0ul;
        third = monitor.AddTrackNetwork(now =>
        {
            heard.Add($"3 {now}");
            monitor.RemoveTrackNetwork(third);
        });
        game.Run(3);
        Assert.Equal(["1 LocalNetwork", "1 LocalNetwork", "2 LocalNetwork", "3 LocalNetwork"], heard);

        foreach (var network in new[] { Reachability.None, Reachability.Carrier, Reachability.LocalNetwork })
        {
            game.Host.Reachability = network;
            // The monitor is switched off for the return to LocalNetwork, so that change must go
            // unheard.
            monitor.Enabled = network != Reachability.LocalNetwork;
            game.Run(1.1f);
        }
        Assert.Equal(["2 None", "3 None", "2 Carrier"], heard[4..]);
    }

    [Fact]
    public void The_battery_is_checked_at_once_by_the_subscription_that_restarts_its_routine()
    {
        monitor.RemoveBatteryMon(monitor.AddBatteryMon((status, _) => heard.Add($"first {status}")));
        game.Host.Battery = new(BatteryStatus.Full, 1);
        // Ids go on counting after a removal, so the second subscriber gets 2 although it is
        // alone.
        Assert.Equal(2ul, monitor.AddBatteryMon((status, _) => heard.Add($"second {status}")));
        // No frame has run yet, so both calls must have come from within AddBatteryMon.
        Assert.Equal(["first Unknown", "second Full"], heard);
        game.Run(3);
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void A_host_name_is_looked_up_and_pinged_until_the_last_subscriber_leaves()
    {
        var pinged = new List<IPAddress>();
        // The test holds the answer back to decide when the ping completes.
        var answer = new TaskCompletionSource<int>();
        game.Host.Pings = address =>
        {
            pinged.Add(address);
            return answer.Task;
        };
        Monitor.PingWatchIP = "localhost";
        var id = monitor.AddPing(time => heard.Add($"{time}"), () => heard.Add("timeout"));
        game.Await(() =>
        {
            game.Frame();
            return pinged.Count > 0;
        });
        game.Run(6);
        // Six seconds without an answer must produce neither a time nor a timeout.
        Assert.Empty(heard);

        answer.SetResult(42);
        game.Run(1.8f);
        monitor.RemovePing(id);
        game.Run(3);
        Assert.Equal(["42", "42"], heard);
        // Parsing succeeds only if the looked-up address has replaced "localhost". Comparing
        // pinged[0] with itself just fixes the number of pings at two.
        Assert.Equal([IPAddress.Parse(Monitor.PingWatchIP), pinged[0]], pinged);
    }

    [Fact]
    public void Each_kind_of_wait_goes_by_its_own_clock()
    {
        Start("end of frame", [Yielders.EndOfFrame]);
        Start("real", [Yielders.WaitSecondsUnscaled(5)]);
        Start("fixed", Yielders.WaitFixedSeconds(0.05f));
        Start("game", [Yielders.WaitSeconds(0.05f)]);

        game.Frame(0);
        game.Frame(0.055f);
        Assert.Equal(["end of frame", "game"], heard);
        // Only the calendar moves here, which frees the real-time wait. The fixed wait needs the
        // further 0.01 seconds of game time.
        game.World.Calendar.Advance(TimeSpan.FromSeconds(5));
        game.Frame(0.01f);
        Assert.Equal(["real", "fixed"], heard[2..]);
        // Waits of equal length share one object, so a wait must not hold the progress of a single
        // routine.
        Assert.Same(Yielders.WaitSeconds(1), Yielders.WaitSeconds(1));

        void Start(string name, IEnumerable<Wait> waits) => monitor.Run(Then(name, waits));

        // Passes the waits on one by one and records the name once the last is over.
        IEnumerable<Wait> Then(string name, IEnumerable<Wait> waits)
        {
            foreach (var wait in waits)
                yield return wait;
            heard.Add(name);
        }
    }
}
