/*
 * Checks when nodes get their hooks and when routines, tweens, posted actions and scene loads take
 * effect. Probe components log their hooks, and the tests compare that log as one string, so the
 * order between nodes counts as much as the hooks themselves. Much of the work is deferred to a
 * frame, so the checks before and after Step show on which side of it something happens.
 */
using System.Numerics;

namespace Tovel.Engine.Tests;

public class LifeCycleTests : StageTest
{
    /// <summary>
    /// Empties the log as it reads it, so each call returns only the hooks since the last one.
    /// </summary>
    string Hooks()
    {
        var hooks = string.Join(' ', Logged.Select(entry => entry.Text));
        Logged.Clear();
        return hooks;
    }

    [Fact]
    public void Hooks_follow_creation_showing_and_destruction()
    {
        var a = Build("""<Probe name="a"><Probe name="b" /><Probe name="late" active="false" /></Probe>""");
        // Children are created before their parent but shown after it. The inactive "late" gets no
        // hook until it is first shown.
        Assert.Equal("b.Created a.Created a.Shown b.Shown", Hooks());
        a.Show();
        Step(frames: 2);
        Assert.Equal("a.Started b.Started", Hooks());

        a.Hide();
        // Showing a child of a hidden parent gives no hook yet; its creation waits for a.Show
        // below.
        a.Find("late").Show();
        Assert.Equal("a.Hidden b.Hidden", Hooks());
        a.Show();
        Assert.Equal("late.Created a.Shown b.Shown late.Shown", Hooks());

        var b = a.Find("b");
        b.Destroy();
        // Destroy only marks the node. The next frame first starts "late", then hides and destroys
        // "b".
        Assert.False(b.IsDestroyed);
        Step();
        Assert.Equal("late.Started b.Hidden b.Destroyed", Hooks());
        Assert.Contains("'b'", Assert.Throws<KeyNotFoundException>(() => a.Find("b")).Message);

        a.Hide();
        // With frames of 0.1 seconds the delay of 0.25 has not passed at 0.2 but has at 0.3, and
        // it runs on though the node is hidden.
        a.Destroy(0.25f);
        Step(frames: 2);
        Assert.False(a.IsDestroyed);
        Step();
        Assert.True(a.IsDestroyed);
    }

    [Fact]
    public void A_hook_may_hide_its_own_node_or_throw_and_the_frame_goes_on()
    {
        var root = Build("""
            <Node><Probe name="shy" active="false"><Probe name="child" /></Probe><Probe name="bad" /><Probe name="good" /></Node>
            """);
        var (shy, updates) = (root.Find("shy"), 0);
        // Turns the node off from within its own Shown, so the child is created but gets neither
        // Shown nor Hidden.
        shy.Get<Probe>().Then = hook => shy.Active &= hook != "Shown";
        // "bad" comes before "good" in the tree, so two updates of "good" show that the exception
        // stops neither the frame nor later frames.
        root.Find<Probe>("bad").Then = hook => _ = hook == "Update" ? throw new InvalidOperationException("boom") : 0;
        root.Find<Probe>("good").Then = hook => updates += hook == "Update" ? 1 : 0;
        Logged.Clear();

        shy.Show();
        Assert.Equal("child.Created shy.Created shy.Shown shy.Hidden", Hooks());
        Step(frames: 2);
        Assert.Equal((2, 2), (updates, TakeErrors().Length));
    }

    [Fact]
    public void Hiding_ends_a_routine_but_not_a_tween()
    {
        var node = Build("""<Probe size="10" />""");
        var steps = new List<string>();
        IEnumerable<Wait> Routine(string name)
        {
            steps.Add($"{name} began");
            yield return Wait.Seconds(1);
            steps.Add($"{name} ended");
        }

        // Run carries the routine to its first wait at once, so "first began" is noted before Hide
        // ends it.
        node.Get<Probe>().Run(Routine("first"));
        Tween.Move(node, new(100, 200), 1, () => steps.Add("moved"));
        node.Hide();
        node.Show();
        node.Get<Probe>().Run(Routine("second"));
        // Two frames of 0.6 make 1.2 seconds, so the tween and the second routine both end in the
        // second frame, the tween first.
        Step(0.6f, frames: 2);

        Assert.Equal(["first began", "second began", "moved", "second ended"], steps);
        Assert.Equal(new Vector2(100, 200), node.Position);
    }

    [Fact]
    public void Posted_actions_and_continuations_run_in_order_in_the_next_frame()
    {
        // Reading Stage.MainThread first creates the stage before AwaitSignal awaits, so that the
        // continuation can return to its thread.
        var (mainThread, ran, signal) = (Stage.MainThread, new List<(int, bool)>(), new TaskCompletionSource());
        async void AwaitSignal()
        {
            await signal.Task;
            ran.Add((2, mainThread.IsCurrent));
        }

        AwaitSignal();
        var worker = new Thread(() =>
        {
            mainThread.Post(() => ran.Add((1, mainThread.IsCurrent)));
            signal.SetResult();
            mainThread.Post(() => ran.Add((3, mainThread.IsCurrent)));
        });
        worker.Start();
        // After Join all three are queued, so the empty list shows that none ran on the worker.
        worker.Join();

        Assert.Empty(ran);
        Step();
        Assert.Equal([(1, true), (2, true), (3, true)], ran);
    }

    [Fact]
    public void A_scene_replaces_all_but_the_survivors_and_only_when_allowed()
    {
        Write("scenes/one.xml", """<Node><Node name="keeper" layer="1" /><Node name="old" /></Node>""");
        Write("scenes/two.xml", """<Node><Node name="new" /></Node>""");
        var root = Stage.Root;
        Scene.Load("one");
        root.Find("keeper").SurvivesScenes = true;

        var load = Scene.LoadInBackground("two");
        load.AllowActivation = false;
        // The load needs real time, so frames are run until it is ready, for at most 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => { Step(); return load.Progress == SceneLoad.Ready; }, TimeSpan.FromSeconds(30)));
        // "keeper" stands first in the markup but has layer 1, which puts it after "old", and
        // later after "new".
        Assert.Equal(["old", "keeper"], root.Children.Select(node => node.Name));

        load.AllowActivation = true;
        Step();
        Assert.Equal(["new", "keeper"], root.Children.Select(node => node.Name));
    }
}
