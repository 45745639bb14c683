/// <summary>Loads assets by their key in the catalogue, and begins by creating the object "LoadObj" under its own node.</summary>
public sealed class HotUpdateManager : BaseMonoSingletonManager<HotUpdateManager>
{
    /// <summary>Creates an object when <typeparamref name="T"/> is <see cref="Node"/>; loads the asset alone otherwise.</summary>
    public void AddLoadResources<T>(HotUpdateResources<T> HUR) where T : class
    {
        // The type parameter is invariant, so this matches only when T is exactly Node.
        if (HUR is HotUpdateResources<Node> objectToCreate)
            Run(AsyncLoadingWorkAreaAssets(objectToCreate));
        else
            ReplaceGO(HUR);
    }

    /// <summary>
    /// The caller cannot await this method; the result reaches it through succeed or failed.
    /// </summary>
    public async void ReplaceGO<T>(HotUpdateResources<T> HUR) where T : class
    {
        var (status, asset) = await Catalogue.Current.Load<T>(HUR.ResourcesName);
        Log.Info(asset is null ? "热更资源加载失败" : $"热更资源加载成功{asset}");
        if (asset is null)
            HUR.failed?.Invoke($"{status}");
        else
            HUR.succeed?.Invoke(asset);
    }

    public IEnumerable<Wait> AsyncLoadingWorkAreaAssets(HotUpdateResources<Node> HUR)
    {
        // Creation starts half a second after the call, so the object is not there when
        // AddLoadResources returns.
        yield return Wait.Seconds(0.5f);
        var parent = HUR.TransformParent ?? Stage.Current.Root;
        var creation = Catalogue.Current.Create(HUR.ResourcesName, parent);
        // Polls the task once a frame, so that GetResult below finds it finished and does not
        // block the game.
        while (!creation.IsCompleted)
            yield return Wait.NextFrame;

        // Raises the task's exception if it failed with one; a null object is the other kind of
        // failure and goes to failed.
        var (status, created) = creation.GetAwaiter().GetResult();
        if (created is null)
        {
            Log.Info($"Failed：???? {status}  [{HUR.ResourcesName}]???");
            HUR.failed?.Invoke($"Failed：???? {status} ");
            yield break;
        }
        Log.Info($"Succeed：???? {status}  [{HUR.ResourcesName}]???");
        HUR.succeed?.Invoke(created);
        // The callback runs first and may have destroyed the object, hence the test. If it moved
        // the object elsewhere, this line puts it back under the requested parent.
        if (!created.IsDestroyed)
            created.MoveUnder(parent);
    }

    public void ReleaseKeyedInstance(Node instance) => Catalogue.Current.Release(instance);

    protected override void Created()
    {
        base.Created();
        AddLoadResources(new HotUpdateResources<Node> { ResourcesName = "LoadObj", TransformParent = Node });
    }

    public sealed class HotUpdateResources<T>
    {
        public string ResourcesName = "";
        /// <summary>
        /// Null stands for the root of the stage. Loading an asset without creating an object
        /// ignores it.
        /// </summary>
        public Node? TransformParent;
        public Action<T>? succeed;
        public Action<string>? failed;
    }
}
