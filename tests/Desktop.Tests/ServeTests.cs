namespace Tovel.Desktop.Tests;

public class ServeTests
{
    static Uri Listening(GameProcess server) => new(server.ReadLine()!["listening on ".Length..]);

    [Fact]
    public void A_server_killed_in_mid_trade_has_lost_nothing_that_it_acknowledged()
    {
        const int Jade = 10_000_000, PeachPrice = 10;
        using var server = new GameProcess();
        var address = Listening(server.Start("--serve", "--dev"));
        var player = TestPlayer.Register(address).Has(new { xianYu = Jade, xianTao = 0 });

        for (var round = 1; round <= 3; round++)
        {
            var acknowledged = 0;
            var buyer = new Thread(() => Record.Exception(() =>
            {
                for (var purchase = 0; purchase < 100_000; purchase++)
                    acknowledged = player.Call<UserResourceData>("buy_xiantao", new { count = 1 }).userResource!.xianTao;
            }));
            buyer.Start();
            server.WaitUntil(() => acknowledged > 20 * round);
            server.Kill();
            buyer.Join();

            Listening(server.Start("--serve", "--port", $"{address.Port}"));
            var kept = player.Resources;
            Assert.InRange(kept.xianTao, acknowledged, acknowledged + 1);
            Assert.Equal(Jade, kept.xianYu + kept.xianTao * PeachPrice);
        }
    }
}
