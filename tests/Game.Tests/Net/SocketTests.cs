/*
 * Checks how the client's socket takes in gifts, reconnects after an outage and reports failed
 * calls. Progress is followed through the log: tests wait for a line to appear, then count lines
 * by their beginning to prove how many loops and attempts ran. LostServer gives several tests the
 * same start, with the server down and one attempt already failed, and a received gift serves as
 * proof that a connection works again.
 */
using Nakama;
using static Tovel.Game.Tests.Net.Steps;

namespace Tovel.Game.Tests.Net;

public class SocketTests
{
    const string Attempt = "Reconnect attempt ", Loop = "Connection lost.", Announced = "recv:";

    [Fact]
    public void A_gift_sets_the_count_and_runs_one_banner_however_often_the_socket_was_reopened()
    {
        using var game = TestGame.SignedIn(player => player.Has(new { xianTao = 2 }));
        // Ten reopenings follow the first connection, so eleven are announced below. A handler
        // left on each old socket would count the gift more than once instead of giving 2 + 40 =
        // 42.
        for (var again = 0; again < 10; again++)
            Server.ConnectSocket();
        game.Frame();

        game.ReceiveGift(game.Account, 40);

        Assert.Equal(42, game.Player.GetItem(ItemEnum.xianTao));
        var banner = Assert.Single(game.Banners()).Node;
        Assert.Contains("红袖", Assert.Single(TestGame.Texts(banner)));
        Assert.Equal("avatars/avatar-4", banner.Find<Picture>("icon").Sprite?.Name);
        Assert.Equal((11, 0), (game.TimesLogged(Announced), game.TimesLogged(Loop)));
    }

    /// <summary>
    /// In the first row jade is set to 7 rather than added to 100, a zero leaves the 30 xuanTie
    /// alone, and the level is not an item and stays 1. Another subject or a cut-off text changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("send_xiantao", """{"msg":"礼","resourceChange":{"xianYu":7,"xuanTie":0,"qingJunLuLevel":9}}""", 7)]
    [InlineData("other", """{"msg":"礼","resourceChange":{"xianYu":7}}""", 100)]
    [InlineData("send_xiantao", """{"resourceChange":{"xianYu":7""", 100)]
    public void Only_the_items_of_a_readable_gift_are_taken(string subject, string content, int jade)
    {
        using var game = TestGame.SignedIn(player => player.Has(new { xianYu = 100, xuanTie = 30 }));
        game.ExpectErrors("JsonException");

        Server.OnNotificationReceived(new Pushed(subject, content));
        game.Frame();

        var resources = game.Player.UserResource;
        Assert.Equal((jade, 30, 1), (resources.xianYu, resources.xuanTie, resources.qingJunLuLevel));
        Assert.Contains($"{jade}", TestGame.Texts(game.Panel(PanelType.MainPanel)));
    }

    [Fact]
    public void After_a_server_restart_one_loop_reconnects_every_two_seconds_until_gifts_arrive_again()
    {
        using var game = LostServer();

        // This fails too, and must not start a second loop.
        Server.ConnectSocket();
        // 1.9 seconds are still within the pause; the further 0.2 pass the two-second mark and set
        // off the second attempt.
        game.Frame(1.9f);
        Assert.Equal(1, game.TimesLogged(Attempt));
        game.Frame(0.2f);
        // The server may start only after this failure is logged, or the second attempt could
        // succeed and the counts below would be wrong.
        game.Await(() => game.TimesLogged(Attempt + "2 failed: ") == 1);
        game.World.StartServer();
        game.Frame(2);
        game.Await(() => game.TimesLogged("Reconnected to Nakama server.") == 1);

        game.ReceiveGift(game.Account, 3);
        Assert.Single(game.Banners());
        // Failed attempts are what this prefix counts, so the third, successful one is not among
        // the two.
        Assert.Equal((1, 2), (game.TimesLogged(Loop), game.TimesLogged(Attempt)));
    }

    [Fact]
    public void Quitting_ends_the_loop()
    {
        using var game = LostServer();
        // Kept before the restart, because Server is looked up anew on each use and may then give
        // another instance. The server is started again so that a loop still running would have
        // something to connect to.
        var socket = Server.Socket;
        game.World.StartServer();

        game.Restart().FinishLoading();

        Assert.False(socket.IsConnected || socket.IsConnecting);
        Assert.Equal((1, 0), (game.TimesLogged(Attempt), game.TimesLogged("Reconnected")));
    }

    [Fact]
    public void Quitting_closes_the_socket_and_starts_no_loop()
    {
        using var game = TestGame.SignedIn();
        var closed = false;
        Server.Socket.Closed += _ => closed = true;

        game.Restart().Await(() => closed);

        Assert.Equal(0, game.TimesLogged("Socket closed."));
    }

    [Fact]
    public void The_loop_gives_up_on_an_expired_session_and_the_next_sign_in_connects_again()
    {
        const string GaveUp = "Failed to reconnect after multiple attempts.";
        using var game = LostServer();
        game.ExpectErrors(GaveUp);
        game.World.StartServer();

        // Eight days outlast the token, so the loop has to stop although the server is up. It does
        // so without logging another failed attempt, hence the count of one at the end.
        game.World.Calendar.Advance(TimeSpan.FromDays(8));
        game.Await(() => game.TimesLogged(GaveUp) == 1);
        game.SignOutAbruptly();
        game.SignInByTaps(game.Account);

        game.ReceiveGift(game.Account, 3);
        Assert.Single(game.Banners());
        Assert.Equal(1, game.TimesLogged(Attempt));
    }

    [Fact]
    public void A_first_connection_that_failed_is_made_good()
    {
        using var game = new TestGame();
        game.Proxy.On("account", call => call.Fail());

        game.SignIn(game.World.NewPlayer()).Await(() => game.TimesLogged(Announced) == 1);

        game.ReceiveGift(game.Account, 3);
        Assert.Single(game.Banners());
    }

    [Fact]
    public void A_socket_call_connects_first_and_reports_what_went_wrong()
    {
        using var game = LostServer();
        game.ExpectErrors("连接Socket失败", "发送消息失败: ");
        // The same call is sent with the server down and up: first the connection fails and its
        // error is reported, then the call connects by itself and is answered.
        Assert.Equal("连接失败", Send("sync/data"));

        game.World.StartServer();
        Assert.Equal("answered", Send("sync/data"));
        Assert.Contains("not found", Send("no_such_call"));

        // Returns what the callbacks reported within one frame, or an empty text if neither ran.
        string Send(string path)
        {
            var outcome = "";
            Server.SendNotification(path, "", _ => outcome = "answered", error => outcome = error);
            game.Frame();
            return outcome;
        }
    }

    /// <summary>A game whose server has stopped, in the pause after the first attempt to reconnect.</summary>
    static TestGame LostServer()
    {
        // The caller owns the returned game and has to dispose of it.
        var game = TestGame.SignedIn();
        game.ExpectErrors(Outage);
        game.World.StopServer();
        game.Await(() => game.TimesLogged(Attempt + "1 failed: ") == 1);
        return game;
    }

    /// <summary>
    /// Lets a test hand the handler any subject and content directly, without a server; the other
    /// members are fixed because the interface requires them.
    /// </summary>
    sealed record Pushed(string Subject, string Content) : IApiNotification
    {
        public int Code => 1;
        public string CreateTime => "";
        public string Id => "";
        public bool Persistent => false;
        public string SenderId => "";
    }
}
