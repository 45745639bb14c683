/*
 * Advances a state machine by the frame's time and then applies the current state's pose. Play
 * moves from one event or state end to the next, and Follow checks the transitions at each stop,
 * using triggers and flags set from outside. Hiding the node clears all of these and returns to
 * the first state.
 */
namespace Tovel.Engine;

/// <summary>Plays an <see cref="Engine.Animation"/> on its node's subtree; events call public methods of the node's components.</summary>
public sealed class Animator : Component
{
    readonly HashSet<string> triggers = [], flags = [];
    Pose pose = null!;
    int stateIndex, nextEvent;
    float time, blend, blended;

    public Animation Animation { get; set; } = null!;

    Animation.State State => Animation.States[stateIndex];

    /// <summary>Sets a trigger, which stays set until a transition consumes it.</summary>
    public void Trigger(string name) => triggers.Add(name);

    public void SetFlag(string name, bool value) => _ = value ? flags.Add(name) : flags.Remove(name);

    protected override void Created() => pose = new(Animation, Node);

    protected override void Shown() => pose.Apply(State, 0, 1);

    protected override void Hidden()
    {
        triggers.Clear();
        flags.Clear();
        (stateIndex, nextEvent, time, blend) = (0, 0, 0, 0);
    }

    protected override void Update()
    {
        Play(Clock.Delta);
        // An event may have hidden the node during Play. The weight climbs to 1 over the blend
        // time, so 0.02 of 0.08 seconds gives 0.25; a blend of zero counts as finished, which also
        // avoids dividing by it.
        if (IsShown)
            pose.Apply(State, time, blended >= blend ? 1 : blended / blend);
    }

    /// <summary>Walks from event to event, looking at the transitions after each, so that a long frame skips nothing.</summary>
    void Play(float seconds)
    {
        // If an event hides the node, Hidden has reset the state, so the remaining time is dropped
        // even if the node is shown again at once.
        for (var timesHidden = Node.TimesHidden; timesHidden == Node.TimesHidden;)
        {
            var ended = time >= State.Seconds && nextEvent == State.Events.Length;
            if (Follow(Animation.FromAnyState, ended: false) || Follow(State.Transitions, ended))
                continue;
            if (ended)
            {
                if (!State.Loops)
                {
                    // A finished state stands still, but its blend must still run out.
                    blended += seconds;
                    return;
                }
                (time, nextEvent) = (0, 0);
            }

            var stop = nextEvent < State.Events.Length ? State.Events[nextEvent].Time : State.Seconds;
            var step = MathF.Min(seconds, stop - time);
            blended += step;
            if (step < stop - time)
            {
                time += step;
                return;
            }
            (time, seconds) = (stop, seconds - step);
            // The index moves on before the call, so a failing event is not repeated and a reset
            // made by Hidden is not overwritten.
            if (nextEvent < State.Events.Length)
                Stage.Guard(static call => call.Animator.Raise(call.Method), (Animator: this, State.Events[nextEvent++].Method));
        }
    }

    bool Follow(Animation.Transition[] transitions, bool ended)
    {
        foreach (var go in transitions)
        {
            // The first condition present decides, in this order. Flags persist, so without the
            // check on the target a set flag would re-enter its state endlessly; a trigger is used
            // up instead, and may restart the current state.
            var taken = go switch
            {
                { When: { } flag } => flags.Contains(flag) && go.Target != stateIndex,
                { Unless: { } flag } => !flags.Contains(flag) && go.Target != stateIndex,
                { Trigger: { } trigger } => triggers.Remove(trigger),
                _ => ended,
            };
            if (!taken)
                continue;
            pose.Hold();
            (stateIndex, nextEvent, time, blend, blended) = (go.Target, 0, 0, go.Blend, 0);
            return true;
        }
        return false;
    }

    void Raise(string name)
    {
        foreach (var component in Node.Components)
        {
            if (component.GetType().GetMethod(name, Type.EmptyTypes) is not { } method)
                continue;
            // Only the first component with such a method is called, and the method must return
            // void for the delegate to bind.
            method.CreateDelegate<Action>(component)();
            return;
        }
        throw new MissingMethodException($"No component of '{Node.Path}' has the animation event {name}().");
    }
}
