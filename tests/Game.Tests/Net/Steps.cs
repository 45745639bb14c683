namespace Tovel.Game.Tests.Net;

/// <summary>Steps that the tests of the server client share.</summary>
static class Steps
{
    public const string Maintenance = "游戏维护中";

    /// <summary>What the game logs as errors while its server is away.</summary>
    public static readonly string[] Outage = ["Failed to fetch : ", "Reconnect attempt ", "authentication failed."];

    public static NakamaManagerGame Server => NakamaManagerGame.Instance;

    /// <summary>Buys one peach, and returns the list to which the outcome will be added.</summary>
    public static List<string> BuyPeach(this TestGame game)
    {
        var outcomes = new List<string>();
        Request.Send(NetCode.BuyXianTao, "购买仙桃接口", new { count = 1 }, _ => Note("bought"), _ => Note("failed"));
        game.Frame();
        return outcomes;

        void Note(string outcome) => outcomes.Add(game.Stage.MainThread.IsCurrent ? outcome : "off the main thread");
    }

    public static int TimesLogged(this TestGame game, string start) =>
        game.Logged.Count(line => line.StartsWith(start, StringComparison.Ordinal));

    /// <summary>Has a new player send peaches, and waits until the game has heard of it and had its frame.</summary>
    public static void ReceiveGift(this TestGame game, TestPlayer receiver, int peaches)
    {
        var heard = game.TimesLogged("OnNotificationReceived:");
        game.World.NewPlayer().Named("红袖", "avatar4").Has(new { xianTao = peaches }).Gifts(receiver.Id, peaches);
        game.Await(() => game.TimesLogged("OnNotificationReceived:") > heard);

        // The socket reads in order, so this answer comes after the handler has ended.
        Server.SendMessage("sync/data", "", null, null);
        game.Frame();
    }

    public static ScrollBarTip[] Banners(this TestGame game) => [.. game.Stage.Root.SearchAll<ScrollBarTip>()];
}
