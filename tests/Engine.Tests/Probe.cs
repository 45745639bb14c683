namespace Tovel.Engine.Tests;

/// <summary>Writes each hook that it gets to the log, and does what the test asks in it.</summary>
public sealed class Probe : Component
{
    public Action<string>? Then { get; set; }
    public Node? Friend { get; set; }

    public void Looped() => Note();

    public void Opened() => Note();

    protected override void Created() => Note();
    protected override void Shown() => Note();
    protected override void Started() => Note();
    protected override void Hidden() => Note();
    protected override void Destroyed() => Note();
    protected override void Touched(ContactArea other) => Note();
    protected override void Update() => Then?.Invoke(nameof(Update));

    void Note([System.Runtime.CompilerServices.CallerMemberName] string hook = "")
    {
        Log.Info($"{Node.Name}.{hook}");
        Then?.Invoke(hook);
    }
}
