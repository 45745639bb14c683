using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Tovel.Harness;

/// <summary>
/// The whole game with no display, on a stepped clock and seeded dice. This file holds its life and its time.
/// Tests that use it are synchronous. Disposing it fails the test if the engine log holds an error that was not expected.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly ConcurrentQueue<LogEntry> log = new();
    readonly List<string> expectedErrors = [];
    readonly bool ownsWorld;

    /// <summary>Sets up an empty stage; <see cref="Start"/> loads a scene.</summary>
    public TestGame(TestWorld? world = null, int seed = 1, string device = "client")
    {
        (World, ownsWorld, Seed) = (world ?? new(), world is null, seed);
        DataFolder = Path.Combine(World.Folder, device);
        Log.Written += log.Enqueue;
        SetUpStage();
    }

    public TestWorld World { get; }
    public Proxy Proxy => World.Proxy;
    public TestHost Host { get; } = new();
    public Stage Stage { get; private set; } = null!;
    public string DataFolder { get; }
    public int Seed { get; }

    /// <summary>The account that <see cref="SignIn"/> used, as the server sees it.</summary>
    public TestPlayer Account { get; private set; } = null!;

    public Player Player => GameManager.Instance.Player ?? throw new PlayException("Nobody is signed in.");

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Runs every frame. A benchmark puts in one that also draws, and is timed.</summary>
    public Action<Stage, float> Step { get; set; } = (stage, seconds) => stage.Step(seconds);

    /// <summary>The file names of the sounds played so far, such as <c>btnOpen</c>.</summary>
    public List<string> Sounds { get; } = [];

    public IEnumerable<string> Logged => log.Select(entry => entry.Text);

    /// <summary>A new player on the main screen, with the notices closed.</summary>
    /// <param name="arrange">Prepares the account before the game starts.</param>
    /// <param name="answer">Changes what the automatic sign-in answers, for what the server itself would never hold.</param>
    public static TestGame SignedIn(Action<TestPlayer>? arrange = null, Action<JsonNode>? answer = null)
    {
        var game = new TestGame();
        try
        {
            if (answer is not null)
                game.Proxy.On("auto_login", exchange => exchange.EditData(answer));
            var account = game.World.NewPlayer();
            arrange?.Invoke(account);
            return game.SignIn(account);
        }
        catch
        {
            game.TearDown();
            throw;
        }
    }

    public TestGame Start(string scene = GameSetup.FirstScene)
    {
        Scene.Load(scene);
        Frame(0);
        return this;
    }

    /// <summary>Starts the game as one that this player has signed in to before, and closes the notices.</summary>
    public TestGame SignIn(TestPlayer account)
    {
        Account = account;
        Stage.Preferences.SetSecret(NakamaManagerGame.SessionPrefName, account.Session.AuthToken);
        Stage.Preferences.SetSecret(NakamaManagerGame.AuthCustomId, account.AuthCustomId);
        Stage.Preferences.SetNumber(NakamaManagerGame.SessionType, 1);
        Start().WaitFor(PanelType.MainPanel);
        if (IsShown(PanelType.Announcement))
            Tap(PanelType.Announcement, "Bg/Button");
        Sounds.Clear();
        return this;
    }

    /// <summary>Quits, and starts again with the same data folder.</summary>
    public TestGame Restart()
    {
        Stage.Dispose();
        SetUpStage();
        return Start();
    }

    /// <summary>Runs one frame. The server and the ads then answer in no game time, apart from what the proxy holds back.</summary>
    public void Frame(float? seconds = null)
    {
        World.Calendar.Advance(TimeSpan.FromSeconds(seconds ?? FrameSeconds));
        Step(Stage, seconds ?? FrameSeconds);
        if (IsBusy())
            Await(() => !IsBusy(), "the server's answers and the ads' reports");
    }

    public void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
    }

    /// <summary>Runs frames until something holds, for at most so many seconds of game time.</summary>
    public void RunUntil(Func<bool> done, float seconds = 60, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var waited = 0f; !done(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw Failure($"Waited {seconds} s of game time for {what}.");
            Frame();
        }
    }

    /// <summary>Waits for another thread or process, with frames in which no game time passes.</summary>
    public void Await(Func<bool> done, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began) < Patience; Thread.Sleep(1))
        {
            // What was posted just before it came true still gets its frame, and may make it false again.
            var wasDone = done();
            Step(Stage, 0);
            if (wasDone && done())
                return;
        }
        throw Failure($"Waited in vain for {what}.");
    }

    public Node WaitFor(PanelType panel, float seconds = 60)
    {
        RunUntil(() => IsShown(panel), seconds, $"the {panel} screen");
        return Panel(panel);
    }

    /// <summary>Lets errors pass whose text contains one of these.</summary>
    public void ExpectErrors(params string[] fragments) => expectedErrors.AddRange(fragments);

    /// <summary>Drops the harness's own record of sounds, calls and log lines, other than errors, which would pass for a leak.</summary>
    public void ForgetRecords()
    {
        Sounds.Clear();
        Proxy.ForgetCalls();
        if (UnexpectedErrors() == "")
            log.Clear();
    }

    public void Dispose()
    {
        var errors = UnexpectedErrors();
        TearDown();
        if (errors != "")
            throw new PlayException($"The game logged errors:\n{errors}");
    }

    T? TopLevel<T>() where T : Component => Stage.Root.Children.Select(node => node.TryGet<T>()).FirstOrDefault(found => found is not null);

    bool IsBusy() => AreAdsBusy() || IsServerBusy();

    bool IsServerBusy() =>
        TopLevel<NakamaManagerGame>() is { } client && (client.CallsUnderWay > Proxy.Held + WaitingForHeld || Stage.MainThread.HasWork);

    /// <summary>Calls that cannot end while the proxy holds another, as a request that waits for a held authentication.</summary>
    public int WaitingForHeld { get; set; }

    void SetUpStage()
    {
        Stage = new(Host, new(Repository.Content, DataFolder, GameSetup.Code) { Seed = Seed, Calendar = World.Calendar });
        Stage.Mixer.Played += sound => Sounds.Add(Path.GetFileName(sound.Name));
        LaunchSettings.Current.serverUrl = Proxy.Address.ToString();
    }

    void TearDown()
    {
        Log.Written -= log.Enqueue;
        Stage.Dispose();
        if (ownsWorld)
            World.Dispose();
    }

    string UnexpectedErrors() =>
        string.Join('\n', log.Where(entry => entry.Level >= LogLevel.Error && !expectedErrors.Exists(entry.Text.Contains)).Take(5));

    PlayException Failure(string what) =>
        new($"{what} Shown: {string.Join(", ", ShownPanels)}. Message box: {Message}\n{UnexpectedErrors()}");
}
