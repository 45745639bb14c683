/*
 * Turns the argument array into one set of options for Launcher to act on. Parse treats the
 * arguments as a queue: it takes an option off the front, and an option that needs a value takes
 * the next item too. A mistake ends in a UsageException, which Program prints before it returns 2.
 * Scene and tool names pass through unchecked, because Launcher and Tools hold the lists to check
 * them against.
 */
namespace Tovel.Desktop;

/// <summary>The options of <c>./play</c>.</summary>
sealed class CommandLine
{
    public const string Usage = """
        ./play                                   open the game, with its own local server
          --data DIR                             keep preferences, logs and the local server's database in DIR
          --server URL [--server-key KEY]        play against that server, and start none
          --serve [--port N]                     run the local server alone, with no window
          --dev                                  add the developer resource screen, and let the local server honour it
          --scene NAME                           start another scene than the game's: diagnostics, tcp, websocket, mqtt
          --tool NAME [ARG]                      run a tool, with no window: class [FILE.json], spreadsheet, web-settings
        """;

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; EngineLog creates it.
    /// </summary>
    public string DataFolder { get; private set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tovel");

    public string? Server { get; private set; }
    public string? ServerKey { get; private set; }
    public bool Serve { get; private set; }
    public int Port { get; private set; }
    public bool Dev { get; private set; }
    public string Scene { get; private set; } = GameSetup.FirstScene;
    public (string Name, string? Argument)? Tool { get; private set; }
    public bool Help { get; private set; }

    public static CommandLine Parse(string[] arguments)
    {
        var options = new CommandLine();
        // An option given twice keeps its last value, since each case simply overwrites the
        // property.
        for (var rest = new Queue<string>(arguments); rest.TryDequeue(out var option);)
        {
            switch (option)
            {
                case "--data": options.DataFolder = Path.GetFullPath(Value(option, rest)); break;
                case "--server": options.Server = Value(option, rest); break;
                case "--server-key": options.ServerKey = Value(option, rest); break;
                case "--serve": options.Serve = true; break;
                case "--port": options.Port = PortNumber(Value(option, rest)); break;
                case "--dev": options.Dev = true; break;
                case "--scene": options.Scene = Value(option, rest); break;
                // The tuple is filled from left to right, so the name leaves the queue before the
                // argument. "--tool class a.json" gives ("class", "a.json"), while "--tool
                // spreadsheet --dev" gives a null argument and leaves --dev for the next round.
                case "--tool": options.Tool = (Value(option, rest), OptionalValue(rest)); break;
                case "--help" or "-h": options.Help = true; break;
                default: throw new UsageException($"Unknown option '{option}'.");
            }
        }
        // Port 0 means that no port was given, so only a port above 0 clashes with --server.
        if (options is { Server: not null } and ({ Serve: true } or { Port: > 0 }))
            throw new UsageException("--server starts no local server, so it goes with neither --serve nor --port.");
        return options;
    }

    static string Value(string option, Queue<string> rest) =>
        OptionalValue(rest) ?? throw new UsageException($"{option} needs a value.");

    /// <summary>
    /// Peeks before it takes, so that a following option stays in the queue. A single dash still
    /// counts as a value.
    /// </summary>
    static string? OptionalValue(Queue<string> rest) =>
        rest.TryPeek(out var value) && value is not ("" or ['-', '-', ..]) ? rest.Dequeue() : null;

    static int PortNumber(string text) =>
        ushort.TryParse(text, out var port) ? port : throw new UsageException($"--port takes a number up to 65535, not '{text}'.");
}
