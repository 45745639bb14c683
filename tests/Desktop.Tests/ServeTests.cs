/*
 * Kills a server while a client buys from it, and checks after each restart that no answered
 * purchase is missing.
 */
namespace Tovel.Desktop.Tests;

public class ServeTests
{
    [Fact]
    public void A_server_killed_in_mid_trade_has_lost_nothing_that_it_acknowledged()
    {
        const int Jade = 10_000_000, PeachPrice = 10;
        using var server = new GameProcess();
        var address = server.Start("--serve", "--dev").ReadAddress();
        var player = TestPlayer.Register(address).Has(new { xianYu = Jade, xianTao = 0 });

        for (var round = 1; round <= 3; round++)
        {
            var acknowledged = 0;
            // The call under way fails when the server dies; catching that ends the loop without
            // bringing down the test process.
            var buyer = new Thread(() => Record.Exception(() =>
            {
                for (var purchase = 0; purchase < 100_000; purchase++)
                    acknowledged = player.Call<UserResourceData>("buy_xiantao", new { count = 1 }).userResource!.xianTao;
            }));
            buyer.Start();
            // The value is the player's running total, not the round's, so the threshold rises to
            // 20, 40 and 60.
            server.WaitUntil(() => acknowledged > 20 * round);
            server.Kill();
            buyer.Join();

            // The player keeps using its first address, so the port must stay the same.
            server.Start("--serve", "--port", $"{address.Port}").ReadAddress();
            var kept = player.Resources;
            // One purchase may have been stored while its answer was lost.
            Assert.InRange(kept.xianTao, acknowledged, acknowledged + 1);
            // Payment and goods must be stored together: 25 peaches leave 9,999,750 jade, and 250
            // more makes 10,000,000.
            Assert.Equal(Jade, kept.xianYu + kept.xianTao * PeachPrice);
        }
    }
}
