namespace Tovel.LocalServer.Rules;

/// <summary>The board of players and rivals, and the challenges that move a player along it.</summary>
static class Ranking
{
    public static object Show(Request request, Player player) => new
    {
        userScore = Entry(player, request.Store.Players.RankOf(player)),
        rankInfo = request.Store.Players.Best(Balance.RankingLength).Select((ranked, index) => Entry(ranked, index + 1)),
    };

    /// <summary>The opponent is a neighbour on the board, and has nothing at stake.</summary>
    public static object Challenge(Request request, Player player)
    {
        Balance.Challenge.Attempt(request, player);

        var opponent = request.Dice.Pick(request.Store.Players.NearestInScore(player, Balance.OpponentsToDrawFrom));
        var (won, replay) = Battle.Fight(player, opponent.Stats, Answers.UserInfo(opponent), request.Dice);
        player.Award(new Amount(Resource.WuZunBangScore, won ? Balance.ScoreForVictory : Balance.ScoreForDefeat));
        return Battle.Conclude(player, won, replay, Balance.ChallengeRewards(player.Level));
    }

    static object Entry(Player player, long rank) => new
    {
        userId = player.AccountId,
        userCustomId = player.PublicId,
        userName = player.Nickname,
        avatarUrl = player.Avatar,
        powerScore = player.Stats.Attack,
        totalScore = player.Score,
        player.Stats.Attack,
        rank,
    };
}
