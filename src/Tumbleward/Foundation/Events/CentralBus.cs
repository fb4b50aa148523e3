namespace Tumbleward.Foundation.Events;

/// <summary>
/// The game-wide channel between features that do not know each other. No handler ever runs inside another: an event
/// raised during a delivery waits its turn, and all are delivered before the outermost <see cref="Raise"/> returns.
/// </summary>
public static class CentralBus
{
    /// <summary>
    /// Tells every subscriber of the event's type, and returns once it and all events raised meanwhile are delivered.
    /// </summary>
    public static void Raise<T>(T @event)
        where T : struct, IEvent => Runtime.Local<EventQueue>().Post(Runtime.Local<EventChannel<T>>(), @event);

    /// <summary>Higher priorities hear first; equal ones in the order they subscribed. Subscribing twice hears twice.</summary>
    public static void Subscribe<T>(Action<T> handler, float priority = 0)
        where T : struct, IEvent => Runtime.Local<EventChannel<T>>().Add(handler, priority);

    /// <summary>Removes every registration of the handler, at any priority.</summary>
    public static void Unsubscribe<T>(Action<T> handler)
        where T : struct, IEvent => Runtime.Local<EventChannel<T>>().Remove(handler);
}
