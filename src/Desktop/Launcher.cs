/*
 * Starts the program in one of three modes: a tool, the server alone, or the game with its window.
 * Run builds the parts they share and merges the command line into LaunchSettings, which the
 * chosen mode then uses. Play and Serve both start the server through StartServer and end it
 * through Stop, which blocks until it has shut down.
 */
using System.Runtime.InteropServices;
using Krast;
using Tovel.LocalServer;

namespace Tovel.Desktop;

/// <summary>Wires the window, the stage and the local server together, as the command line asks.</summary>
static class Launcher
{
    public static void Run(CommandLine options)
    {
        // These are disposed in reverse order, so the log still receives what the stage writes
        // while it closes. The native window appears only when Play calls Open.
        using var window = new Window();
        // EngineLog empties its file, so a name for each mode keeps a tool run from wiping the
        // game's log. A tool wins over --serve, as it does below.
        var logName = options switch { { Tool: not null } => "tool.log", { Serve: true } => "server.log", _ => "engine.log" };
        using var log = new EngineLog(options.DataFolder, logName);
        using var stage = new Stage(window, new(Path.Combine(AppContext.BaseDirectory, "content"), options.DataFolder, GameSetup.Code));

        var settings = LaunchSettings.Current;
        settings.serverUrl = options.Server ?? settings.serverUrl;
        settings.serverKey = options.ServerKey ?? settings.serverKey;
        settings.dev |= options.Dev;
        // The pattern matches only when a tool was named, as a null tuple cannot be taken apart.
        if (options.Tool is var (name, argument))
            Tools.Run(name, argument);
        else if (options.Serve)
            Serve(StartServer(options, settings));
        else
            Play(options, settings, stage, window);
    }

    static void Play(CommandLine options, LaunchSettings settings, Stage stage, Window window)
    {
        var scenes = stage.Content.Names("scenes").ToList();
        if (!scenes.Contains(options.Scene))
            throw new UsageException($"There is no scene '{options.Scene}'; there are: {string.Join(", ", scenes)}.");
        if (settings.serverUrl != "")
            LaunchSettings.ParseServerUrl(settings.serverUrl);

        // The server, the fonts and the picture reader all take a while to start, so they do it while the window opens.
        var starting = settings.serverUrl == "" ? StartServer(options, settings) : null;
        var font = Task.Run(() => Fonts.Family);
        var icon = Task.Run(() => stage.Content.Sprite("ui/logo").Rasterise(128, 128));
        window.Open(GameSetup.Title);
        Log.Info($"Font: {font.GetAwaiter().GetResult()}");
        // GetResult rethrows the task's own exception rather than an AggregateException, so
        // Program can still recognise a ServerStartException. The result is null when the game
        // plays against another server.
        var server = starting?.GetAwaiter().GetResult();
        // From here the server is stopped however the game ends. Run disposes the stage once more
        // afterwards, so Stage.Dispose has to bear a second call.
        try
        {
            // Has to precede Scene.Load, so that the scene finds the local server's address in the
            // settings.
            settings.serverUrl = server?.Address.ToString() ?? settings.serverUrl;
            Scene.Load(options.Scene);
            using (var picture = icon.GetAwaiter().GetResult())
                window.SetIcon(picture);
            FrameLoop.Run(stage, window);
            if (stage.Fault is { } broken)
                throw broken;
        }
        finally
        {
            // The game says goodbye while the server can still hear it.
            stage.Dispose();
            Stop(server);
        }
    }

    static void Serve(Task<GameServer> starting)
    {
        var server = starting.GetAwaiter().GetResult();
        using var stopped = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        Console.WriteLine($"listening on {server.Address.GetLeftPart(UriPartial.Authority)}");
        stopped.Wait();
        Stop(server);

        void OnSignal(PosixSignalContext signal)
        {
            // Cancels the default handling, which would end the process before Serve could stop
            // the server.
            signal.Cancel = true;
            stopped.Set();
        }
    }

    static Task<GameServer> StartServer(CommandLine options, LaunchSettings settings) => Task.Run(() => GameServer.StartAsync(
        new(options.DataFolder)
        {
            Port = options.Port,
            ServerKey = settings.serverKey,
            EmailDomain = settings.emailDomain,
            Dev = settings.dev,
            OnError = Log.Exception,
        }));

    static void Stop(GameServer? server)
    {
        if (server is not null)
            Task.Run(() => server.DisposeAsync().AsTask()).Wait();
    }
}
