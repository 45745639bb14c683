namespace Tovel.Engine;

/// <summary>A node's move to a screen position. It goes on, and completes, while the node is hidden.</summary>
public sealed class Tween : IFrameTask
{
    readonly double began = Clock.Elapsed;
    readonly Node node;
    readonly Vector2 from, to;
    readonly float seconds;
    readonly Ease ease;
    readonly Action? completed;
    bool stopped;

    Tween(Node node, Vector2 to, float seconds, Action? completed, Ease ease) =>
        (this.node, from, this.to, this.seconds, this.completed, this.ease) = (node, node.Position, to, seconds, completed, ease);

    public bool IsDone => stopped || node.IsDestroyed;

    public static Tween Move(Node node, Vector2 to, float seconds, Action? completed = null, Ease ease = Ease.OutQuad)
    {
        var tween = new Tween(node, to, seconds, completed, ease);
        Stage.Current.Scheduler.Add(tween);
        return tween;
    }

    /// <summary>Leaves the node where it is; the completion never runs.</summary>
    public void Stop() => stopped = true;

    void IFrameTask.Advance()
    {
        if (IsDone)
            return;
        var time = (float)(Clock.Elapsed - began);
        stopped = time >= seconds;
        node.Position = stopped ? to : Vector2.Lerp(from, to, ease.At(time / seconds));
        if (stopped)
            completed?.Invoke();
    }
}
