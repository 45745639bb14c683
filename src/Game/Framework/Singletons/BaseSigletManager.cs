using System.Reflection;

/// <summary>A plain singleton, made on first use through its non-public constructor. Safe from any thread.</summary>
public abstract class BaseSigletManager<T> where T : BaseSigletManager<T>
{
    static readonly Lock locker = new();
    static T? instance;

    public static T Instance
    {
        get
        {
            lock (locker)
                return instance ??= Construct();
        }
    }

    static T Construct() =>
        (T?)typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.Invoke(null)
        ?? throw new InvalidOperationException("No NonPublic constructor without 0 parameter");
}
