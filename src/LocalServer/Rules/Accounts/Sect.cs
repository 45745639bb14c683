namespace Tovel.LocalServer.Rules;

/// <summary>The tree of mentors and disciples that invitations grow, and what a player has done for it.</summary>
static class Sect
{
    public static object Show(Request request, Player player) => new
    {
        discipleCount = request.Store.Players.CountDisciples(player),
        grandDiscipleCount = request.Store.Players.CountGrandDisciples(player),
        player.TodayContribution,
        player.TotalContribution,
        mentorId = player.MentorId ?? "",
        userCustomId = player.PublicId,
    };

    public static void Credit(Player player, long contribution)
    {
        player.TodayContribution = Math.Min(player.TodayContribution + contribution, Amount.Max);
        player.TotalContribution = Math.Min(player.TotalContribution + contribution, Amount.Max);
    }
}
