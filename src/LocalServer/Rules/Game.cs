/*
 * Maps RPC names to rules and turns their results into JSON answers. Call parses the body, opens a
 * transaction, runs the rule and serialises its answer before the commit. Rules wrapped in
 * AsPlayer also get the session's player, brought up to date beforehand and saved afterwards.
 * Refusals and malformed bodies become answers with their own codes; other exceptions reach the
 * caller.
 */
using Tovel.LocalServer.Storage;

namespace Tovel.LocalServer.Rules;

/// <summary>The table of RPCs. Each runs in one transaction, and a refusal undoes whatever it had done.</summary>
sealed class Game
{
    readonly Database database;
    readonly TimeProvider time;
    /// <summary>
    /// Shared by all requests. Random is not thread-safe, so use it only inside Transact, whose
    /// lock admits one request at a time.
    /// </summary>
    readonly Random dice;
    readonly Dictionary<string, Func<Request, object>> rpcs;

    public Game(ServerOptions options, Database database, Action<Notification> notify)
    {
        this.database = database;
        time = options.Time;
        dice = options.Seed is { } seed ? new Random(seed) : new Random();

        var signIn = new SignIn(database.Secrets);
        var peaches = new Peaches(notify);
        // The sign-in group takes the bare request, since AsPlayer would refuse an account that
        // has no player.
        rpcs = new()
        {
            ["send_code"] = signIn.SendCode,
            ["register"] = signIn.Register,
            ["change_password"] = signIn.ChangePassword,
            ["login"] = signIn.WithPassword,
            ["phone_login"] = signIn.WithCode,
            ["auto_login"] = signIn.WithCustomId,
            ["sign_out"] = SignIn.SignOut,

            ["update_profile"] = AsPlayer(Profile.Update),
            ["real_name"] = AsPlayer(Profile.CheckRealName),
            ["sect"] = AsPlayer(Sect.Show),
            ["bag"] = AsPlayer((_, player) => Answers.Resources(player)),
            ["sync/data"] = AsPlayer((_, player) => Answers.Resources(player)),
            ["set_resources"] = AsPlayer(options.Dev ? Developer.SetResources : Developer.Refuse),

            ["smelt"] = AsPlayer(Furnace.Smelt),
            ["equip"] = AsPlayer(Furnace.WearOrMelt),
            ["level_up_furnace"] = AsPlayer(Furnace.LevelUp),
            ["exchange_xuantie"] = AsPlayer(Furnace.ExchangeIron),
            ["reset_xuantie"] = AsPlayer(Balance.IronExchange.Reset),
            ["recombine_sword"] = AsPlayer(Swords.Recombine),

            ["market"] = AsPlayer(Market.Show),
            ["market_buy"] = AsPlayer(Market.Buy),
            ["market_sell"] = AsPlayer(Market.Sell),
            ["buy_xiantao"] = AsPlayer(Peaches.Buy),
            ["send_xiantao"] = AsPlayer(peaches.Give),
            ["xiantao_records"] = AsPlayer(Peaches.Records),

            ["sweep"] = AsPlayer(Wilds.Sweep),
            ["reset_sweep"] = AsPlayer(Balance.Sweep.Reset),
            ["ranking"] = AsPlayer(Ranking.Show),
            ["challenge"] = AsPlayer(Ranking.Challenge),
            ["reset_challenge"] = AsPlayer(Balance.Challenge.Reset),
        };
    }

    /// <summary>
    /// Ask this before Call, which indexes the table directly and throws KeyNotFoundException for
    /// an unknown id.
    /// </summary>
    public bool Knows(string id) => rpcs.ContainsKey(id);

    /// <summary>Runs an RPC for an account and gives the JSON of its answer or refusal.</summary>
    public string Call(string accountId, string id, string payload)
    {
        try
        {
            var body = Body.Parse(payload);
            return database.Transact(store =>
            {
                // The clock is read once, so the whole request agrees on the time and the day.
                var request = new Request(accountId, body, store, time.GetUtcNow().ToUnixTimeSeconds(), dice);
                // Written inside the transaction because some answers, such as the ranking, hold
                // lazy queries that run only now.
                return Json.Write(new { code = 0, msg = "成功", data = rpcs[id](request) });
            });
        }
        catch (Refusal refusal)
        {
            return Json.Write(new { code = 1, msg = refusal.Message });
        }
        catch (MalformedBodyException)
        {
            return Json.Write(new { code = 2, msg = "请求内容有误" });
        }
    }

    /// <summary>Runs a rule for the player who owns the session, whatever the body says.</summary>
    static Func<Request, object> AsPlayer(Func<Request, Player, object> rule) => request =>
    {
        var player = request.Store.Players.OfAccount(request.AccountId) ?? throw new Refusal("请先登录");
        // Runs before the rule so that it sees today's counters. After three midnights away,
        // unexpired swords pay for three, but the allowance comes once. A refusal undoes this as
        // well, and the next request repeats it.
        Days.CatchUp(player, request.Now);
        var answer = rule(request, player);
        // A rule must change the player it was given: a copy it saved itself would be overwritten
        // here.
        request.Store.Players.Save(player);
        return answer;
    };
}
