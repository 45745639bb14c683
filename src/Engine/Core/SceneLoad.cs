namespace Tovel.Engine;

/// <summary>A scene on its way to the stage.</summary>
public sealed class SceneLoad : IFrameTask
{
    /// <summary>Where <see cref="Progress"/> rests once the scene is read and only its activation remains.</summary>
    public const float Ready = 0.9f;

    readonly Blueprint scene;
    readonly Task reading;

    internal SceneLoad(Blueprint scene) => (this.scene, reading) = (scene, Task.Run(scene.Read));

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    void IFrameTask.Advance()
    {
        if (!reading.IsCompleted)
            return;
        Progress = Ready;
        if (!AllowActivation)
            return;
        (Progress, IsDone) = (1, true);
        Scene.Activate(scene);
    }
}
