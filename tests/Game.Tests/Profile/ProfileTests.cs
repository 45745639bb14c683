/*
 * Drives the settings panel as a player would, by taps, typing and drags, and checks avatar, name,
 * identifier, version text and volume. Each test gets its own signed-in game from OnSettings,
 * already on that panel, and disposes of it. Profile reads name and avatar back from the panel, so
 * a test can compare what is shown before and after. Loudness listens to the mixer itself, and
 * Slide moves the sliders whose effect it measures.
 */
using static Krast.UISpeace.PanelType;

namespace Tovel.Game.Tests.Profile;

public class ProfileTests
{
    internal const string Portrait = "CanvasGroup/SafeArea/Top/Head/Kuang/bg/icon";

    [Fact]
    public void A_new_avatar_and_a_Chinese_name_reach_both_screens_and_the_server()
    {
        using var game = OnSettings();

        game.Tap(AvatarSetting, "Bg/Top/AvatarBtn");
        var cells = game.Panel(AvatarChange).SearchAll<AvatarItem>().ToArray();
        game.Drag(cells[4].Node, new(0, 300));
        // Cell 4 is tapped twice, since a second tap must leave it selected. It is the fifth cell,
        // hence avatar5 below.
        foreach (var cell in new[] { cells[11], cells[4], cells[4] })
        {
            game.Tap(cell.Node);
            Assert.Equal([cell], cells.Where(other => other.Node.Find("Selected").IsShown));
        }
        game.Wheel(cells[4].Node, 5);
        game.Screenshot(AvatarChange);
        game.Tap("确认更换");

        game.Tap(AvatarSetting, "Bg/Top/NameBtn");
        game.Type(NameChange, "Bg/NameInput", " 青莲剑仙 ");
        game.Screenshot(NameChange);
        game.Tap("确认更改");
        game.Screenshot(AvatarSetting);

        Assert.Equal([PanelType.MainPanel, AvatarSetting], game.ShownPanels);
        // The name goes out with the spaces as typed, and the same request repeats the avatar
        // chosen earlier; the panels are to show the name without the spaces.
        Assert.Equal("""{"nickName":" 青莲剑仙 ","avatarUrl":"avatar5"}""", game.Proxy.Sent("update_profile")[^1]);
        Assert.Equal(("青莲剑仙", "avatars/avatar-5"), Profile(game));
        Assert.Contains("青莲剑仙", TestGame.Texts(game.Panel(PanelType.MainPanel)));
        Assert.Equal("avatars/avatar-5", game.Panel(PanelType.MainPanel).Find<Picture>(Portrait).Sprite?.Name);
    }

    [Fact]
    public void An_empty_or_refused_change_keeps_the_dialog_open_and_the_profile_as_it_was()
    {
        using var game = OnSettings();
        var before = Profile(game);

        game.Tap(AvatarSetting, "Bg/Top/AvatarBtn");
        game.Tap("确认更换");
        Assert.Equal("需要选择一个头像才能进行更改", game.Message);
        game.Confirm();
        game.Tap(AvatarChange, "closeBtn");

        game.Tap(AvatarSetting, "Bg/Top/NameBtn");
        // The second name has 13 characters, one more than the limit.
        foreach (var (name, tip) in new[] { ("", "名字不能为空"), ("一二三四五六七八九十百千万", "名字不能超过12个字") })
        {
            game.Type(NameChange, "Bg/NameInput", name);
            game.Tap("确认更改");
            Assert.Equal(tip, game.Message);
            game.Confirm();
        }

        // The refusals come from the game itself: three attempts that each reached the server
        // would leave at least three requests here.
        Assert.Single(game.Proxy.Sent("update_profile"));
        Assert.Equal(before, Profile(game));
    }

    [Fact]
    public void The_bare_identifier_is_copied()
    {
        using var game = OnSettings(me => me.Named("一二三四五六七八九十百千"));

        game.Tap(AvatarSetting, "Bg/Top/IDBtn");
        game.Screenshot("AvatarSetting-copied");

        Assert.Equal(("ID：" + game.Account.Id, game.Account.Id), (game.Text(AvatarSetting, "Bg/Top/ID"), game.Host.Clipboard));
    }

    [Fact]
    public void The_last_two_digits_of_the_version_code_are_minor_and_patch()
    {
        using var game = OnSettings();
        // 2105 reads as 21, 0 and 5. For 12 nothing stands before the first dot, while 7 is filled
        // up with zeros.
        foreach (var (code, text) in new[] { (100, "1.0.0"), (2105, "21.0.5"), (12, ".1.2"), (7, "0.0.7") })
        {
            // The code is set while the panel is closed, so the text read is the one made on
            // reopening.
            game.Tap(AvatarSetting, "closeBtn");
            GameManager.Instance.gameVersion = code;
            game.Tap(PanelType.MainPanel, Portrait);
            Assert.Equal("游戏版本号：" + text, game.Text(AvatarSetting, "Bg/GameVersion"));
        }
    }

    [Fact]
    public void Each_slider_changes_what_is_heard_and_is_remembered()
    {
        using var game = OnSettings();
        void PlayMusic() => AudioManager.Instance.PlayAudio(AudioBgmResType.Bgm1);
        void Click() => game.Tap(AvatarSetting, "Bg/Top/IDBtn");

        // A sound is silent until another thread has synthesised it.
        game.Await(() => Loudness(game, PlayMusic) > 0);
        // Measured before the slider is touched, so the ratios below hold only if the volume
        // starts at full.
        var loudMusic = Loudness(game, PlayMusic);
        Slide(game, "Music", 0.5f);
        Assert.Equal(0.5, Loudness(game, PlayMusic) / loudMusic, 0.02);
        Slide(game, "Music", 0);
        Assert.Equal(0, Loudness(game, PlayMusic));

        // The music is at zero by now, so only the click is heard.
        game.Await(() => Loudness(game, Click) > 0);
        var loudClick = Loudness(game, Click);
        Slide(game, "Clip", 0.25f);
        Assert.Equal(0.25, Loudness(game, Click) / loudClick, 0.02);

        game.Restart().WaitFor(PanelType.MainPanel);
        UIManager.Fetch<AvatarSettingPanel>(AvatarSetting);
        // The music slider comes first, then the one for effects. Rounding absorbs what the drag
        // was off by.
        Assert.Equal([0, 0.25], game.Panel(AvatarSetting).SearchAll<Slider>().Select(slider => Math.Round(slider.Value, 2)));
    }

    internal static TestGame OnSettings(Action<TestPlayer>? arrange = null)
    {
        var game = TestGame.SignedIn(arrange);
        game.Tap(PanelType.MainPanel, Portrait);
        game.Run(0.3f);
        return game;
    }

    static (string Name, string? Avatar) Profile(TestGame game) =>
        (game.Text(AvatarSetting, "Bg/Top/Name"), game.Panel(AvatarSetting).Find<Picture>("Bg/Top/Kuang/bg/icon").Sprite?.Name);

    static void Slide(TestGame game, string row, float value)
    {
        var slider = game.Panel(AvatarSetting).Find<Slider>($"Bg/Center/{row}/Slider");
        // A drag is relative to the handle: from 1 to 0.5 on a bar 200 wide it moves by -100.
        game.Drag(slider.Handle!, new((value - slider.Value) * slider.Bar.Node.Size.X, 0));
    }

    /// <summary>The mean level of what the mixer puts out in the two seconds after something is played.</summary>
    static double Loudness(TestGame game, Action play)
    {
        var output = new float[2 * Mixer.SampleRate];
        // Lets earlier effects end.
        game.Run(3.1f);
        play();
        game.Stage.Mixer.Mix(output);
        return output.Average(Math.Abs);
    }
}
