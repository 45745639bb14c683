namespace Tovel.Engine;

/// <summary>Loads the files of <c>content/scenes</c>, whose top-level nodes replace those on the stage.</summary>
public static class Scene
{
    public static void Load(string name) => Activate(Find(name));

    /// <summary>Reads the scene on another thread while frames go on.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        var load = new SceneLoad(Find(name));
        Stage.Current.Scheduler.Add(load);
        return load;
    }

    internal static void Activate(Blueprint scene)
    {
        var root = Stage.Current.Root;
        var built = scene.Build();
        foreach (var old in root.Children.Where(node => !node.SurvivesScenes).ToArray())
            old.DestroyNow();
        foreach (var node in built.Children.ToArray())
            node.Attach(root);
        root.Sync();
    }

    static Blueprint Find(string name) => Stage.Current.Content.Blueprint($"scenes/{name}");
}
