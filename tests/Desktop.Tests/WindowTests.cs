/*
 * Checks the real window from outside, on a virtual display: what it paints, how large it is, what
 * it plays and how it closes. Counting colours tells when the game has painted, as the test
 * process cannot see its state.
 */
using System.Runtime.InteropServices;

namespace Tovel.Desktop.Tests;

public class WindowTests
{
    /// <summary>
    /// More colours than this means that a picture is up, not a blank window.
    /// </summary>
    const int Painted = 2000;

    [Fact]
    public void The_game_starts_over_damaged_preferences_paints_plays_music_resizes_and_closes_cleanly()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);
        var recording = Path.Combine(game.Folder, "heard.raw");
        (game.Environment["SDL_AUDIO_DRIVER"], game.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", recording);
        Directory.CreateDirectory(game.DataFolder);
        // Cut-off JSON. The game must start anyway and leave one file with "damaged" in its name,
        // which is checked at the end.
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), "{ half");

        game.Start().WaitUntil(() => display.Window != "" && display.Colours(display.WindowArea) > Painted);
        Assert.Equal((540, 960), (display.WindowArea.Width, display.WindowArea.Height));
        // The sound goes to a file instead of a device; any value other than zero shows that it is
        // not silence.
        game.WaitUntil(() => File.Exists(recording) && MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(recording)).ContainsAnyExcept(0));

        display.Xdotool("windowmove", display.Window, "0", "0", "windowsize", display.Window, "1200", "640");
        // At 640 high, the 9:16 picture is 360 wide, which leaves (1200 - 360) / 2 = 420 on each
        // side. The left bar must be one plain colour.
        game.WaitUntil(() => display.Colours(new(420, 0, 360, 640)) > Painted && display.Colours(new(0, 0, 420, 640)) == 1);

        display.CloseWindow();
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Single(Directory.GetFiles(game.DataFolder, "*damaged*"));
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", game.Log);
    }

    /// <summary>
    /// A height of 960 does not fit on 768, so the window takes 704, 64 less than the display. At
    /// density 1.5 there is room for 960 * 1.5 = 1440.
    /// </summary>
    [Theory]
    [InlineData(768, "1", 704)]
    [InlineData(2160, "1.5", 1440)]
    public void The_window_fits_the_display_and_follows_its_density(int displayHeight, string density, int height)
    {
        using var display = new VirtualDisplay(1400, displayHeight);
        using var game = new GameProcess(display);
        game.Environment["SDL_VIDEO_X11_SCALING_FACTOR"] = density;

        game.Start().WaitUntil(() => display.Window != "" && display.Colours(display.WindowArea) > Painted);
        Assert.Equal(height, display.WindowArea.Height);

        display.CloseWindow();
        Assert.Equal((0, ""), game.WaitForExit());
    }
}
