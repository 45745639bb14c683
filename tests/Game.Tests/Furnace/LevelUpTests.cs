/*
 * Exercises the furnace's level-up dialog: its texts, its price, the request it sends and the
 * cases in which it sends none. Open signs in with a chosen level and number of stones and raises
 * the dialog from the main panel. A test then presses the button and reads the message, the sounds
 * and the requests seen by the proxy. Texts gathers the three labels that a change of level
 * rewrites.
 */
using static Krast.UISpeace.PanelType;

namespace Tovel.Game.Tests.Furnace;

public class LevelUpTests
{
    const string Rpc = "level_up_furnace", LevelUp = "Image_bg/btn_levelup";

    [Fact]
    public void A_level_up_brings_the_next_price_and_the_servers_clock()
    {
        using var game = Open(level: 1, stones: 100);
        game.Screenshot(QingJunLuLevelUp);
        Assert.Equal(("1.可炼制1级装备\n2.可获得1级神剑碎片", "1.可炼制2级装备\n2.可获得2级神剑碎片\n3.可提升碎片几率", "X100"), Texts(game));
        // Puts the client's clock 1000 seconds out, so that the match at the end can only come
        // from the server's answer.
        game.Player.clientConfig.currentTime += 1000;

        game.Tap(QingJunLuLevelUp, LevelUp);

        Assert.Equal("青君炉升级成功", game.Message);
        Assert.Equal(["QingJunLuLevelUp"], game.Sounds);
        // The request carries no data, so the client names neither a level nor a price.
        Assert.Equal(["null"], game.Proxy.Sent(Rpc));
        Assert.Equal(("1.可炼制2级装备\n2.可获得2级神剑碎片", "1.可炼制3级装备\n2.可获得3级神剑碎片\n3.可提升碎片几率", "X250"), Texts(game));
        Assert.Contains("2", TestGame.Texts(LevelButton(game)));
        // The price of 100 uses up the 100 stones.
        Assert.Equal(0, game.Player.GetItem(ItemEnum.qingJunShi));
        Assert.InRange(game.World.Calendar.GetUtcNow().ToUnixTimeSeconds() - game.Player.clientConfig.currentTime, -1, 1);
    }

    /// <summary>
    /// At level 9 or above the limit is reported without a sound, however many stones there are. At
    /// level 8 the 4999 stones fall short, which has a sound of its own. Level 12 reads like 9, and
    /// -3 like a furnace at level 0, whose next level is 1.
    /// </summary>
    [Theory]
    [InlineData(9, 9999, "升级失败，青君炉最高可以升至9级", "", "青君炉最高可以升至9级")]
    [InlineData(8, 4999, "青君石不足，升级失败", "QingJunLuLevelUpFail", "1.可炼制9级装备")]
    [InlineData(12, 9999, "升级失败，青君炉最高可以升至9级", "", "青君炉最高可以升至9级")]
    [InlineData(-3, 0, "青君石不足，升级失败", "QingJunLuLevelUpFail", "1.可炼制1级装备")]
    public void A_level_up_out_of_reach_sends_nothing(int level, int stones, string message, string sound, string next)
    {
        using var game = Open(level, stones);
        game.Tap(QingJunLuLevelUp, LevelUp);

        Assert.Equal((message, sound), (game.Message, string.Concat(game.Sounds)));
        Assert.StartsWith(next, Texts(game).Next);
        Assert.Empty(game.Proxy.Sent(Rpc));
    }

    [Fact]
    public void With_no_price_the_server_decides()
    {
        using var game = Open(level: 1, stones: 0);
        // The dialog is closed and opened again after the price is removed, so that its label is
        // filled without one.
        game.Tap(QingJunLuLevelUp, "btn_close");
        game.Player.clientConfig.qingJunLuLevelUpCost = null;
        game.Tap(LevelButton(game));
        game.Tap(QingJunLuLevelUp, LevelUp);

        // A missing price shows as X0 and does not stop the request. The server's refusal goes to
        // the log and no message box opens.
        Assert.Equal(("X0", null), (Texts(game).Price, game.Message));
        Assert.Contains(game.Logged, line => line.Contains("青君炉升级失败："));
    }

    [Fact]
    public void An_answer_without_its_configuration_is_no_success()
    {
        using var game = Open(level: 1, stones: 100);
        game.ExpectErrors("The answer has no ClientConfig");
        // The answer arrives without its configuration, so the client must keep its old level and
        // price and announce nothing.
        game.Proxy.On(Rpc, exchange => exchange.EditData(data => data["clientConfig"] = null));
        game.Tap(QingJunLuLevelUp, LevelUp);

        Assert.Null(game.Message);
        Assert.Equal((1, 100), (game.Player.UserResource.qingJunLuLevel, game.Player.clientConfig.qingJunLuLevelUpCost?.count));
    }

    /// <param name="level">Outside 1 to 9 only in the sign-in answer, as the server holds no such level.</param>
    static TestGame Open(int level, int stones)
    {
        // With level 12 the account holds 9 while the client is told 12, which is how the dialog
        // gets to see a level out of range.
        var game = TestGame.SignedIn(
            player => player.Has(new { qingJunLuLevel = Math.Clamp(level, 1, 9), qingJunShi = stones }),
            answer: data => data["userResource"]!["qingJunLuLevel"] = level);
        game.Tap(LevelButton(game));
        // Forgets the sounds made on the way here, so the tests hear just those of the level-up.
        game.Sounds.Clear();
        return game;
    }

    static Node LevelButton(TestGame game) => game.Panel(PanelType.MainPanel).Find("CanvasGroup/LuDi/qingjunlu/btn_qingjunlu_lv");

    static (string Current, string Next, string Price) Texts(TestGame game) => (
        game.Text(QingJunLuLevelUp, "Image_bg/Current/tmp_cur_desc"),
        game.Text(QingJunLuLevelUp, "Image_bg/Next/tmp_next_desc"),
        game.Text(QingJunLuLevelUp, "Image_bg/tmp_count"));
}
