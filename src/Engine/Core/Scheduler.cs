/*
 * Runs components, frame tasks and delayed destructions, in the order Update, EndFrame, DestroyDue
 * that the stage's step keeps. Entries leave a list only after its walk, so indexes hold
 * meanwhile.
 */
namespace Tovel.Engine;

/// <summary>Keeps what runs each frame. Its lists are walked by index, since game code adds to them during the walk.</summary>
sealed class Scheduler
{
    readonly List<Component> components = [];
    readonly List<IFrameTask> tasks = [];
    readonly List<(Action Destroy, double Due)> doomed = [];

    public void Add(Component component) => components.Add(component);

    public void Add(IFrameTask task) => tasks.Add(task);

    public void DestroyLater(Action destroy, float seconds) => doomed.Add((destroy, Clock.Elapsed + seconds));

    public void StartComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].StartOnce();
    }

    public void Update()
    {
        StartComponents();
        // With the count fixed first, a component added by an update waits for the next frame,
        // since it has not been started.
        for (int i = 0, count = components.Count; i < count; i++)
            components[i].RunUpdate();
        components.RemoveAll(static component => component.LeaveScheduleIfHidden());

        for (int i = 0, count = tasks.Count; i < count; i++)
            Stage.Guard(static task => task.Advance(), tasks[i]);
        tasks.RemoveAll(static task => task.IsDone);
    }

    public void EndFrame()
    {
        // This also reaches tasks added during the update, before their first Advance.
        for (int i = 0, count = tasks.Count; i < count; i++)
            Stage.Guard(static task => task.EndFrame(), tasks[i]);
    }

    public void DestroyDue()
    {
        // A destruction with no delay that is requested during this walk is already due, so it
        // runs in it.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= Clock.Elapsed)
                doomed[i].Destroy();
        }
        doomed.RemoveAll(static entry => entry.Due <= Clock.Elapsed);
    }
}
