namespace Tumbleward.Infrastructure.DataBank;

/// <summary>A named event. Its name is the only link between whoever fires it and whoever listens.</summary>
public sealed class ScriptableEvent : ConfigAsset
{
    public event Action OnInvoked
    {
        add => EventProvider.RegisterEvent(Name, value);
        remove => EventProvider.UnregisterEvent(Name, value);
    }

    public void Invoke() => EventProvider.Invoke(Name);
}

/// <summary>A named event with a payload. Listeners for <see cref="object"/> hear it too, whatever its type.</summary>
public class ScriptableEvent<T> : ConfigAsset
    where T : notnull
{
    public event Action<T> OnInvoked
    {
        add => EventProvider<T>.RegisterEvent(Name, value);
        remove => EventProvider<T>.UnregisterEvent(Name, value);
    }

    public void Invoke(T value)
    {
        EventProvider<T>.Invoke(Name, value);
        // A value is boxed for those listeners only when there are some: dice fire these many times a second.
        if (EventProvider<object>.IsHeard(Name))
            EventProvider<object>.Invoke(Name, value);
    }
}

public sealed class IntScriptableEvent : ScriptableEvent<int>;

public sealed class FloatScriptableEvent : ScriptableEvent<float>;
