/*
 * Two handlers of the same signature: one refuses each request, the other writes the sent amounts
 * straight onto the player. Range gives the limits for each resource, and nothing is paid or
 * awarded on the way.
 */
namespace Tovel.LocalServer.Rules;

/// <summary>The developer screen's request.</summary>
static class Developer
{
    /// <summary>
    /// The last second a DateTimeOffset can hold; converting a later one back would throw.
    /// </summary>
    static readonly long LastTime = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    public static object Refuse(Request request, Player player) => throw new Refusal("服务器未开启开发模式");

    /// <summary>Stores every field that is sent and leaves the others.</summary>
    public static object SetResources(Request request, Player player)
    {
        // Fields are stored as they are checked, so a refusal at the third leaves two already set
        // and counts on the rollback.
        foreach (var (name, value) in request.Body["userResource"].Fields)
        {
            var resource = Resource.Named(name);
            var (least, most) = Range(resource);
            Refusal.Unless(value.Number >= least && value.Number <= most, $"{name}须在{least}至{most}之间");
            player[resource] = value.Number;
        }

        // Swords without an expiry would vanish at the next request.
        for (var level = 1; level <= Balance.MaxLevel; level++)
        {
            // Runs after all fields are stored, so that an expiry sent in the same request counts
            // whatever its place.
            if (player[Resource.Sword(level)] > 0 && player[Resource.SwordExpiry(level)] == 0)
                player[Resource.SwordExpiry(level)] = Swords.FullTerm(request.Now);
        }

        return player.Resources;
    }

    static (long Least, long Most) Range(Resource resource) => resource switch
    {
        Resource.QingJunLuLevel => (1, Balance.MaxLevel),
        Resource.XuanTieGetRefreshTime or Resource.BaHuangTuSaoDangRefreshTime or Resource.WuZunBangRefreshTime => (0, LastTime),
        _ => (0, Amount.Max),
    };
}
