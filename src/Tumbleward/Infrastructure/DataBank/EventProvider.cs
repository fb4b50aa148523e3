namespace Tumbleward.Infrastructure.DataBank;

/// <summary>The listeners of named events that carry a <typeparamref name="T"/>. Each is held once for each key.</summary>
public static class EventProvider<T>
{
    public static void RegisterEvent(string key, Action<T> listener) =>
        Runtime.Local<ListenerTable<Action<T>>>().Add(key, listener);

    public static void UnregisterEvent(string key, Action<T> listener) =>
        Runtime.Local<ListenerTable<Action<T>>>().Remove(key, listener);

    public static void Invoke(string key, T value) => Runtime.Local<ListenerTable<Action<T>>>().Of(key)?.Invoke(value);

    public static bool IsHeard(string key) => Runtime.Local<ListenerTable<Action<T>>>().Of(key) is not null;
}

/// <summary>The listeners of named events that carry nothing.</summary>
public static class EventProvider
{
    public static void RegisterEvent(string key, Action listener) =>
        Runtime.Local<ListenerTable<Action>>().Add(key, listener);

    public static void UnregisterEvent(string key, Action listener) =>
        Runtime.Local<ListenerTable<Action>>().Remove(key, listener);

    public static void Invoke(string key) => Runtime.Local<ListenerTable<Action>>().Of(key)?.Invoke();
}
