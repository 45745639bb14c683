using Tovel.Bench;

const string Alone = "--alone";

var groups = new OrderedDictionary<string, Action>
{
    ["frames"] = Frames.Measure,
    ["tour"] = FirstVisits.Measure,
    ["window"] = RealWindow.Measure,
    ["soak"] = Soak.Measure,
    ["requests"] = Requests.Measure,
};

if (args is [Alone, var only])
{
    groups[only]();
    return 0;
}
if (args.Except(groups.Keys).Any())
{
    Console.Error.WriteLine($"Name any of: {string.Join(' ', groups.Keys)}.");
    return 2;
}

// Each group has a new process, so that none finds code compiled or memory taken by another.
using var display = new VirtualDisplay();
foreach (var name in args is [] ? [.. groups.Keys] : args)
{
    using var group = Process.Start(new ProcessStartInfo("dotnet", [typeof(Figure).Assembly.Location, Alone, name])
    {
        Environment = { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
    })!;
    group.WaitForExit();
    if (group.ExitCode != 0)
        return 1;
}
return 0;
