/*
 * Runs an iterator piece by piece. Start runs it at once up to its first wait, and the scheduler's
 * Advance or EndFrame resumes it when that wait is over. It ends when its steps do, or when it is
 * stopped, its owner is destroyed or TimesHidden has changed, even if the node is shown again.
 */
namespace Tovel.Engine;

/// <summary>Steps that wait across frames, written as an iterator of <see cref="Wait"/>s.</summary>
public sealed class Routine : IFrameTask
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int timesHidden;
    double waitingSince;
    bool stopped;

    Routine(Component owner, IEnumerable<Wait> steps) =>
        (this.owner, this.steps, timesHidden, stopped) = (owner, steps.GetEnumerator(), owner.Node.TimesHidden, !owner.Node.IsShown);

    public bool IsDone => stopped || owner.IsDestroyed || owner.Node.TimesHidden != timesHidden;

    public void Stop() => stopped = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // For an owner that is not shown, no step runs at all.
        if (!routine.IsDone)
        {
            Stage.Guard(routine.Resume);
            Stage.Current.Scheduler.Add(routine);
        }
        return routine;
    }

    void IFrameTask.Advance()
    {
        if (!IsDone && steps.Current.IsOver(waitingSince))
            Resume();
    }

    void IFrameTask.EndFrame()
    {
        if (!IsDone && steps.Current == Wait.EndOfFrame)
            Resume();
    }

    void Resume()
    {
        var goesOn = false;
        try
        {
            goesOn = steps.MoveNext();
            waitingSince = goesOn ? steps.Current.Now : 0;
        }
        finally
        {
            // An exception leaves goesOn false, so steps that threw are not resumed.
            stopped |= !goesOn;
        }
    }
}
