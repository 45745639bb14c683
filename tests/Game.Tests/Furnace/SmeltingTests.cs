/*
 * Drives the furnace through the game's own screen and checks payment, animation length, results
 * and failures. A test signs in with chosen resources, may replace, edit or hold the "smelt"
 * answer through game.Proxy, taps the furnace, and then advances game time until a panel or
 * message appears. The answer has to be arranged before the tap that asks for it. GiveFragment is
 * the shared edit that turns an answer into a sword fragment instead of a piece of equipment.
 */
using System.Text.Json.Nodes;

namespace Tovel.Game.Tests.Furnace;

public class SmeltingTests
{
    const string TimedOut = "获取装备超时，道友请重新尝试", Fruitless = "青君炉熔炼没有产出：";

    [Fact]
    public void A_smelt_is_paid_at_once_and_opens_after_as_many_loops_as_its_sound_has()
    {
        using var game = TestGame.SignedIn(p => p.Has(new { xuanTie = 1000 }));
        // Collects the distinct loop counts met so far. The count differs between smelts, so the
        // test repeats until four different ones have been timed. At 10 iron a smelt, the 1000
        // iron lasts for a hundred tries.
        HashSet<int> heard = [];
        for (var smelts = 1; heard.Count < 4; smelts++)
        {
            game.Sounds.Clear();
            game.TapAt(game.Panel(PanelType.MainPanel).Search<QingJunLu>().Node.Find("Shaken/Body").Bounds.Center);
            var began = Clock.Elapsed;
            game.TapSmelt();
            Assert.Equal(smelts, game.Proxy.Sent("smelt").Length);
            Assert.Equal($"{1000 - 10 * smelts}", game.Text(PanelType.MainPanel, "CanvasGroup/SafeArea/Top/img_XuanTie"));

            game.RunUntil(() => game.ShownPanels.Count() > 1);
            // The last character of the sound's name is its loop digit. Sounds is cleared at the
            // start of the pass, so Single finds just this smelt's sound. With 2 loops the furnace
            // must open after 0.8 * 2 + 1.2 = 2.8 seconds.
            var loops = game.Sounds.Single(sound => sound.StartsWith("OpenQingJunLu"))[^1] - '0';
            Assert.Equal(0.8 * loops + 1.2, Clock.Elapsed - began, tolerance: 0.04);
            heard.Add(loops);
            if (game.IsShown(PanelType.NewEquipment))
                game.Decide(wear: false);
            else
                game.Tap("收下");
        }
    }

    /// <summary>
    /// Ten iron pays for a smelt. With nine, the daily limit takes precedence over the cool-down:
    /// 10 exchanges give the limit message although a wait is still running, while 9 exchanges lead
    /// to the cool-down panel with a wait of 1 and to the exchange with a wait of 0.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 1, PanelType.NewEquipment)]
    [InlineData(9, 9, 0, PanelType.XuanTieExchange)]
    [InlineData(9, 9, 1, PanelType.QingJunLuCd)]
    [InlineData(9, 10, 1, PanelType.None)]
    public void Too_little_iron_leads_to_the_exchange_its_cool_down_or_the_daily_limit(int iron, int exchanges, int wait, PanelType next)
    {
        using var game = TestGame.SignedIn(p => p.Has(new { xuanTie = iron, dailyGetXuanTieCount = exchanges }));
        game.Player.UserResource.xuanTieGetRefreshTime = game.Player.clientConfig.currentTime + wait;
        game.TapSmelt();

        Assert.Equal(next == PanelType.NewEquipment ? ["null"] : [], game.Proxy.Sent("smelt"));
        // The button stays blocked while a panel is still to come, and is usable again at once
        // when a message is the whole outcome.
        Assert.Equal(next == PanelType.None, game.SmeltButton.Interactable);
        if (next == PanelType.None)
            Assert.Equal("获得玄铁的次数已达上限，道友明日再来！", game.Message);
        else
            game.WaitFor(next, seconds: 5);
    }

    [Fact]
    public void A_fragment_is_counted_when_the_answer_arrives_and_announced_when_the_furnace_opens()
    {
        using var game = TestGame.SignedIn();
        game.Proxy.On("smelt", exchange => exchange.EditData(GiveFragment));
        game.TapSmelt();
        Assert.Equal(4, game.Player.GetItem(ItemEnum.shenJianFragmentLv7));

        // As a sale during the animation would.
        game.Player.SetItem(ItemEnum.shenJianFragmentLv7, 1);
        var rising = game.Panel(PanelType.MainPanel).Search<QingJunLu>().Node.Find("Opening/Result");
        game.RunUntil(() => rising.Opacity == 1);
        game.Screenshot("MainPanel-fragment", settleSeconds: 0.45f);
        Assert.Equal(("ui/transparent", true), (rising.Find<Picture>("Icon").Sprite?.Name, rising.Find("Fragment").IsShown));
        var popUp = game.WaitFor(PanelType.GetShenjian);
        game.Screenshot(PanelType.GetShenjian);

        // Still the 1 set during the animation: adding the reward at the opening would give 2, and
        // writing the answer's total a second time would give 4.
        Assert.Equal(1, game.Player.GetItem(ItemEnum.shenJianFragmentLv7));
        Assert.Equal("获得7级神剑碎片", game.Text(PanelType.GetShenjian, "img_title_bg"));
        Assert.Equal(
            ["frames/level-7", "swords/sword-7", "ui/fragment"],
            popUp.Find("img_ShenJianSlot").SearchAll<Picture>().Select(picture => picture.Sprite?.Name));
        Assert.Equal("GetShenJianFragment", game.Sounds[^1]);
        Assert.False(game.SmeltButton.Interactable);
        game.Tap(PanelType.GetShenjian, "btn_close");
        Assert.True(game.SmeltButton.Interactable);
    }

    [Theory]
    [InlineData(PanelType.NewEquipment, "融毁")]
    [InlineData(PanelType.GetShenjian, "收下")]
    public void The_result_opens_above_a_screen_opened_during_the_animation(PanelType result, string button)
    {
        using var game = TestGame.SignedIn();
        if (result == PanelType.GetShenjian)
            game.Proxy.On("smelt", exchange => exchange.EditData(GiveFragment));
        // Completes one round first, so the result panel has already been shown once before the
        // level-up screen opens. The second result must still come out on top of that newer
        // screen.
        game.Smelt();
        game.Tap(button);

        game.TapSmelt();
        game.Tap(PanelType.MainPanel, "CanvasGroup/LuDi/qingjunlu/btn_qingjunlu_lv");
        game.WaitFor(result);

        Assert.Equal([PanelType.MainPanel, PanelType.QingJunLuLevelUp, result], game.ShownPanels);
    }

    /// <summary>
    /// The first three answers bring no resources, so the 150 iron stays as it was. The last three
    /// report 140, and that total is taken over even though there is nothing to show. Equipment
    /// without resources, a reward of another kind and equipment of type 11 count as fruitless too.
    /// </summary>
    [Theory]
    [InlineData("""{"code":1,"msg":"玄铁不足"}""", 150, "青君炉熔炼失败：玄铁不足")]
    [InlineData("""{"code":0,"data":"炉火纯青"}""", 150, "JsonException")]
    [InlineData("""{"code":0,"data":{"equipment":{"id":1,"type":1}}}""", 150, Fruitless)]
    [InlineData("""{"code":0,"data":{"resources":{"xuanTie":140}}}""", 140, Fruitless)]
    [InlineData("""{"code":0,"data":{"resources":{"xuanTie":140},"rewards":{"xianYu":5}}}""", 140, Fruitless)]
    [InlineData("""{"code":0,"data":{"resources":{"xuanTie":140},"equipment":{"id":1,"type":11}}}""", 140, Fruitless)]
    public void An_answer_with_nothing_to_show_ends_the_smelt(string answer, int ironLeft, string logged)
    {
        using var game = TestGame.SignedIn(p => p.Has(new { xuanTie = 150 }));
        game.ExpectErrors("JsonException");
        game.Proxy.On("smelt", exchange => exchange.Payload = answer);
        game.TapSmelt();

        Assert.True(game.SmeltButton.Interactable);
        Assert.Equal(ironLeft, game.Player.GetItem(ItemEnum.xuanTie));
        // Gives an animation started by mistake the time to open a panel.
        game.Run(5);
        Assert.Equal([PanelType.MainPanel], game.ShownPanels);
        Assert.Null(game.Message);
        Assert.Contains(game.Logged, line => line.Contains(logged));
    }

    [Fact]
    public void A_smelt_times_out_after_a_minute_and_its_late_answer_is_still_shown()
    {
        using var game = TestGame.SignedIn();
        var release = game.Proxy.Hold("smelt");
        game.TapSmelt();
        // The two frames bracket the limit: nothing at 59.9 seconds, the message at 60.
        game.Frame(59.9f);
        Assert.Null(game.Message);
        game.Frame(0.1f);
        Assert.Equal(TimedOut, game.Message);
        Assert.True(game.SmeltButton.Interactable);
        game.Confirm();

        release();
        // The late answer starts the opening after all, which shows first in the button being
        // blocked again.
        game.Await(() => !game.SmeltButton.Interactable);
        game.WaitFor(PanelType.NewEquipment);
        // The new piece is left undecided for another sixty seconds, after which the timeout
        // message is expected and the equipment panel must be gone.
        game.Frame(60);
        Assert.Equal(TimedOut, game.Message);
        Assert.False(game.IsShown(PanelType.NewEquipment));
    }

    /// <summary>
    /// Rewrites a successful answer in place. The reward of 1 is what was won, while the 4 under
    /// "resources" is the new total, which is why the player holds 4 as soon as the answer arrives.
    /// The answer must already contain a "resources" object.
    /// </summary>
    static void GiveFragment(JsonNode data)
    {
        data["equipment"] = null;
        data["rewards"] = new JsonObject { ["shenJianFragmentLv7"] = 1 };
        data["resources"]!["shenJianFragmentLv7"] = 4;
    }
}
