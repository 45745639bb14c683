/*
 * Hands out copies of templates, reusing hidden ones before making more. Created opens an empty
 * list for each template type, and Get searches that list for an inactive copy. Copies stay listed
 * while in use, so a list grows to the largest number shown at once.
 */
namespace Tovel.Manager;

/// <summary>Reusable copies of templates. A copy goes back to its pool by being hidden, wherever it has been moved.</summary>
public sealed class PoolManager : BaseMonoSingletonManager<PoolManager>
{
    public List<PoolTemplate> templates = [];

    readonly Dictionary<PoolObjectType, List<Node>> pools = [];

    public Node Get(PoolObjectType type)
    {
        var pool = pools.GetValueOrDefault(type) ?? throw new KeyNotFoundException($"The pool manager has no template for {type}.");
        if (pool.Find(copy => !copy.Active) is { } free)
        {
            // Shown before it is returned because Active alone marks a copy as taken; left hidden,
            // it would be handed out again by the next call.
            free.Show();
            return free;
        }
        var made = templates.First(template => template.type == type).go.Create(Node);
        pool.Add(made);
        return made;
    }

    protected override void Created()
    {
        base.Created();
        // Templates that repeat a type share one list, and Get copies the first of them.
        foreach (var template in templates)
            pools.TryAdd(template.type, []);
    }

    public sealed class PoolTemplate
    {
        public PoolObjectType type;
        public Blueprint go = null!;
    }
}
