/*
 * Checks the shared managers that the rest of the game leans on: singletons, events, panel
 * history, the server clock, sound, tabs, layout adapters and the scene loader. Tests that need
 * scene objects build a TestGame and run frames, since much of the behaviour shows only after a
 * frame. The plain singleton and the event centre are tested without a game. The event centre is
 * static, so its test takes off every listener that it adds.
 */
using Tovel.UI.Tab;

namespace Tovel.Game.Tests.Framework;

public class ManagerTests
{
    [Fact]
    public void A_manager_is_made_on_demand_outlives_its_duplicate_and_only_the_game_manager_outlives_its_scene()
    {
        using var game = new TestGame();
        var made = PoolManager.Instance;
        var duplicate = new Node("second").Add<PoolManager>();
        // The duplicate is gone after this frame, while the first instance stays in place.
        game.Frame();
        Assert.Equal(("PoolManager", true), (made.Node.Name, duplicate.IsDestroyed));
        Assert.Same(made, PoolManager.Instance);

        game.Start();
        var (gameManager, uiManager) = (GameManager.Instance, UIManager.Instance);
        // The second start replaces the scene: the game manager survives it, but the UI manager is
        // a new object and must be the one to receive the message below.
        game.Start();
        MessageBox.Show("只有新的界面管理器在听");

        Assert.Same(gameManager, GameManager.Instance);
        Assert.NotSame(uiManager, UIManager.Instance);
        Assert.Equal("只有新的界面管理器在听", game.Message);
    }

    [Fact]
    public void A_plain_singleton_is_made_once_from_any_thread_and_only_through_a_hidden_constructor()
    {
        var seen = new System.Collections.Concurrent.ConcurrentBag<Hidden>();
        // The threads race for the first access. A singleton without a lock could build several
        // objects, which Made would count.
        Parallel.For(0, 32, _ => seen.Add(Hidden.Instance));

        Assert.Equal((1, 1), (seen.Distinct().Count(), Hidden.Made));
        Assert.Equal("No NonPublic constructor without 0 parameter", Assert.Throws<InvalidOperationException>(() => Public.Instance).Message);
    }

    [Fact]
    public void An_event_keeps_the_type_of_its_first_listener()
    {
        const EventCenterType Event = EventCenterType.All_Tip2;
        var heard = "";
        CallBack<string> listener = text => heard += text;
        static string Fault(Action misuse) => Assert.Throws<InvalidOperationException>(misuse).Message;

        // A broadcast that nobody listens to does nothing and does not fix the event's type.
        EventCenter.Broadcast(Event, "nobody");
        EventCenter.AddListener(Event, listener);
        // Added twice, the listener is called twice, so "a" is heard as "aa". One removal takes
        // off one copy and "b" is heard once.
        EventCenter.AddListener(Event, listener);
        // The first listener took a string, so adding or removing one without an argument fails,
        // and so does broadcasting an int.
        Assert.StartsWith("监听添加失败All_Tip2,", Fault(() => EventCenter.AddListener(Event, new CallBack(() => { }))));
        Assert.StartsWith("监听移除失败All_Tip2Type不一致", Fault(() => EventCenter.RemoveListener(Event, new CallBack(() => { }))));
        Assert.Equal("广播失败All_Tip2回调为空", Fault(() => EventCenter.Broadcast(Event, 1)));
        EventCenter.Broadcast(Event, "a");
        EventCenter.RemoveListener(Event, listener);
        EventCenter.Broadcast(Event, "b");
        EventCenter.RemoveListener(Event, listener);

        Assert.Equal("aab", heard);
        // The second removal took the last listener and the event's entry with it, so a third
        // finds nothing and throws.
        Assert.Equal("监听移除失败，没找到All_Tip2", Fault(() => EventCenter.RemoveListener(Event, listener)));
    }

    [Fact]
    public void Going_back_follows_the_history_which_holds_each_key_once()
    {
        using var game = new TestGame();
        game.Start().WaitFor(PanelType.Login);
        BasePanel Open(PanelType type) => UIManager.Instance.GetPanel(type, true).Get<BasePanel>();

        Open(PanelType.Register);
        Open(PanelType.PhoneLogin);
        // Fetched with false, this panel does not enter the history, so going back never lands on
        // it.
        UIManager.Instance.GetPanel(PanelType.ForgetPassworld, false);
        // Opening Register again moves it to the end: Login, PhoneLogin, Register. Going back then
        // gives PhoneLogin and Login. Had its earlier place been kept, the second step would have
        // led to Register.
        var back = Open(PanelType.Register).BackPanel().Get<BasePanel>();

        Assert.Equal(PanelType.PhoneLogin, back.PanelStruct.PanelType);
        Assert.Same(game.Panel(PanelType.Login), back.BackPanel());
        Assert.Throws<KeyNotFoundException>(() => UIManager.Instance.GetPanel(new(PanelType.Login, SceneType.MainScene), false));
        Assert.Contains(game.Logged, line => line.Contains("未找到 [MainScene] 场景的 [Login] 界面"));
    }

    /// <summary>
    /// Six frames of 0.4 seconds make 2.4 seconds and two ticks, while a single frame of 2.5
    /// seconds makes just one.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 6, 2)]
    [InlineData(2.5f, 1, 1)]
    public void The_server_clock_gains_at_most_a_second_a_frame_and_drops_the_excess(float frame, int frames, long gain)
    {
        using var game = TestGame.SignedIn();
        // This frame of a whole second makes the clock tick first, so a fraction left from signing
        // in does not count in the measured gain.
        game.Frame(1);
        var before = game.Player.clientConfig.currentTime;
        for (var i = 0; i < frames; i++)
            game.Frame(frame);
        Assert.Equal(gain, game.Player.clientConfig.currentTime - before);
    }

    [Fact]
    public void Effects_overlap_on_pooled_speakers_at_the_stored_volume_and_obey_their_mute()
    {
        using var game = new TestGame();
        game.Start();
        (AudioManager.Instance.BgmVolume, AudioManager.Instance.ClipVolume) = (0.3f, 0.6f);
        // The new run must read both volumes from storage, as nothing sets them again.
        game.Restart();
        var (audio, pool) = (AudioManager.Instance, PoolManager.Instance.Node);

        Sfx.Open();
        Sfx.Close();
        // NULL plays nothing and takes no speaker, so two speakers are expected and not three.
        Sfx.Play(AudioClipResType.NULL);
        Assert.Equal([0.6f, 0.6f], pool.SearchAll<Speaker>().Select(speaker => speaker.Volume));
        // Both effects are over by now and their speakers are free, so the next one takes the
        // first again.
        game.Run(3.1f);
        Sfx.Open();
        Assert.True(audio.SetClipAudio());
        // Muted, this effect takes no speaker. Otherwise the second child would be active too.
        Sfx.Open();
        Assert.Equal([true, false], pool.Children.Select(speaker => speaker.Active));

        var music = audio.Node.Get<Speaker>();
        // A tuple is evaluated from left to right, so the switch is thrown before IsPlaying is
        // read. The call returns true when the music is now muted.
        Assert.Equal((true, false), (audio.SetBgmAudio(), music.IsPlaying));
        Assert.Equal((false, true, 0.3f), (audio.SetBgmAudio(), music.IsPlaying, music.Volume));
    }

    [Fact]
    public void A_tab_lights_up_alone_and_shows_only_its_own_page()
    {
        using var game = TestGame.SignedIn();
        game.Tap("乾坤包");
        var tabs = game.Panel(PanelType.QianKunBao).SearchAll<Tab>().ToArray();
        // A function and not a stored array, because the sprites must be read again after the tap.
        string[] Pictures() => [.. tabs.Select(tab => tab.Node.Get<Picture>().Sprite?.Name ?? "")];
        Assert.Equal(["ui/tab-selected", "ui/tab", "ui/tab"], Pictures());

        // Opening the bag may have made sounds of its own, and the last check is about the tab's
        // sound.
        game.Sounds.Clear();
        game.Tap("装备");

        Assert.Equal(["ui/tab", "ui/tab-selected", "ui/tab"], Pictures());
        Assert.Equal([false, true, false], tabs.Select(tab => tab.page.IsShown));
        Assert.Equal(["btnOpen"], game.Sounds);
    }

    [Fact]
    public void Adapters_arrange_rows_columns_circles_and_the_safe_area()
    {
        using var game = new TestGame();
        Node Group(AdapterBase adapter, params float[] sizes)
        {
            // Anchors, pivot and position at zero put the group's corner at the origin, so bounds
            // can be compared as plain numbers.
            var group = new Node("group") { AnchorMax = Vector2.Zero, Pivot = Vector2.Zero, Position = Vector2.Zero };
            foreach (var size in sizes)
                _ = new Node("child", group) { AnchorMax = Vector2.Zero, Size = new(size) };
            return group.Add(adapter).Node;
        }
        var row = Group(new HorizontalAdapter { Gap = 10 }, 100, 50, 80);
        var column = Group(new VerticalAdapter { Gap = 10 }, 100, 50, 80);
        var circle = Group(new AngleAdapter { Gap = 90, Distance = 100 }, 1, 1, 1);
        var safe = new Node("safe", new Node("canvas").Add<CanvasScaler>().Node).Add<SafeAreaAdapter>().Node;
        // Hidden before the layout frame, the middle child takes up neither its 50 nor a gap: 100
        // + 10 + 80 = 190.
        column.Children[1].Hide();
        game.Frame();

        // The starts are 0, 100 + 10 = 110 and 110 + 50 + 10 = 170, and the width is 170 + 80 =
        // 250 with no gap after the last child.
        Assert.Equal([0, 110, 170, 250], [.. row.Children.Select(child => child.Bounds.Min.X), row.Size.X]);
        Assert.Equal((190, 190, 80), (column.Size.Y, column.Children[0].Bounds.Max.Y, column.Children[2].Bounds.Max.Y));
        // The circle starts at the top and goes clockwise, 90 degrees a step at a distance of 100.
        Assert.Equal([new(0, 100), new(100, 0), new(0, -100)], circle.Children.Select(child => child.LocalPosition));
        Assert.Equal(Screen.SafeArea, safe.Bounds);
    }

    [Fact]
    public void The_scene_loader_fills_its_slider_and_then_the_scene_takes_over()
    {
        using var game = new TestGame();
        var slider = game.Stage.Content.Blueprint("templates/SliderBar").Create(game.Stage.Root).Get<Slider>();
        slider.Node.Add(new LoadingScene { sceneToLoad = GameSetup.FirstScene, progressBar = slider });

        // The slider is destroyed when the new scene takes over, so its end marks the change,
        // however many frames the loading takes.
        game.Await(() =>
        {
            game.Frame();
            return slider.IsDestroyed;
        });

        Assert.Equal(1, slider.Value);
        Assert.True(game.IsShown(PanelType.LoadingPanel));
    }

    sealed class Hidden : BaseSigletManager<Hidden>
    {
        public static int Made;

        Hidden()
        {
            Interlocked.Increment(ref Made);
            // The pause keeps the constructor busy while other threads ask for the instance, which
            // makes a double creation likely to show.
            Thread.Sleep(5);
        }
    }

    /// <summary>
    /// Its implicit constructor is public, and the singleton base accepts only a non-public one
    /// without parameters.
    /// </summary>
    sealed class Public : BaseSigletManager<Public>;
}
