/*
 * Runs the program and turns its outcome into an exit code: 0 for success, 2 for a bad command
 * line, 1 for broken content or a failed setup or server start.
 */
using Tovel.Desktop;
using Tovel.LocalServer;

try
{
    var options = CommandLine.Parse(args);
    if (options.Help)
        Console.WriteLine(CommandLine.Usage);
    else
        Launcher.Run(options);
    return 0;
}
catch (UsageException wrong)
{
    Console.Error.WriteLine($"{wrong.Message} Run ./play --help for the options.");
    return 2;
}
catch (ContentException broken)
{
    Console.Error.WriteLine($"content/{broken.Message} - mend this file, or restore it.");
    return 1;
}
catch (Exception lack) when (lack is SetupException or ServerStartException)
{
    Console.Error.WriteLine(lack.Message);
    return 1;
}
