/// <summary>Callbacks by event, all of the type of its first listener. A broadcast runs them at once on the caller's thread.</summary>
public static class EventCenter
{
    /// <summary>
    /// The table is static, so it keeps the listeners' objects reachable until they are removed.
    /// Delegates are immutable and a change stores a new one, so a listener added or removed during
    /// a broadcast counts only from the next.
    /// </summary>
    static readonly Dictionary<EventCenterType, Delegate?> m_EventTable = [];

    /// <summary>
    /// The same callback added twice runs twice at each broadcast, and takes two removals to undo.
    /// </summary>
    public static void AddListener(EventCenterType eventType, CallBack callBack) => Add(eventType, callBack);

    public static void AddListener<T>(EventCenterType eventType, CallBack<T> callBack) => Add(eventType, callBack);

    public static void AddListener<T, X>(EventCenterType eventType, CallBack<T, X> callBack) => Add(eventType, callBack);

    public static void AddListener<T, X, Y>(EventCenterType eventType, CallBack<T, X, Y> callBack) => Add(eventType, callBack);

    public static void AddListener<T, X, Y, Z>(EventCenterType eventType, CallBack<T, X, Y, Z> callBack) => Add(eventType, callBack);

    public static void AddListener<T, X, Y, Z, W>(EventCenterType eventType, CallBack<T, X, Y, Z, W> callBack) => Add(eventType, callBack);

    public static void AddListener<T, X, Y, Z, W, U>(EventCenterType eventType, CallBack<T, X, Y, Z, W, U> callBack) =>
        Add(eventType, callBack);

    public static void AddListener<T, X, Y, Z, W, U, V>(EventCenterType eventType, CallBack<T, X, Y, Z, W, U, V> callBack) =>
        Add(eventType, callBack);

    /// <summary>
    /// Needs an equal delegate, meaning the same method on the same object; a lambda written out
    /// again does not match.
    /// </summary>
    public static void RemoveListener(EventCenterType eventType, CallBack callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T>(EventCenterType eventType, CallBack<T> callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T, X>(EventCenterType eventType, CallBack<T, X> callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T, X, Y>(EventCenterType eventType, CallBack<T, X, Y> callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T, X, Y, Z>(EventCenterType eventType, CallBack<T, X, Y, Z> callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T, X, Y, Z, W>(EventCenterType eventType, CallBack<T, X, Y, Z, W> callBack) =>
        Remove(eventType, callBack);

    public static void RemoveListener<T, X, Y, Z, W, U>(EventCenterType eventType, CallBack<T, X, Y, Z, W, U> callBack) =>
        Remove(eventType, callBack);

    public static void RemoveListener<T, X, Y, Z, W, U, V>(EventCenterType eventType, CallBack<T, X, Y, Z, W, U, V> callBack) =>
        Remove(eventType, callBack);

    /// <summary>
    /// Without listeners nothing happens. Otherwise they run in the order added, and an exception
    /// from one reaches the caller and skips the rest.
    /// </summary>
    public static void Broadcast(EventCenterType eventType) => Listeners<CallBack>(eventType)?.Invoke();

    public static void Broadcast<T>(EventCenterType eventType, T a) => Listeners<CallBack<T>>(eventType)?.Invoke(a);

    public static void Broadcast<T, X>(EventCenterType eventType, T a, X b) => Listeners<CallBack<T, X>>(eventType)?.Invoke(a, b);

    public static void Broadcast<T, X, Y>(EventCenterType eventType, T a, X b, Y c) =>
        Listeners<CallBack<T, X, Y>>(eventType)?.Invoke(a, b, c);

    public static void Broadcast<T, X, Y, Z>(EventCenterType eventType, T a, X b, Y c, Z d) =>
        Listeners<CallBack<T, X, Y, Z>>(eventType)?.Invoke(a, b, c, d);

    public static void Broadcast<T, X, Y, Z, W>(EventCenterType eventType, T a, X b, Y c, Z d, W e) =>
        Listeners<CallBack<T, X, Y, Z, W>>(eventType)?.Invoke(a, b, c, d, e);

    public static void Broadcast<T, X, Y, Z, W, U>(EventCenterType eventType, T a, X b, Y c, Z d, W e, U f) =>
        Listeners<CallBack<T, X, Y, Z, W, U>>(eventType)?.Invoke(a, b, c, d, e, f);

    /// <summary>
    /// The static types of the arguments choose the delegate type, and must equal the listeners'
    /// exactly. So the bare null in MessageBox needs its cast to Action, and an int sent to a
    /// listener that takes a float throws.
    /// </summary>
    public static void Broadcast<T, X, Y, Z, W, U, V>(EventCenterType eventType, T a, X b, Y c, Z d, W e, U f, V g) =>
        Listeners<CallBack<T, X, Y, Z, W, U, V>>(eventType)?.Invoke(a, b, c, d, e, f, g);

    static void Add(EventCenterType eventType, Delegate callBack)
    {
        // Must come first: it makes the entry that the next line reads, and refuses a wrong type
        // before the stored listeners change.
        OnListenerAdding(eventType, callBack);
        m_EventTable[eventType] = Delegate.Combine(m_EventTable[eventType], callBack);
    }

    static void Remove(EventCenterType eventType, Delegate callBack)
    {
        OnListenerRemoving(eventType, callBack);
        // Takes out the last match only, and changes nothing when there is none. With A and B
        // listening, removing A twice raises no error; once B is gone too, a further removal
        // throws.
        m_EventTable[eventType] = Delegate.Remove(m_EventTable[eventType], callBack);
        OnListenerRemoved(eventType);
    }

    /// <summary>
    /// No entry gives null, so the broadcast does nothing; an entry of another delegate type
    /// throws.
    /// </summary>
    static TCallBack? Listeners<TCallBack>(EventCenterType eventType) where TCallBack : Delegate =>
        m_EventTable.TryGetValue(eventType, out var stored)
            ? stored as TCallBack ?? throw new InvalidOperationException($"广播失败{eventType}回调为空")
            : null;

    static void OnListenerAdding(EventCenterType eventType, Delegate callBack)
    {
        m_EventTable.TryAdd(eventType, null);
        // A new entry holds null, so the first listener sets the type. After one that takes an
        // int, one that takes a string is refused.
        if (m_EventTable[eventType] is { } stored && stored.GetType() != callBack.GetType())
            throw new InvalidOperationException($"监听添加失败{eventType},{stored.GetType()},{callBack.GetType()}");
    }

    /// <summary>
    /// The checks run before the table is touched, so a refused removal changes nothing.
    /// </summary>
    static void OnListenerRemoving(EventCenterType eventType, Delegate callBack)
    {
        if (!m_EventTable.TryGetValue(eventType, out var stored))
            throw new InvalidOperationException($"监听移除失败，没找到{eventType}");
        if (stored is null)
            throw new InvalidOperationException($"监听移除失败{eventType}事件为空");
        if (stored.GetType() != callBack.GetType())
            throw new InvalidOperationException($"监听移除失败{eventType}Type不一致{stored.GetType()},{callBack.GetType()}");
    }

    static void OnListenerRemoved(EventCenterType eventType)
    {
        // A null left behind would make the next broadcast throw in Listeners; without the entry
        // it does nothing.
        if (m_EventTable[eventType] is null)
            m_EventTable.Remove(eventType);
    }
}
