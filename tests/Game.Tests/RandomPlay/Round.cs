/*
 * Builds a world and a game from one seed and plays until the actions run out or something breaks.
 * Play draws a weighted deed, then Frame advances the game, lets the weather pass, has Look
 * compare what is shown with the frame before, and throws on a logged error or a fault. Hear fills
 * the error queue that Frame empties. CheckUp calms the network, walks home and compares the bag
 * with the server, now and then and at the end.
 */
using System.Collections.Concurrent;

namespace Tovel.Game.Tests.RandomPlay;

/// <summary>One world, played from its first start. This file holds the loop and what must hold.</summary>
sealed partial class Round : IDisposable
{
    readonly ConcurrentQueue<LogEntry> errors = new();
    readonly Random dice;
    readonly Diary diary;
    readonly Reach reach;
    readonly TestWorld world;
    readonly TestGame game;
    readonly TestPlayer account, friend;
    readonly Words words;
    readonly Hands hands;
    readonly Weather weather;
    readonly WayHome wayHome;
    readonly bool isRough;

    PanelType[] shown = [];
    string? message;

    public Round(int seed, Diary diary, Reach reach)
    {
        (dice, this.diary, this.reach, isRough) = (new(seed), diary, reach, int.IsOddInteger(seed));

        // Only in a rough round do sessions run out as the days turn.
        world = new(options => options with { Seed = seed, TokenLifetime = TimeSpan.FromDays(isRough ? 3 : 365) });
        (account, friend) = (world.NewPlayer(), world.NewPlayer());
        game = new(world, seed);
        words = new(dice, account, friend);
        hands = new(game, dice, words, diary);
        weather = new(game, isRough, diary, reach);
        wayHome = new(game, hands, Wait);

        // The round judges the log itself, after every frame.
        game.ExpectErrors("");
        // The event outlives the round, so Dispose has to take Hear off again, or this round would
        // go on hearing the log of later ones.
        Log.Written += Hear;
    }

    public void Play(int actions)
    {
        (double, Action)[] deeds =
        [
            (600, hands.TapSomething), (40, hands.TapAnywhere), (25, hands.Drag), (5, hands.LetGo), (15, hands.Wheel),
            (30, hands.PressKey), (30, hands.TypeNonsense), (120, () => hands.FillIn(slips: true)), (40, () => Wait(dice.Next(1, 5))),
            (40, Draw), (8, ReceiveGift), (8, TopUp), (2, TurnDay), (1, RestartGame), (isRough ? 2 : 0, ToggleServer), (5, CheckUp),
        ];
        reach.Expect(game.Stage.Content.Asset<NetManagerSO>("settings/NetManagerSO").webAPI.Select(row => row.url));
        // Set before the start, so that the first calls already pass through the weather.
        world.Proxy.Meddle = weather.Meddle;
        game.Start();
        for (var action = 0; action < actions; action++)
        {
            // The weights add up to 969 in a smooth round, so about 62 actions in 100 are
            // TapSomething. ToggleServer then has weight 0 and is never drawn.
            dice.Weighted(deeds)();
            Frame(dice.Pick(0, 0.001f, 1 / 144f, 1 / 60f, 1 / 60f, 1 / 60f, 0.05f, 0.1f, 0.3f, 1));
        }
        CheckUp();
    }

    public void Dispose()
    {
        Log.Written -= Hear;
        game.Dispose();
        world.Dispose();
        window?.Dispose();
    }

    void Wait(float seconds)
    {
        // May overrun by less than half a second: 0.5, 0.25, 0.1 and 0.5 make 1.35 for a wait of
        // 1.
        while (seconds > 0)
        {
            var frame = dice.Pick(0.1f, 0.25f, 0.5f);
            Frame(frame);
            seconds -= frame;
        }
    }

    void Frame(float seconds)
    {
        game.Frame(seconds);
        weather.Pass(seconds);
        // Comes before the checks that throw, so the diary already holds what was on screen.
        Look();
        if (errors.TryDequeue(out var error))
            throw new PlayException($"The game logged {error}");
        if (game.Stage.Fault is { } fault)
            throw fault;

        // The update box quits.
        if (game.Stage.QuitRequested)
            RestartGame();
    }

    void Look()
    {
        var (before, said) = (shown, message);
        (shown, message) = ([.. game.ShownPanels], game.Message);
        // Counts a panel when it appears, not for each frame it stays.
        foreach (var panel in shown.Except(before))
            Reach.Note(reach.Panels, panel.ToString());
        if (!shown.SequenceEqual(before))
            diary.Write($"  shown: {string.Join(", ", shown)}");
        if (shown.Length > 1 && shown.Any(panel => ((PanelStruct)panel).SceneType == SceneType.LoadingScene))
            throw new PlayException("A screen of the way in is not shown alone.");
        if (message is not null && message != said)
        {
            diary.Write($"  message: {message}");
            words.Read(message);
        }
    }

    void Hear(LogEntry entry)
    {
        if (entry.Level < LogLevel.Error)
            return;
        // The first line with a source position outside Json.cs names the place, so parse errors
        // are told apart by their callers.
        var place = entry.StackTrace.Split('\n').FirstOrDefault(line => line.Contains(".cs:line") && !line.Contains("Json.cs"));
        diary.Write($"  error: {entry.Text}");

        // Nothing that the game sends excuses a fault in the server.
        if (!isRough || entry.StackTrace.Contains("Tovel.LocalServer"))
            errors.Enqueue(entry);
        else if (entry.Level == LogLevel.Exception)
            Reach.Note(reach.Exceptions, $"{entry.Text.Split(':')[0]} in {Path.GetFileName(place?.Trim())}");
    }

    /// <summary>Once the network is well again there is a way home, and the bag shows what the server holds.</summary>
    void CheckUp()
    {
        diary.Write("check up");
        if (isServerDown)
            ToggleServer();
        // Passing the longest delay lets what the weather still holds back arrive before the walk
        // begins.
        weather.IsCalm = true;
        weather.Pass(Weather.LongestDelay);
        Frame(0);
        wayHome.Walk();
        if (wayHome.IsAtMain)
            CompareBag();
        weather.IsCalm = false;
    }

    void CompareBag()
    {
        game.Tap("乾坤包");
        Frame(0);
        if (AskServer(player => player.Resources) is not { } held)
            return;
        Assert.Equal(Json.Write(held), Json.Write(game.Player.UserResource));
        // The item counts are a second store of the same resources and must agree with the server
        // too.
        Assert.All(game.Player.items.Where(item => item.Key != ItemEnum.None), item => Assert.Equal(held.CountOf(item.Key), item.Value));
    }
}
