/*
 * Starts the game with something wrong and expects it to end with a single line that names the
 * trouble. The cases cover bad options, a missing display, missing fonts and broken content. Each
 * test prepares its fault and leaves the verdict to AssertOneLine.
 */
namespace Tovel.Desktop.Tests;

public class StartFailureTests
{
    /// <summary>
    /// Waits for the end, accepts exit code 1 or 2, and drops blank lines before requiring exactly
    /// one.
    /// </summary>
    static void AssertOneLine(GameProcess game, string expected)
    {
        var (code, errors) = game.WaitForExit();
        Assert.InRange(code, 1, 2);
        Assert.Contains(expected, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Theory]
    [InlineData("", "No display")]
    [InlineData("--fast", "Unknown option '--fast'")]
    [InlineData("--serve --port 99999", "--port")]
    [InlineData("--server", "needs a value")]
    [InlineData("--server http://example.invalid", "https://")]
    [InlineData("--scene nowhere", "no scene 'nowhere'")]
    [InlineData("--tool nothing", "no tool 'nothing'")]
    [InlineData("--tool class /dev/null", "The tool 'class' failed")]
    [InlineData("--data /dev/null/data", "--data")]
    public void A_bad_option_or_no_display_gives_one_line(string arguments, string expected)
    {
        // No display is passed on, so the first case, whose empty string splits into no arguments,
        // fails for want of one.
        using var game = new GameProcess();
        AssertOneLine(game.Start(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)), expected);
    }

    [Fact]
    public void No_Chinese_font_gives_one_line()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);
        // A configuration that lists no font folders hides the machine's fonts from this process
        // alone.
        File.WriteAllText(game.Environment["FONTCONFIG_FILE"] = Path.Combine(game.Folder, "fonts.conf"), "<fontconfig/>");
        AssertOneLine(game.Start(), "fonts-lxgw-wenkai");
    }

    [Theory]
    [InlineData("screens/LoadingPanel.xml")]
    [InlineData("art/swords/sword-9.svg")]
    public void A_broken_content_file_gives_one_line_even_if_it_is_not_needed_yet(string broken)
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);
        // The damage is done to a copy, so other tests keep an intact installation.
        var copy = Path.Combine(game.Folder, "installation");
        display.Run("cp", "-r", game.Installation, copy);
        game.Installation = copy;
        File.WriteAllText(Path.Combine(copy, "content", broken), "\n<broken");

        AssertOneLine(game.Start(), $"content/{broken}:2:");
    }
}
