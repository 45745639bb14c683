/*
 * Runs the named measurements, or the whole table when none is named, each in a process of its own
 * that is started with --alone.
 */
using Tovel.Bench;

var groups = new OrderedDictionary<string, Action>
{
    ["frames"] = Frames.Measure,
    ["tour"] = FirstVisits.Measure,
    ["window"] = RealWindow.Measure,
    ["soak"] = Soak.Measure,
    ["requests"] = Requests.Measure,
};

switch (args)
{
    case ["--alone", var name]:
        groups[name]();
        return 0;
    case ["--return-to", var dataFolder]:
        FirstVisits.Return(dataFolder);
        return 0;
    // Comes after the two switches, which are no group names. One unknown name stops everything
    // before a measurement starts.
    case var _ when args.Except(groups.Keys).Any():
        Console.Error.WriteLine($"Name any of: {string.Join(' ', groups.Keys)}.");
        return 2;
    default:
        foreach (var name in args is [] ? [.. groups.Keys] : args)
            Console.Write(FreshProcess.Run("--alone", name));
        return 0;
}
