/*
 * Holds the deeds that Play draws in between the player's own: redraws at odd window sizes, gifts,
 * wealth, passing days, restarts and server outages. Each notes itself in the diary before it
 * touches the game or the world, so a report names the one that failed. TopUp and CompareBag both
 * use AskServer, which reaches the server past the proxy. The flag isServerDown must match the
 * world's server, so starting and stopping go through ToggleServer.
 */
namespace Tovel.Game.Tests.RandomPlay;

// What befalls the player from outside.
sealed partial class Round
{
    Bitmap? window;
    bool isServerDown;

    void Draw()
    {
        if (window is null || dice.OneIn(20))
        {
            var (width, height) = dice.Pick((1, 1), (7, 900), (1300, 11), (135, 240), (271, 333), (333, 777));
            // Disposes of the previous bitmap when the block ends, after its successor is in
            // place.
            using var old = window;
            window = new(width, height);
        }
        diary.Write($"draw at {window.Pixels.Width} x {window.Pixels.Height}");
        game.Stage.Renderer.Draw(window.Pixels);
    }

    void ReceiveGift()
    {
        diary.Write("a gift is sent");
        if (isServerDown)
            return;
        try
        {
            friend.Rejoin(world.Address).Has(new { xianTao = 9 }).Gifts(account.Id, dice.Next(1, 10));
        }
        catch (PlayException refusal)
        {
            // The receiver may have no room for more.
            diary.Write(refusal.Message);
        }
    }

    void TopUp()
    {
        // Four of seven draws give 5000; the rest are empty, scarce or at the limit of an int.
        int Some() => dice.Pick(0, 7, 5000, 5000, 5000, 5000, int.MaxValue);
        var wealth = new
        {
            qingJunShi = Some(),
            baHuangShi = Some(),
            xuanTieLing = Some(),
            xianYu = Some(),
            xianTao = Some(),
            xuanTie = dice.Pick(0, 0, 5000),
            shenJianFragmentLv1 = Some(),
            qingJunLuLevel = dice.Pick(1, 1, 2, 5, 9),
            wuZunBangScore = dice.Pick(0, 3000),
        };
        diary.Write($"top up to {wealth}");

        // As if the player had looked into the bag.
        if (AskServer(player => player.Has(wealth).Resources) is { } totals)
            game.Player.UserResource = totals;
    }

    void TurnDay()
    {
        diary.Write("a day passes");
        world.Calendar.Advance(TimeSpan.FromDays(1));
    }

    void RestartGame()
    {
        diary.Write("the game restarts");
        weather.Clear();
        game.Restart();
        LaunchSettings.Current.dev = dice.OneIn(2);
    }

    void ToggleServer()
    {
        diary.Write(isServerDown ? "the server starts" : "the server stops");
        if (isServerDown)
            world.StartServer();
        else
            world.StopServer();
        isServerDown = !isServerDown;
        // Two outages in three end at once. The inner call finds the server down, starts it and
        // goes no deeper.
        if (isServerDown && !dice.OneIn(3))
            ToggleServer();
    }

    /// <summary>Asks as the player who is signed in, behind the proxy's back. Gives null while there is no session that could.</summary>
    T? AskServer<T>(Func<TestPlayer, T> ask) where T : class => !isServerDown && game.IsShown(PanelType.MainPanel)
        && NakamaManagerGame.Instance is { MustSignInAgain: false, SessionTask: null or { IsCompleted: true }, Session: { } session }
            ? ask(TestPlayer.Behind(session, world.Address))
            : null;
}
