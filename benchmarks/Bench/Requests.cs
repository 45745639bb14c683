namespace Tovel.Bench;

/// <summary>Round trips from the client library to the local server and its database: reads and writes, light and heavy.</summary>
static class Requests
{
    const int Rounds = 200;

    static readonly (string Rpc, object? Body)[] Calls = [("bag", null), ("smelt", null), ("ranking", null), ("sweep", new { isAd = 0 })];

    public static void Measure()
    {
        using var world = new TestWorld();
        var player = world.NewPlayer().Has(new { xuanTie = 1_000_000, baHuangShi = 1_000_000 });
        List<double> trips = [];
        for (var round = 0; round < Rounds; round++)
        {
            player.Has(new { dailyBaHuangTuSaoDangCount = 0, baHuangTuSaoDangRefreshTime = 0 });
            foreach (var (rpc, body) in Calls)
                trips.Add(Figure.Milliseconds(() => player.Call(rpc, body)));
        }
        Figure.Print("rpc_p95_ms", trips.Percentile(95), "ms");
    }
}
