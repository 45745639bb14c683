/*
 * Fights battles through the server's "sweep" and "challenge" calls and checks the reported
 * rounds, results and rewards. Each test sets a player's resources, smelts pieces to wear and then
 * fights. The presence of "rewards" in an answer counts as a win. AssertAddsUp replays one answer
 * blow by blow and needs the bag as it was just before that battle.
 */
namespace Tovel.LocalServer.Tests;

public sealed class BattleTests : World
{
    /// <summary>
    /// Put back before every repeated battle, so that costs, daily counts and refresh times of
    /// earlier battles can't stop or change the next one.
    /// </summary>
    static readonly object Rested = new
    {
        baHuangShi = 100,
        xuanTieLing = 100,
        dailyBaHuangTuSaoDangCount = 0,
        dailyWuZunBangSaoDangCount = 0,
        baHuangTuSaoDangRefreshTime = 0,
        wuZunBangRefreshTime = 0,
    };

    [Theory]
    [InlineData("sweep")]
    [InlineData("challenge")]
    public async Task Battles_are_short_add_up_and_go_both_ways(string mode)
    {
        var player = await NewPlayer();
        List<JsonNode> answers = [];

        for (var battle = 0; battle < 180; battle++)
        {
            // The furnace goes up every 20 battles: 0 to 19 are fought at level 1, 160 to 179 at
            // level 9.
            await player.Set(new { qingJunLuLevel = 1 + battle / 20, xuanTie = 100 });
            await player.SmeltAndWear();
            await player.Set(Rested);
            // Read after both resource changes, so that only the battle lies between this bag and
            // the answer's.
            var before = await player.Bag();
            answers.Add(await player.Ask(mode, new { isAd = 0 }));
            AssertAddsUp(player.Id, before, answers[^1]);
        }

        var attacks = answers.SelectMany(answer => answer["battleData"].List("rounds")).ToList();
        Assert.InRange(attacks.Count / (double)answers.Count, 4, 8);
        // At least 10 of the 180 battles must be lost, and at least 40 won.
        Assert.InRange(answers.Count(answer => answer["rewards"] is not null), 40, 170);
        Assert.Contains(attacks, attack => (bool)attack["dodged"]!);
        Assert.Contains(attacks, attack => (bool)attack["critical"]!);
    }

    [Theory]
    [InlineData("sweep", 3, 1, 1, 0, 34, 40)]
    [InlineData("sweep", 1, 9, 1, 0, 40, 40)]
    [InlineData("sweep", 0, 1, 9, 0, 0, 0)]
    [InlineData("challenge", 1, 9, 1, 0, 40, 40)]
    [InlineData("challenge", 0, 1, 1, 3000, 0, 0)]
    public async Task What_is_worn_decides(
        string mode, int pieces, int pieceLevel, int furnace, int score, int fewestWins, int mostWins)
    {
        var player = await NewPlayer();
        await player.Set(new { qingJunLuLevel = pieceLevel });
        for (var piece = 0; piece < pieces; piece++)
            await player.SmeltAndWear();
        var wins = 0;

        for (var battle = 0; battle < 40; battle++)
        {
            await player.Set(Rested);
            // Set after the smelting, so worn pieces keep pieceLevel while the battle runs at
            // furnace. Resetting the score stops earlier wins from changing later challenges.
            await player.Set(new { qingJunLuLevel = furnace, wuZunBangScore = score });
            wins += (await player.Ask(mode, new { isAd = 0 }))["rewards"] is null ? 0 : 1;
        }

        Assert.InRange(wins, fewestWins, mostWins);
    }

    [Fact]
    public async Task A_victory_over_a_rival_climbs_the_board()
    {
        var player = await NewPlayer();
        await player.Set(new { qingJunLuLevel = 9 });
        await player.SmeltAndWear();
        var lastPlace = (await player.Ask("ranking"))["userScore"].Number("rank");

        var battle = await player.Ask("challenge", new { isAd = 0 });

        var ranking = await player.Ask("ranking");
        var (board, own) = (ranking.List("rankInfo"), ranking["userScore"]!);
        Assert.InRange(own.Number("rank"), 21, lastPlace - 1);
        Assert.Equal(battle["userResource"].Number("wuZunBangScore"), own.Number("totalScore"));
        // Ranks count from one, so rank 21 is the entry at index 20.
        Assert.Equal(own.ToJsonString(), board[own.Number("rank") - 1].ToJsonString());
        // The sort is stable, so entries with equal scores keep their places and don't fail the
        // comparison.
        Assert.Equal(board.OrderByDescending(entry => entry.Number("totalScore")), board);
        var opponent = battle["battleData"]!["userInfo"]!["random_id"];
        Assert.Contains(board, entry => entry.Text("userName") == opponent.Text("nickname"));
        Assert.NotEqual(player.Id, opponent.Text("userCustomId"));
        Assert.All(board, entry => Assert.Matches("^(avatar([1-9]|1[0-2]))?$", entry.Text("avatarUrl")));
    }

    static void AssertAddsUp(string playerId, JsonNode before, JsonNode answer)
    {
        var attacks = answer["battleData"].List("rounds");
        Assert.InRange(attacks.Length, 1, 12);
        Assert.Contains(playerId, new[] { attacks[0].Text("attacker"), attacks[0].Text("defender") });
        Assert.All(attacks, attack => Assert.Equal((bool)attack["dodged"]!, attack.Number("damage") == 0));
        // Health is stated as it is after the blow. A fighter left with 50 that then takes 70 must
        // show 0, not -20. A battle of one round has no pairs to check.
        foreach (var (last, next) in attacks.Zip(attacks.Skip(1)))
        {
            Assert.Equal(last.Text("defender"), next.Text("attacker"));
            Assert.Equal(Health(last, "defender"), Health(next, "attacker"));
            Assert.Equal(Math.Max(0, Health(last, "attacker") - next.Number("damage")), Health(next, "defender"));
        }

        // Only the last round may bring a defender to zero, so nobody fights on after falling.
        Assert.Equal(attacks[^1], Assert.Single(attacks, attack => Health(attack, "defender") == 0));
        Assert.Equal(attacks[^1].Text("attacker"), answer["battleData"].Text("winner"));
        Assert.Equal(attacks[^1].Text("attacker") == playerId, answer.AsObject().ContainsKey("rewards"));
        foreach (var (key, gain) in answer["rewards"]?.AsObject() ?? [])
            Assert.Equal(before.Number(key) + (long)gain!, answer["userResource"].Number(key));

        static long Health(JsonNode attack, string side) => attack[$"{side}Status"].Number("health");
    }
}
