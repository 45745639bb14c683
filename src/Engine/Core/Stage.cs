namespace Tovel.Engine;

/// <summary>The running engine: the node tree, the services around it and the frame that moves them. One runs at a time.</summary>
public sealed class Stage : IDisposable
{
    static Stage? current;

    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    public Stage(IHost host, StageOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("A stage is already running.");
        (Host, Options, Random) = (host, options, new(options.Seed));
        SetUpAt = options.Calendar.GetTimestamp();
        Content = new(options.ContentFolder, [typeof(Stage).Assembly, .. options.Code]);
        Preferences = new(options.DataFolder);
        current = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");
    public static bool IsRunning => current is not null;
    internal static bool IsOnMainThread => current is { MainThread.IsCurrent: true };

    public IHost Host { get; }
    public StageOptions Options { get; }
    public ContentLibrary Content { get; }
    public Preferences Preferences { get; }
    public Node Root { get; } = Node.CreateRoot();
    public MainThread MainThread { get; } = new();
    public Input Input { get; } = new();
    public Mixer Mixer { get; } = new();
    public Renderer Renderer { get; } = new();
    public Overlay Overlay { get; } = new();

    /// <summary>The most frames a second that the host should run.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool QuitRequested { get; private set; }

    /// <summary>The broken content file that made the stage ask to quit, if one did.</summary>
    public ContentException? Fault { get; private set; }

    internal Random Random { get; }
    internal long SetUpAt { get; }
    internal float Delta { get; private set; }
    internal double Elapsed { get; private set; }
    internal Scheduler Scheduler { get; } = new();
    internal Contacts Contacts { get; } = new();

    /// <summary>Runs one frame of the given length. Drawing is a separate call, which a minimised window leaves out.</summary>
    public void Step(float seconds)
    {
        Delta = seconds;
        Elapsed += seconds;
        Scheduler.StartComponents();
        MainThread.RunPosted();
        Input.Dispatch(Root);
        Scheduler.Update();
        Contacts.Detect();
        Scheduler.EndFrame();
        Scheduler.DestroyDue();
        Overlay.EndFrame();
        Root.Arrange();
    }

    /// <summary>Reads all content and compiles all code while frames go on, so that no screen has to when it first opens.</summary>
    /// <param name="heavyScreens">Blueprints with so many pictures that these too are made beforehand.</param>
    public async Task Preload(string[] heavyScreens)
    {
        // Nothing waits for the compiler: what it has not reached is compiled when it is called.
        _ = Task.Run(() => Precompiler.Compile([typeof(Stage).Assembly, .. Options.Code]));
        await Task.Run(Content.ReadAll);
        foreach (var screen in heavyScreens)
        {
            Renderer.Rehearse(Content.Blueprint(screen));
            await Task.Yield();
        }
    }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void Quit() => QuitRequested = true;

    public void ReportFocus(bool focused) => Root.EachComponent(component => component.NotifyFocus(focused));

    public void Dispose()
    {
        if (current != this)
            return;
        Root.EachComponent(component => component.NotifyQuitting());
        Root.DestroyNow();
        Renderer.Dispose();
        Content.Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }

    /// <summary>Runs game code so that its error is logged and the frame goes on.</summary>
    internal static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            if (error is ContentException broken && current is { } stage)
                (stage.Fault, stage.QuitRequested) = (stage.Fault ?? broken, true);
            Log.Exception(error);
        }
    }

    internal static void Guard(Action action) => Guard(static action => action(), action);
}
