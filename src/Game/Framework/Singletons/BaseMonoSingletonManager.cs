/// <summary>A manager of which the stage holds one: found in the scene, or created when first asked for.</summary>
public abstract class BaseMonoSingletonManager<T> : Component where T : BaseMonoSingletonManager<T>, new()
{
    static T? instance;

    /// <summary>Set before the base creation step to survive scene loads.</summary>
    protected bool isDestory;

    public static T Instance => instance is { IsDestroyed: false }
        ? instance
        : instance = Stage.Current.Root.SearchAll<T>().FirstOrDefault(found => !found.IsDestroyed) ?? new Node(typeof(T).Name).Add<T>();

    protected override void Created()
    {
        if (instance is { IsDestroyed: false } && instance != this)
        {
            Node.Destroy();
            return;
        }
        instance = (T)this;
        Node.SurvivesScenes = isDestory;
    }
}
