/// <summary>A table whose lookups never fail: a key with no row gets a neutral one and a warning in the log.</summary>
public abstract class TableSO : ConfigAssetBase
{
    /// <summary>The picture of that neutral row.</summary>
    public Sprite? unknown;

    protected T Missing<T>(object? key, T neutral)
    {
        DebugDovek.W(GetType().Name, " has no row for ", key);
        return neutral;
    }
}
