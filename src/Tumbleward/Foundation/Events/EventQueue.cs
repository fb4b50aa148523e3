namespace Tumbleward.Foundation.Events;

/// <summary>Keeps the order of events across types. Each channel holds its own payloads, so nothing is boxed.</summary>
internal sealed class EventQueue
{
    private readonly Queue<IEventChannel> turns = new(capacity: 32);
    private bool isDelivering;

    /// <summary>
    /// Delivers the event now, or, when a delivery is under way, once the events raised before it are delivered.
    /// </summary>
    public void Post<T>(EventChannel<T> channel, T @event)
    {
        channel.Hold(@event);
        turns.Enqueue(channel);
        if (isDelivering)
            return;

        isDelivering = true;
        while (turns.TryDequeue(out var next))
            next.DeliverNext();
        isDelivering = false;
    }
}
