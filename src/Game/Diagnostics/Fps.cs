/*
 * Gathers performance and device figures and draws them as one block of text. Shown subscribes to
 * the node's Monitor for network and battery and starts the particle count; Hidden undoes all
 * three. In between, Update measures the frame rate in each frame, has Describe rebuild the text
 * about three times a second, and draws the latest text. The callbacks and the particle routine
 * only leave their results in fields, which Describe reads at its next turn.
 */
namespace HotFix.Utils;

/// <summary>Writes the device, frame rate, drawing, memory, network, battery and particle figures over its node's rectangle.</summary>
public sealed class Fps : Component
{
    /// <summary>
    /// INTERVAL is the time between rebuilds of the text, _timeInterval the shortest span over
    /// which a frame rate is averaged; both are in seconds.
    /// </summary>
    const float INTERVAL = 0.33333f, _timeInterval = 0.5f;
    const long Kilo = 1024, Mega = Kilo * Kilo, Giga = Mega * Kilo;

    /// <summary>
    /// Markup must stay on for the Color tags that Describe writes.
    /// </summary>
    readonly OverlayStyle fontStyle = new(40, Color.Red, Alignment.Center, Markup: true);
    readonly Gauge usedMemory = new("Total Used Memory"), reservedMemory = new("Total Reserved Memory"),
        drawCalls = new("Draw Calls Count"), vertices = new("Vertices Count"), triangles = new("Triangles Count"),
        batches = new("Batches Count"), passes = new("SetPass Calls Count"),
        skinnedMeshes = new("Visible Skinned Meshes Count"), shadowCasters = new("Shadow Casters Count");

    /// <summary>
    /// Read once, when the component is constructed, so that Describe only has to insert them.
    /// </summary>
    readonly string _deviceModel = Device.Model, _deviceName = Device.Name, _systemMemorySize = $"{Device.MemoryMegabytes}MB",
        _graphicsName = Device.GraphicsName, _graphicsMemorySize = $"{Device.GraphicsMegabytes}MB",
        _graphicsDeviceType = Device.GraphicsKind, _graphicsDeviceVendor = Device.GraphicsVendor,
        _maxTextureSize = $"{Device.LargestPicture}";

    // The overlay names the ping target, but does not subscribe to it.
    readonly string _pingStatus = "";
    readonly ulong _pingId = 0;

    string _networkStatus = "", _batteryStatus = "", batteryVal = "", _showInfo = "", _customInfo = "";
    ulong _networkId, _batteryId;
    int _frame, _mParticleCount, _mParticleSystemCount;
    double _lastTime, _fps, _frameDeltaTime;
    float _passed;
    Monitor _mMonitor = null!;
    Routine? counting;

    /// <summary>
    /// Divides as double to keep the fraction: 1536 gives "1.50 KB". The unit is chosen before
    /// rounding, so 1048575, one byte short of a megabyte, gives "1024.00 KB".
    /// </summary>
    public static string GetFriendly(long length) => length switch
    {
        < Kilo => $"{length} B",
        < Mega => $"{(double)length / Kilo:f2} KB",
        < Giga => $"{(double)length / Mega:f2} MB",
        _ => $"{(double)length / Giga:f2} GB",
    };

    protected override void Created()
    {
        // Shares a Monitor that is already on the node, so other subscribers there use the same
        // routines.
        _mMonitor = Node.TryGet<Monitor>() ?? Node.Add<Monitor>();
        Stage.Current.TargetFrameRate = 1024;
    }

    protected override void Shown()
    {
        // The target is static and outlives this component, so one that was set or looked up
        // earlier is kept.
        if (Monitor.PingWatchIP == "")
            Monitor.PingWatchIP = ChannelSettings.Current.pingHost;
        // OnNetwork is called before this returns, so the network text is filled at once; the
        // battery text waits for a report from the battery routine.
        _networkId = _mMonitor.AddTrackNetwork(OnNetwork);
        _batteryId = _mMonitor.AddBatteryMon(OnBattery);
        counting = Run(CountParticles());
    }

    /// <summary>
    /// Starts the first measuring span here; from zero, it would include the time before this
    /// component ran.
    /// </summary>
    protected override void Started() => _lastTime = Clock.RealElapsed;

    protected override void Update()
    {
        MeasureFrameRate();
        _passed += Clock.Delta;
        // Building the text allocates, so it is done only at intervals, while the drawing below is
        // repeated in each frame.
        if (_passed >= INTERVAL)
            (_passed, _showInfo) = (0, Describe());
        Stage.Current.Overlay.Draw(_showInfo, Node.Bounds, fontStyle, Vector2.One);
    }

    protected override void Hidden()
    {
        // AddPing counts its ids from 1, so 0 removes no subscriber; if there are none, the call
        // merely stops the ping routine.
        _mMonitor.RemovePing(_pingId);
        _mMonitor.RemoveBatteryMon(_batteryId);
        _mMonitor.RemoveTrackNetwork(_networkId);
        // Shown starts a new count each time, so the old one has to end here.
        counting?.Stop();
    }

    void OnNetwork(Reachability reachability) =>
        _networkStatus = reachability switch { Reachability.LocalNetwork => "WIFI", Reachability.Carrier => "移动网络", _ => "无网" };

    // As a decimal, 0.53 is 53 hundredths; as a float it falls just short of them.
    void OnBattery(BatteryStatus status, float level) => (_batteryStatus, batteryVal) = level is >= 0 and <= 0.99f
        ? ($"{status}", $"{(int)((decimal)level * 100)}%")
        : (status == BatteryStatus.Charging ? "未在充电" : $"{status}", "满电");

    /// <summary>
    /// Counts frames until at least half a second has passed, then averages: 30 frames in 0.5
    /// seconds give 60 frames a second and 0.5 / 30 * 1000 = 16.67 ms. Until then the previous
    /// figures stand.
    /// </summary>
    void MeasureFrameRate()
    {
        _frame++;
        var now = Clock.RealElapsed;
        var elapsed = now - _lastTime;
        if (elapsed < _timeInterval)
            return;
        // Neither divisor can be zero here: elapsed is at least _timeInterval, and _frame has just
        // been incremented.
        _fps = _frame / elapsed;
        _frameDeltaTime = elapsed / _frame * 1000;
        (_lastTime, _frame) = (now, 0);
    }

    string Describe() => string.Join('\n',
        $" {_deviceModel} {_deviceName} SysMemory:({_systemMemorySize})",
        $" {_graphicsName}({_graphicsMemorySize}) {_graphicsDeviceVendor}({_graphicsDeviceType})",
        $" <Color=Red>{_fps:f2}</Color>FPS (<Color=Red>{_frameDeltaTime:f2}</Color>ms) FrameRate:{Stage.Current.TargetFrameRate}"
            + $" Draw Call: <Color=Red>{drawCalls.Value} </Color>Batches: {batches.Value} ",
        $" Tris: {triangles.Value}  Verts: {vertices.Value} Screen: {Screen.Width}*{Screen.Height}  MaxTextureSize: {_maxTextureSize} ",
        $" SetPass calls: {passes.Value}  Shadow casters: {shadowCasters.Value} Visible skinned meshes: {skinnedMeshes.Value}",
        $" Used Mem: {GetFriendly(usedMemory.Value)} Reserved Mem: {GetFriendly(reservedMemory.Value)}",
        $" Screen: {Screen.Width} X {Screen.Height}",
        $" Addr: {Monitor.PingWatchIP} Ping: {_pingStatus}",
        $" 网络状态:{_networkStatus} 电池状态: {_batteryStatus} 电量:{batteryVal} ",
        _customInfo);

    /// <summary>
    /// Counts once per frame, at its end, so the text shows a total from an earlier frame and has
    /// an empty last line until the first count.
    /// </summary>
    IEnumerable<Wait> CountParticles()
    {
        while (true)
        {
            yield return Yielders.EndOfFrame;
            (_mParticleSystemCount, _mParticleCount) = (0, 0);
            // The walk adds to the two fields, so they must be zeroed before it starts.
            CountParticles(Stage.Current.Root);
            _customInfo = $" 粒子发射器数量:{_mParticleSystemCount} 粒子数量:{_mParticleCount}\n";
        }
    }

    /// <summary>A search would allocate for every node in every frame, and so spoil the figures that are being measured.</summary>
    void CountParticles(Node node)
    {
        // An inactive node hides its whole branch, so active children below it are not counted
        // either.
        if (!node.Active)
            return;
        if (node.TryGet<Emitter>() is { } emitter)
            (_mParticleSystemCount, _mParticleCount) = (_mParticleSystemCount + 1, _mParticleCount + emitter.Alive);
        for (var i = 0; i < node.Children.Count; i++)
            CountParticles(node.Children[i]);
    }
}
