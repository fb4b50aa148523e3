using System.Diagnostics.Tracing;

namespace Tumbleward.Playtest.Bench;

/// <summary>Listens, in this process, to one kind of the runtime's own events, from the moment it is made.</summary>
internal abstract class RuntimeEventWatch : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";

    /// <summary>Read as the listener is made, before any field of the watch is set: a constant.</summary>
    protected abstract EventKeywords Keywords { get; }

    /// <summary>Read as the listener is made, before any field of the watch is set: a constant.</summary>
    protected abstract EventLevel Level { get; }

    protected sealed override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, Level, Keywords);
    }

    /// <summary>The value an event carries under this name, or null where it carries none.</summary>
    protected static object? Payload(EventWrittenEventArgs written, string name) =>
        written.PayloadNames?.IndexOf(name) is int index and >= 0 ? written.Payload?[index] : null;
}
