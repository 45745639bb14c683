/*
 * Runs the command-line tools without a display and checks the first line that each prints, along
 * with the script that one of them writes.
 */
namespace Tovel.Desktop.Tests;

public class ToolTests
{
    [Fact]
    public void Tools_run_with_no_display()
    {
        using var game = new GameProcess();
        var sample = Path.Combine(game.Folder, "Sword.json");
        File.WriteAllText(sample, """{"level":9}""");
        var script = Path.Combine(game.Folder, "BuildTest", "1.js");

        // The class is named after the sample file; without a file the tool gives Person.
        Assert.Equal("public class Sword", FirstLine("class", sample));
        Assert.Equal("public class Person", FirstLine("class"));
        Assert.Equal($"wrote {script}", FirstLine("web-settings"));
        Assert.StartsWith("const ConfigType", File.ReadAllText(script));

        string? FirstLine(params string[] arguments)
        {
            // The run must end with code 0 and no errors before its output is read.
            Assert.Equal((0, ""), game.Start(["--tool", .. arguments]).WaitForExit());
            return game.ReadLine();
        }
    }
}
