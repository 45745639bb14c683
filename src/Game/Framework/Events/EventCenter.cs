/// <summary>Typed callbacks by event. A broadcast runs them at once on the caller's thread.</summary>
public static class EventCenter
{
    static readonly Dictionary<EventCenterType, Delegate?> m_EventTable = [];

    /// <param name="callBack">Any member of the <see cref="CallBack"/> family; an event keeps the type of its first listener.</param>
    public static void AddListener(EventCenterType eventType, Delegate callBack)
    {
        OnListenerAdding(eventType, callBack);
        m_EventTable[eventType] = Delegate.Combine(m_EventTable[eventType], callBack);
    }

    public static void RemoveListener(EventCenterType eventType, Delegate callBack)
    {
        OnListenerRemoving(eventType, callBack);
        m_EventTable[eventType] = Delegate.Remove(m_EventTable[eventType], callBack);
        OnListenerRemoved(eventType);
    }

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

    public static void Broadcast<T, X, Y, Z, W, U, V>(EventCenterType eventType, T a, X b, Y c, Z d, W e, U f, V g) =>
        Listeners<CallBack<T, X, Y, Z, W, U, V>>(eventType)?.Invoke(a, b, c, d, e, f, g);

    static TCallBack? Listeners<TCallBack>(EventCenterType eventType) where TCallBack : Delegate =>
        m_EventTable.TryGetValue(eventType, out var stored)
            ? stored as TCallBack ?? throw new InvalidOperationException($"广播失败{eventType}回调为空")
            : null;

    static void OnListenerAdding(EventCenterType eventType, Delegate callBack)
    {
        m_EventTable.TryAdd(eventType, null);
        if (m_EventTable[eventType] is { } stored && stored.GetType() != callBack.GetType())
            throw new InvalidOperationException($"监听添加失败{eventType},{stored.GetType()},{callBack.GetType()}");
    }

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
        if (m_EventTable[eventType] is null)
            m_EventTable.Remove(eventType);
    }
}
