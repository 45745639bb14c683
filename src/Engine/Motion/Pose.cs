/*
 * Binds each channel of an animation to a node and to the value its property had at construction.
 * Each Apply then computes one number per channel and writes it against that saved value, so
 * repeated calls do not add up. The arrays run in parallel, indexed by channel number. Hold must
 * come before the Applies that are to blend from the held pose.
 */
using static Tovel.Engine.Animation;

namespace Tovel.Engine;

/// <summary>Writes an animation's channels to real nodes: places and angles add to the saved ones, scales multiply them.</summary>
sealed class Pose
{
    readonly (Node Node, Property Property, Vector2 Saved)[] channels;
    readonly float[] values, blendFrom;

    public Pose(Animation animation, Node root)
    {
        channels = [.. animation.Channels.Select(channel => Bind(root.Find(channel.Node), channel.Property))];
        values = new float[channels.Length];
        blendFrom = new float[channels.Length];
    }

    /// <summary>Remembers the present pose as the one that the next state blends from.</summary>
    public void Hold() => values.CopyTo(blendFrom, 0);

    public void Apply(State state, float time, float weight)
    {
        for (var i = 0; i < channels.Length; i++)
        {
            // Channels without a track in this state fall back to rest: the saved opacity, a
            // factor of 1 or an addition of 0.
            values[i] = channels[i].Property switch
            {
                Property.Opacity => channels[i].Saved.X,
                Property.Scale or Property.ScaleX or Property.ScaleY => 1,
                _ => 0,
            };
        }
        foreach (var track in state.Tracks)
            values[track.Channel] = track.At(time);
        for (var i = 0; i < channels.Length; i++)
        {
            // A held 10 and a track value of 20 give 12.5 at weight 0.25. The blend is stored, so
            // a Hold in mid-blend keeps the pose as written.
            if (weight < 1)
                values[i] = float.Lerp(blendFrom[i], values[i], weight);
            Write(channels[i].Node, channels[i].Property, channels[i].Saved, values[i]);
        }
    }

    /// <summary>
    /// Rotation and opacity are single numbers, kept in a vector and read back from its X.
    /// </summary>
    static (Node, Property, Vector2) Bind(Node node, Property property) => (node, property, property switch
    {
        Property.X or Property.Y => node.Offset,
        Property.Rotation => new(node.Rotation),
        Property.Opacity => new(node.Opacity),
        _ => node.Scale,
    });

    static void Write(Node node, Property property, Vector2 rest, float value)
    {
        switch (property)
        {
            case Property.X: node.Offset = node.Offset with { X = rest.X + value }; break;
            case Property.Y: node.Offset = node.Offset with { Y = rest.Y + value }; break;
            case Property.Rotation: node.Rotation = rest.X + value; break;
            case Property.Scale: node.Scale = rest * value; break;
            // Touches one axis, so ScaleX and ScaleY can share a node, whereas Scale overwrites
            // both.
            case Property.ScaleX: node.Scale = node.Scale with { X = rest.X * value }; break;
            case Property.ScaleY: node.Scale = node.Scale with { Y = rest.Y * value }; break;
            case Property.Opacity: node.Opacity = value; break;
        }
    }
}
