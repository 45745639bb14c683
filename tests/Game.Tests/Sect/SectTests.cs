/*
 * Tests the sect screen's six figures against families built in the test world. One test builds
 * the family directly and then has a later request refused, and the other makes the tie by typing
 * an invitation code. Both read the screen through Figures, whose order the expected arrays must
 * follow.
 */
using static Krast.UISpeace.PanelType;

namespace Tovel.Game.Tests.Sect;

public class SectTests
{
    [Fact]
    public void The_sect_shows_the_family_and_keeps_it_when_a_later_request_fails()
    {
        using var game = new TestGame();
        var mentor = game.World.NewPlayer();
        var me = game.World.NewPlayer(mentor.Id).Has(new { xianTao = 1000 });
        // These two lines give me two disciples, the second of whom has one of their own: hence
        // "2" and "1".
        game.World.NewPlayer(me.Id);
        game.World.NewPlayer(game.World.NewPlayer(me.Id).Id);
        me.Gifts(mentor.Id, 600);
        // The gift of 600 falls on the day before and that of 40 on the current day. Each counts
        // double, so today's figure is 2 × 40 = 80 and the total is 2 × 640 = 1280.
        game.World.Calendar.Advance(TimeSpan.FromDays(1));
        me.Gifts(mentor.Id, 40);
        string[] expected = ["2", "1", "80", "1280", mentor.Id, me.Id];

        game.SignIn(me).Tap("宗门");
        Assert.Equal(expected, Figures(game));
        game.Screenshot(ZongMen, 2);

        game.Tap("收徒");
        game.Screenshot(ZongMenShouTu);
        game.Tap(ZongMenShouTu, "closeBtn");
        game.Tap(ZongMen, "CanvasGroup/SafeArea/btn_Close");
        // Refused only after one success, so that there are figures to keep. The failure goes to
        // the log and raises no message.
        game.Proxy.On("sect", exchange => exchange.Refuse("闭关中"));
        game.Tap("宗门");

        Assert.Equal(expected, Figures(game));
        Assert.Null(game.Message);
        Assert.Contains(game.Logged, line => line.Contains("宗门信息获取失败：闭关中"));
    }

    [Fact]
    public void An_invitation_code_typed_at_registration_shows_in_both_players_sects()
    {
        using var game = TestGame.AtSignIn();
        var mentor = game.World.NewPlayer();
        game.RegisterByTaps("13912345678", mentor.Id);
        game.PassRealNameCheck();
        game.Tap(Announcement, "Bg/Button");
        game.Tap("宗门");
        Assert.Equal(["0", "0", "0", "0", mentor.Id, game.Player.userCustomId!], Figures(game));
        Assert.DoesNotContain("尚未拜师", TestGame.Texts(game.Panel(ZongMen)));

        // The same game goes on with the mentor, whose count of disciples must now be 1.
        game.SignOutAbruptly();
        game.SignInByTaps(mentor);
        game.Tap(Announcement, "Bg/Button");
        game.Tap("宗门");
        Assert.Equal(["1", "0", "0", "0", "", mentor.Id], Figures(game));
        game.Screenshot("ZongMen-no-mentor");
    }

    static IEnumerable<string> Figures(TestGame game) =>
        new[] { "Center/TuDi", "Center/TuSun", "Center/JinRiGongXian", "Center/ZongGongXian", "Hor/ShiFuId", "Hor/WoDeId" }
            .Select(path => game.Text(ZongMen, "CanvasGroup/" + path));
}
