/// <summary>Loads another scene behind a slider.</summary>
public sealed class LoadingScene : Component
{
    public string sceneToLoad = "";
    public Slider progressBar = null!;

    protected override void Started() => Run(Load());

    IEnumerable<Wait> Load()
    {
        var load = Scene.LoadInBackground(sceneToLoad);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            // Dividing by Ready makes the slider read 1 at the moment when activation becomes
            // allowed; the loop then runs on, a frame at a time, until IsDone.
            progressBar.Value = load.Progress / SceneLoad.Ready;
            load.AllowActivation = load.Progress >= SceneLoad.Ready;
            yield return Wait.NextFrame;
        }
    }
}
