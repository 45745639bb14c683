/*
 * Reads the real content and opens the real panels to find mistakes that the compiler can't see.
 * One test loads the files and compares art names with the words in the XML. The other lets a Tour
 * call Inspect as panels open, which records the panel and collects complaints from Flaws about
 * small or badly placed labels and buttons.
 */
using System.Text.RegularExpressions;

namespace Tovel.Game.Tests;

/// <summary>Checks the content against the code, so that a wrong path or a cramped label fails the build and not the player.</summary>
public class ContentTests
{
    const float SmallestText = 30, SmallestButton = 90;

    [Fact]
    public void Every_file_loads_every_sound_has_a_score_and_every_picture_is_used()
    {
        using var game = new TestGame();
        game.Start().Stage.Content.ReadAll();

        // The first value of each enum is left out, so a new sound must not be placed at the
        // lowest value.
        Assert.All(System.Enum.GetValues<AudioClipResType>()[1..], effect => Assert.NotNull(AudioManager.Instance.GetAudioClip(effect)));
        Assert.All(System.Enum.GetValues<AudioBgmResType>()[1..], music => Assert.NotNull(AudioManager.Instance.GetAudioClip(music)));
        var written = string.Concat(Directory.GetFiles(Repository.Content, "*.xml", SearchOption.AllDirectories).Select(File.ReadAllText));
        // Splitting at quotes and spaces turns attribute values into words, and a picture counts
        // as used if its whole name is one of them. A picture named in C# alone would be listed as
        // unused.
        Assert.Equal("", string.Join(' ', game.Stage.Content.Names("art").Except(Regex.Split(written, "[\" ]"))));
    }

    [Fact]
    public void Every_panel_opens_and_stays_legible_with_the_longest_name_and_counts()
    {
        using var game = new TestGame();
        List<PanelType> seen = [];
        List<string> flaws = [];

        new Tour(game, Inspect) { Nickname = "一剑霜寒十四州的云隐散人", Wealth = 2_000_000_000 }.Run();

        // Duplicates stay in the list, so this fails for a panel inspected twice as well as for
        // one never reached.
        Assert.Equal(System.Enum.GetValues<PanelType>()[1..], seen.Order());
        // Flaws are collected and not asserted on the spot, so one run reports them for the whole
        // tour.
        Assert.True(flaws.Count == 0, string.Join('\n', flaws));

        void Inspect(PanelType type)
        {
            seen.Add(type);
            game.Screenshot($"longest/{type}", settleSeconds: type == PanelType.LoadingPanel ? 2.5f : 1);
            flaws.AddRange(Flaws(game.Panel(type)));
        }
    }

    static IEnumerable<string> Flaws(Node panel)
    {
        foreach (var label in panel.SearchAll<Label>().Where(label => label.Text != ""))
        {
            if (label.FittedFontSize < SmallestText)
                yield return $"{label.Node}: '{label.Text}' is set at {label.FittedFontSize}";
            if (label.Node.Bounds.Max.Y > Screen.SafeArea.Max.Y)
                yield return $"{label.Node} lies where the banner ad does";
        }
        // Buttons as large as the screen are left out, since they necessarily reach into the
        // banner's area.
        foreach (var button in panel.SearchAll<Button>().Select(button => button.Node).Where(node => node.Size != Screen.Area.Size))
        {
            if (MathF.Min(button.Size.X, button.Size.Y) < SmallestButton)
                yield return $"{button} is only {button.Size}";
            if (button.Bounds.Max.Y > Screen.SafeArea.Max.Y)
                yield return $"{button} lies where the banner ad does";
        }
    }
}
