/*
 * Tests the ranking board through the interface, with the "ranking" answer edited, held back or
 * refused at the proxy. Each test signs in, sets up the answer before the opening that it
 * concerns, opens the board with Open, and reads the outcome with Rows and Mine. Rows gives the
 * list's nodes as they are at that moment, so it is read again after each opening.
 */
using System.Text.Json.Nodes;
using static Krast.UISpeace.PanelType;

namespace Tovel.Game.Tests.Ranking;

public class RankingTests
{
    const string List = "CanvasGroup/Bg/Scroll View", CloseButton = "CanvasGroup/SafeArea/closeBtn";

    [Fact]
    public void Fifty_rows_are_numbered_by_position_with_three_medals_and_scroll_to_the_last()
    {
        const string LongName = "太上忘情无极逍遥自在剑仙";
        using var game = TestGame.SignedIn();
        // Every entry claims rank 7, so the numbers 1 to 50 can only come from the position in the
        // list. The long name and the large figures try the width of the row.
        game.Proxy.On("ranking", exchange => exchange.EditData(data => data["rankInfo"] = JsonNode.Parse(Json.Write(
            Enumerable.Range(1, 50).Select(n => new
            {
                userName = LongName,
                avatarUrl = n == 1 ? "" : $"avatar{n}",
                totalScore = int.MaxValue,
                attack = 1234567890,
                rank = 7,
            })))));
        Open(game);
        game.Screenshot("WuZunBang-longest");

        var rows = Rows(game);
        // Medals and numbers exclude each other: the first three rows show a medal and a blank
        // number, and the other 47 show 4 to 50.
        Assert.Equal(
            ["medals/first", "medals/second", "medals/third"],
            rows.Select(row => row.Find<Picture>("Medal")).Where(medal => medal.IsShown).Select(medal => medal.Sprite?.Name));
        Assert.Equal(["", "", "", .. Enumerable.Range(4, 47).Select(n => $"{n}")], rows.Select(row => row.Find<Label>("Rank").Text));
        Assert.Equal(
            ["avatars/avatar-1", "avatars/avatar-2", "avatars/avatar-1"],
            new[] { rows[0], rows[1], rows[49] }.Select(row => row.Find<Picture>("icon").Sprite?.Name));
        Assert.Superset(
            new HashSet<string> { LongName, "2147483647", GameManager.ToArtNumber("1234567890") }, TestGame.Texts(rows[0]).ToHashSet());
        // Long text is shrunk to fit its label, and 30 is the smallest size accepted here. The
        // fourth row is used because it has a number in place of a medal.
        Assert.All(rows[3].SearchAll<Label>(), label => Assert.True(label.FittedFontSize >= 30, label.Text));

        // Being reachable depends on the scrolling: at the end of the list the last row can be
        // tapped and the first cannot.
        game.Wheel(game.Panel(WuZunBang).Find(List), -60);
        Assert.Equal((false, true), (game.Reaches(rows[0]), game.Reaches(rows[49])));
    }

    [Fact]
    public void A_board_opened_twice_in_a_hurry_lists_each_player_once_and_by_their_literal_name()
    {
        // If the name were read as markup, its closing tag would vanish from the text, hence the
        // check below that Markup is off.
        using var game = TestGame.SignedIn(player => player.Named("</color>道友").Has(new { wuZunBangScore = 99999 }));
        // The hold must be in place before the first opening, so that the board is closed and
        // opened again while no answer has come.
        var answer = game.Proxy.Hold("ranking");
        Open(game);
        game.Tap(WuZunBang, CloseButton);
        Open(game);
        answer();
        game.Await(() => game.Proxy.Held == 0);
        game.Run(1);

        var names = Rows(game).Select(row => row.Find<Label>("Name")).ToArray();
        // The account asks the server itself, which gives the expected names and order without
        // going through the panel.
        var ranked = game.Account.Call<WuZunBangPanel.WuZunBangData>("ranking").rankInfo!;
        Assert.Equal(ranked.Select(entry => entry.userName), names.Select(name => name.Text));
        Assert.Equal(("</color>道友", false), (names[0].Text, names[0].Markup));
        Assert.Equal(("1", "99999"), Mine(game));
    }

    [Fact]
    public void A_refusal_empties_the_list_and_keeps_the_standing_but_not_for_another_player()
    {
        using var game = TestGame.SignedIn(player => player.Has(new { wuZunBangScore = 99999 }));
        Open(game);
        var hint = game.Panel(WuZunBang).Find("CanvasGroup/Bg/Empty");
        Assert.False(hint.IsShown);

        // The first opening was answered, so there are rows to empty and a standing to keep when
        // this refusal comes.
        game.Proxy.On("ranking", exchange => exchange.Refuse("不可"));
        game.Tap(WuZunBang, CloseButton);
        Open(game);
        Assert.Equal((0, true, ("1", "99999")), (Rows(game).Count, hint.IsShown, Mine(game)));

        game.Tap(WuZunBang, CloseButton);
        // The ranking is still refused, so nothing new can fill in the standing. Dashes show that
        // the kept one is not carried over to a different player.
        GameManager.Instance.Player = new("other", "2", new(), null, null, new(), new(), 1, 0, null, null, null);
        Open(game);
        Assert.Equal(("—", "—"), Mine(game));
    }

    static void Open(TestGame game)
    {
        game.Tap("武尊榜");
        game.Run(0.5f);
    }

    static IReadOnlyList<Node> Rows(TestGame game) => game.Panel(WuZunBang).Find(List + "/Viewport/Content").Children;

    static (string Rank, string Score) Mine(TestGame game) =>
        (game.Text(WuZunBang, "CanvasGroup/Bg/Rank/MyRank"), game.Text(WuZunBang, "CanvasGroup/Bg/Score/MyScore"));
}
