/*
 * Reads an animation file into states, tracks, events and transitions that refer to each other by
 * index. State names are gathered first, so that a transition may point to a state further down.
 * Reading the tracks also fills Channels, which is therefore complete only once the constructor
 * has read all states. Animator holds the playing position and uses these records to move through
 * them.
 */
namespace Tovel.Engine;

/// <summary>A state machine of keyframed states, from <c>content/animations</c>. The first state is the resting one.</summary>
public sealed class Animation
{
    internal Animation(Element file)
    {
        var names = file.Children.Where(child => child.Tag == "State").Select(state => state.Required("name")).ToList();
        if (names.Count == 0)
            throw file.Fault("an animation needs a <State>");
        file.AllowChildren("State", "Go");
        States = [.. file.Children.Where(child => child.Tag == "State").Select(state => ReadState(state, names))];
        FromAnyState = ReadTransitions(file, names);
    }

    internal enum Property { X, Y, Rotation, Scale, ScaleX, ScaleY, Opacity }

    internal State[] States { get; }
    internal Transition[] FromAnyState { get; }

    /// <summary>Every property that some state moves; the other states hold it at rest.</summary>
    internal List<(string Node, Property Property)> Channels { get; } = [];

    State ReadState(Element state, List<string> names)
    {
        state.AllowAttributes("name", "seconds", "loop");
        state.AllowChildren("Track", "Event", "Go");
        var seconds = state.Value("seconds", 1f);
        // A looping state of no length would use up no time, and the loop in Animator.Play would
        // never finish.
        if (seconds <= 0)
            throw state.Fault("a state must last some time");
        // Events without a time fall at the end, and later ones are pulled back to it: at 3 in a
        // state of 2 seconds becomes 2, since playing never goes past the end.
        var events = state.Children.Where(child => child.Tag == "Event")
            .Select(call => (Time: MathF.Min(call.Value("at", seconds), seconds), Method: call.Required("call")));
        var tracks = state.Children.Where(child => child.Tag == "Track").Select(ReadTrack);
        // Animator steps through events by index, so they must be in order of time; the sort is
        // stable, so events at the same time keep their order in the file.
        return new(seconds, state.Value("loop", false), [.. tracks], [.. events.OrderBy(call => call.Time)], ReadTransitions(state, names));
    }

    Track ReadTrack(Element track)
    {
        track.AllowAttributes("node", "property", "keys", "ease");
        track.Required("property");
        var channel = (track.Value("node", "."), track.Value("property", Property.X));
        // States that move the same property of the same node share one channel.
        if (!Channels.Contains(channel))
            Channels.Add(channel);
        // For instance, 0:1 0.5:2 becomes the numbers 0, 1, 0.5, 2 and then the pairs (0, 1) and
        // (0.5, 2).
        var numbers = track.Numbers(track.Required("keys").Replace(':', ' '));
        if (numbers.Length == 0 || numbers.Length % 2 != 0)
            throw track.Fault("keys are written as time:value");
        return new(Channels.IndexOf(channel), [.. numbers.Chunk(2).Select(key => (key[0], key[1]))], track.Value("ease", Ease.InOutSine));
    }

    static Transition[] ReadTransitions(Element owner, List<string> names) =>
    [
        .. owner.Children.Where(child => child.Tag == "Go").Select(go =>
        {
            go.AllowAttributes("to", "trigger", "when", "unless", "blend");
            var target = names.IndexOf(go.Required("to"));
            return target < 0
                ? throw go.Fault($"unknown state '{go["to"]}'")
                : new Transition(target, go["trigger"], go["when"], go["unless"], go.Value("blend", 0.08f));
        }),
    ];

    internal sealed record State(float Seconds, bool Loops, Track[] Tracks, (float Time, string Method)[] Events, Transition[] Transitions);

    /// <summary>With no condition it is taken at the state's end.</summary>
    internal sealed record Transition(int Target, string? Trigger, string? When, string? Unless, float Blend);

    internal sealed record Track(int Channel, (float Time, float Value)[] Keys, Ease Ease)
    {
        public float At(float time)
        {
            var next = 0;
            while (next < Keys.Length && Keys[next].Time <= time)
                next++;
            // Before the first key and after the last, the nearest value holds.
            if (next == 0 || next == Keys.Length)
                return Keys[Math.Max(next - 1, 0)].Value;
            var (from, to) = (Keys[next - 1], Keys[next]);
            // The earlier key is at or before the time and the later one strictly after it, so the
            // divisor is above zero. With keys 0:0 and 1:10, time 0.5 eases halfway between them.
            return float.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
    }
}
