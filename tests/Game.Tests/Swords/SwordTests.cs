/*
 * Tests the sword peak, where ten fragments of a level are recombined into a sword that lasts 30
 * days. AtThePeak signs in with the given resources and opens the panel, Browse turns to a
 * neighbouring level, and Shown packs the panel's figures into one line to compare. Requests are
 * watched, held or answered at the proxy under the name in Rpc.
 */
namespace Tovel.Game.Tests.Swords;

public class SwordTests
{
    const PanelType Peak = PanelType.ShenJianFeng;
    const string Area = "CanvasGroup/SafeArea/", Recipe = Area + "img_shenjianbg/img_shenjianbg_1/", Rpc = "recombine_sword";

    [Fact]
    public void Ten_fragments_make_a_sword_and_nine_do_not()
    {
        using var game = AtThePeak(new { shenJianFragmentLv1 = 10, shenJianFragmentLv2 = 9 });
        Assert.Equal("消耗10块青竹剑碎片可重组神剑每天获得5仙玉有效期30天", game.Text(Peak, Recipe + "tmp_desc"));

        game.Tap("重组神剑");
        Assert.Equal("神剑重组成功", game.Message);
        game.Confirm();
        // One sword, 30 days left, and 10 − 10 = 0 fragments.
        Assert.Equal("青竹剑 1 30 0/10", Shown(game));

        Browse(game, "right");
        game.Tap("重组神剑");
        Assert.Equal("重组失败，神剑碎片不足", game.Message);
        game.Confirm();
        Browse(game, "right");

        Assert.Equal("流水剑 0 0 0/10", Shown(game));
        // One request in all: with nine fragments the refusal comes without asking the server.
        Assert.Equal(["""{"shenJianLv":1}"""], game.Proxy.Sent(Rpc));
    }

    [Fact]
    public void Browsing_wraps_around_and_starts_anew_at_each_showing()
    {
        using var game = AtThePeak(new { shenJianLv7 = 2, shenJianFragmentLv7 = 7 });

        // The panel opens on level 1, so a step left wraps to 9 and a step right returns to 1. The
        // last three steps go down to level 7, the one that has something to show.
        foreach (var (way, level) in new[] { ("left", 9), ("right", 1), ("left", 9), ("left", 8), ("left", 7) })
        {
            Browse(game, way);
            // Exactly one of the sword nodes may be active, and it must carry the picture of the
            // level in view.
            var hovering = game.Panel(Peak).Find(Area.TrimEnd('/')).Children.Where(node => node.Active && node.Name.StartsWith("神剑"));
            Assert.Equal(Tables.Swords[level].sprite, Assert.Single(hovering).Get<Picture>().Sprite);
            Assert.StartsWith(Tables.Swords[level].name, Shown(game));
        }
        game.Screenshot(Peak, settleSeconds: 2);

        game.Tap(Peak, Area + "btn_close");
        game.Tap("神剑峰");
        Assert.StartsWith("青竹剑", Shown(game));
    }

    [Fact]
    public void Only_whole_days_that_lie_ahead_are_counted()
    {
        using var game = AtThePeak(new { });
        // Hours from now until the expiry, and the days expected: 23 hours make no whole day, 49
        // make two with one hour dropped, and a time in the past gives 0, not a negative count.
        foreach (var (hours, days) in new[] { (23, 0), (49, 2), (-49, 0) })
        {
            game.Player.SetItem(ItemEnum.shenJianExpireLv1, (int)game.Player.clientConfig.currentTime + hours * 3600);
            // The expiry is changed behind the panel's back, so it has to be told to redraw.
            game.Panel(Peak).Get<ShenJianFengPanel>().RefreshUI();
            Assert.Equal($"青竹剑 0 {days} 6/10", Shown(game));
        }
    }

    [Fact]
    public void A_slow_answer_locks_browsing_for_two_seconds_and_then_updates_the_level_that_was_asked_for()
    {
        using var game = AtThePeak(new { shenJianFragmentLv1 = 12 });
        var answer = game.Proxy.Hold(Rpc);
        game.Tap("重组神剑");

        game.Run(1.9f);
        // After 1.9 seconds the tap still makes its sound but does not turn the page. The next 0.2
        // seconds pass the two-second mark, and the same tap works although the answer is still
        // held.
        Browse(game, "right");
        Assert.StartsWith("青竹剑", Shown(game));
        Assert.Equal("QieHuanShenJian", game.Sounds[^1]);

        game.Run(0.2f);
        Browse(game, "right");
        answer();
        game.Await(() => game.Message is not null);
        game.Confirm();
        // The answer concerns level 1, so level 2, now in view, must stay as it was.
        Assert.Equal("寒铁剑 0 0 0/10", Shown(game));

        Browse(game, "left");
        // 12 − 10 = 2 fragments are left. Days are rounded down, so time that passes after the
        // sword is made can turn 30 into 29.
        Assert.Matches("^青竹剑 1 (29|30) 2/10$", Shown(game));
    }

    [Theory]
    [InlineData("""{"code":1,"msg":"剑炉已冷"}""", "剑炉已冷")]
    [InlineData("""{"code":0,"data":{}}""", "服务器数据异常，请稍后再试")]
    public void A_refused_or_mangled_answer_changes_nothing_and_lifts_the_lock(string payload, string message)
    {
        using var game = AtThePeak(new { shenJianFragmentLv1 = 10 });
        game.ExpectErrors("JsonException");
        game.Proxy.On(Rpc, call => call.Payload = payload);

        game.Tap("重组神剑");
        Assert.Equal(message, game.Message);
        game.Confirm();
        Assert.Equal("青竹剑 0 0 10/10", Shown(game));

        // No time is run before this, so the answer itself must lift the lock and not the two
        // seconds.
        Browse(game, "right");
        Assert.StartsWith("寒铁剑", Shown(game));
    }

    /// <summary>
    /// The caller owns the game and must dispose of it.
    /// </summary>
    static TestGame AtThePeak(object resources)
    {
        var game = TestGame.SignedIn(player => player.Has(resources));
        game.Tap("神剑峰");
        return game;
    }

    static void Browse(TestGame game, string way) => game.Tap(Peak, $"{Area}btn_{way}");

    /// <summary>The name, the swords owned, their days left and the fragments.</summary>
    static string Shown(TestGame game) => string.Join(' ',
        game.Text(Peak, Area + "tmp_shenjianname"),
        game.Text(Peak, Area + "Image_shenjiancnt_bg/tmp_shenjiancount"),
        game.Text(Peak, Area + "Image_shenjiancnt_bg/tmp_shengyutianshu"),
        game.Text(Peak, Recipe + "tmp_shenjiansuipiancount"));
}
