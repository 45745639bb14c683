namespace Tovel.Engine;

/// <summary>Behaviour attached to a <see cref="Engine.Node"/>, which the engine calls through its hooks.</summary>
public abstract class Component
{
    bool created, started, scheduled;

    public Node Node { get; internal set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="Shown"/> and <see cref="Hidden"/>.</summary>
    public bool IsShown { get; private set; }

    /// <summary>A disabled component is hidden although its node is shown; it keeps all its values.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                SyncShown();
        }
    } = true;

    /// <summary>Runs <paramref name="steps"/> at once to their first wait; they end when the node is hidden.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Scheduler.DestroyLater(DestroyNow, 0);

    /// <summary>Runs once, when the node first is active; the components below it have had theirs.</summary>
    protected virtual void Created() { }

    protected virtual void Shown() { }

    /// <summary>Runs once, after every pending <see cref="Created"/> and before the first <see cref="Update"/>.</summary>
    protected virtual void Started() { }

    protected virtual void Update() { }

    protected virtual void Hidden() { }

    protected virtual void Destroyed() { }

    /// <summary>This node's <see cref="ContactArea"/> has entered <paramref name="other"/>.</summary>
    protected virtual void Touched(ContactArea other) { }

    protected virtual void FocusChanged(bool focused) { }

    protected virtual void Quitting() { }

    internal void CreateOnce()
    {
        if (created || IsDestroyed || !Node.IsShown)
            return;
        created = true;
        Stage.Guard(static self => self.Created(), this);
    }

    /// <summary>Compares states rather than replaying changes, so a hook may show and hide whatever it likes.</summary>
    internal void SyncShown()
    {
        var shown = created && Enabled && !IsDestroyed && Node.IsShown;
        if (shown == IsShown)
            return;
        IsShown = shown;
        if (shown && !scheduled)
        {
            scheduled = true;
            Stage.Current.Scheduler.Add(this);
        }
        Stage.Guard(shown ? static self => self.Shown() : static (Component self) => self.Hidden(), this);
    }

    internal void StartOnce()
    {
        if (started || !IsShown)
            return;
        started = true;
        Stage.Guard(static self => self.Started(), this);
    }

    internal void RunUpdate()
    {
        if (started && IsShown)
            Stage.Guard(static self => self.Update(), this);
    }

    internal bool LeaveScheduleIfHidden() => !(scheduled = IsShown);

    internal void NotifyTouched(ContactArea other) => Notify(() => Touched(other));

    internal void NotifyFocus(bool focused) => Notify(() => FocusChanged(focused));

    internal void NotifyQuitting() => Notify(Quitting);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncShown();
        if (created)
            Stage.Guard(Destroyed);
        Node.Components.Remove(this);
    }

    void Notify(Action hook)
    {
        if (IsShown)
            Stage.Guard(hook);
    }
}
