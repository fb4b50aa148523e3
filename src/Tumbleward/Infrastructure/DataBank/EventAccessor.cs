namespace Tumbleward.Infrastructure.DataBank;

/// <summary>A way to listen to a named event without holding its asset.</summary>
public sealed class EventAccessor<T>(string key)
{
    public event Action<T> OnInvoked
    {
        add => EventProvider<T>.RegisterEvent(key, value);
        remove => EventProvider<T>.UnregisterEvent(key, value);
    }
}
