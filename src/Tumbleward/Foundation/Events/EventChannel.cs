namespace Tumbleward.Foundation.Events;

internal interface IEventChannel
{
    void DeliverNext();
}

/// <summary>The listeners of one event type. The list is walked in place while handlers add to it and remove from it.</summary>
internal sealed class EventChannel<T> : IEventChannel
{
    private const int NotDelivering = -1;

    private readonly List<(Action<T> Handler, float Priority)> listeners = [];
    private readonly Queue<T> held = new();
    private int cursor = NotDelivering;

    /// <summary>
    /// After the listeners of the same or a higher priority, so that a handler added mid-delivery is still heard in its
    /// turn.
    /// </summary>
    public void Add(Action<T> handler, float priority)
    {
        int index = listeners.FindLastIndex(listener => listener.Priority >= priority) + 1;
        listeners.Insert(index, (handler, priority));
        if (index <= cursor)
            cursor++;
    }

    public void Remove(Action<T> handler)
    {
        for (int i = listeners.Count - 1; i >= 0; i--)
        {
            if (listeners[i].Handler != handler)
                continue;

            listeners.RemoveAt(i);
            if (i <= cursor)
                cursor--;
        }
    }

    /// <summary>Queues the event until the bus delivers it with <see cref="DeliverNext"/>.</summary>
    public void Hold(T @event) => held.Enqueue(@event);

    /// <summary>
    /// Hands the oldest held event to every listener, one at a time; an exception in one is logged and the others still
    /// hear it.
    /// </summary>
    public void DeliverNext()
    {
        var @event = held.Dequeue();
        for (cursor = 0; cursor < listeners.Count; cursor++)
            Log.Guard(@event, listeners[cursor].Handler);
        cursor = NotDelivering;
    }
}
