/*
 * Checks that animations and contacts come out the same whatever the length of a frame. The
 * animator tests share the Furnace states, whose events call Looped and Opened on the Probe beside
 * the animator; the contact test moves a shot past a target. Results are counted from the hooks in
 * the log.
 */
using System.Numerics;

namespace Tovel.Engine.Tests;

public class MotionTests : StageTest
{
    /// <summary>
    /// Idle waits for a trigger, Loop repeats until Open is triggered, and Open returns to Idle by
    /// itself when its time is up.
    /// </summary>
    const string Furnace = """
        <Animation>
          <State name="Idle" loop="true"><Go to="Loop" trigger="Loop" /></State>
          <State name="Loop" seconds="0.8" loop="true">
            <Track node="lid" property="y" keys="0:0 0.8:80" ease="Linear" />
            <Event call="Looped" />
            <Go to="Open" trigger="Open" />
          </State>
          <State name="Open" seconds="1.2"><Event call="Opened" /><Go to="Idle" /></State>
        </Animation>
        """;

    int Count(string hook) => Logged.Count(entry => entry.Text.EndsWith(hook));

    Animator BuildFurnace()
    {
        Write("animations/furnace.xml", Furnace);
        return Build("""<Probe><With.Animator animation="furnace" /><Node name="lid" size="10" at="0 5" /></Probe>""").Get<Animator>();
    }

    [Theory]
    [InlineData(1 / 240f)]
    [InlineData(0.5f)]
    [InlineData(10f)]
    public void No_frame_length_loses_an_event_or_adds_a_loop(float frame)
    {
        var animator = BuildFurnace();
        animator.Node.Get<Probe>().Then = hook =>
        {
            // Probe logs before it calls this, so the count includes the current loop. In a single
            // frame of 10 seconds the trigger must take effect here, before a fourth loop: 3 × 0.8
            // + 1.2 = 3.6 seconds are used and Idle takes the rest.
            if (hook == "Looped" && Count("Looped") == 3)
                animator.Trigger("Open");
        };

        animator.Trigger("Loop");
        Step(frame, (int)(10 / frame));

        Assert.Equal((3, 1), (Count("Looped"), Count("Opened")));
        Assert.Equal(5, animator.Node.Find("lid").Offset.Y);
    }

    [Fact]
    public void A_trigger_waits_to_be_consumed_and_hiding_resets_everything()
    {
        var animator = BuildFurnace();
        var lid = animator.Node.Find("lid");

        animator.Trigger("Loop");
        Step(0.4f);
        // Half of the 0.8 seconds gives 40 of 80, added to the lid's own 5.
        Assert.Equal(45, lid.Offset.Y, 0.01f);
        animator.Node.Hide();
        animator.Node.Show();
        Assert.Equal(5, lid.Offset.Y);

        // Idle has no way out on Open, so the trigger stays pending. Once Loop is entered it is
        // used at once, before a loop completes, hence no Looped.
        animator.Trigger("Open");
        Step(5);
        Assert.Equal(0, Count("Opened"));
        animator.Trigger("Loop");
        Step(5);
        Assert.Equal((0, 1), (Count("Looped"), Count("Opened")));
    }

    [Theory]
    [InlineData(5, 0, 1)]
    [InlineData(1000, 0, 1)]
    [InlineData(1000, 61, 0)]
    public void A_contact_fires_once_however_far_a_frame_carries_the_shot(float stride, float height, int contacts)
    {
        var root = Build($"""
            <Node>
              <ContactArea name="target" size="100" />
              <ContactArea name="shot" size="20" at="400 {height}"><With.Probe /></ContactArea>
            </Node>
            """);
        var shot = root.Find("shot");
        // Turned by 180 degrees, the shot's own X axis points left, so it flies from 400 to -600.
        shot.Yaw = 180;

        for (var flown = 0f; flown < 1000; flown += stride)
        {
            shot.Translate(Vector2.UnitX * stride);
            Step();
        }

        Assert.Equal(-600, shot.LocalPosition.X, 0.1f);
        // The half heights are 50 and 10, so a shot 61 up misses. At stride 1000 no frame ends on
        // the target, so the path between frames has to count.
        Assert.Equal(contacts, Count("Touched"));
    }
}
