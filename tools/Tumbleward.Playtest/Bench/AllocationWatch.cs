using System.Diagnostics.Tracing;
using Tumbleward.Engine;

namespace Tumbleward.Playtest.Bench;

/// <summary>
/// Tells each collection as it begins, whether asked for or begun by the collector itself, and how much had been
/// allocated since the one before, as the runtime samples it every 100 kB or so: in all, and in objects of 64 kB or more
/// by their size. The compiled playtest's samples name neither the type nor the thread.
/// </summary>
internal sealed class AllocationWatch : RuntimeEventWatch
{
    /// <summary>The runtime's events of its collections, with the samples of its allocations among them.</summary>
    protected override EventKeywords Keywords => (EventKeywords)0x1;

    protected override EventLevel Level => EventLevel.Verbose;

    // The runtime's own numbers for its events.
    private const int CollectionStarted = 1;
    private const int AllocationSampled = 10;
    private const uint Induced = 1;
    private const uint InducedNotForced = 7;
    private const uint InducedLowMemory = 9;
    private const uint InducedCompacting = 10;
    private const uint Background = 1;
    private const uint Foreground = 2;
    private const long LargeBytes = 64 << 10;

    private readonly Lock gate = new();
    private readonly DateTime watching = CalendarClock.Device.GetUtcNow().UtcDateTime;
    private readonly SortedDictionary<long, long> bySize = [];
    private long sampled;

    /// <summary>When the last collection began, or none yet.</summary>
    private DateTime? lastCollectionAt;
    private string lastCollection = "the watch began";

    /// <summary>Whether the bench was asked for these, which add events to every collection.</summary>
    public static bool IsAsked { get; set; }

    public static AllocationWatch? IfAsked() => IsAsked ? new AllocationWatch() : null;

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        lock (gate)
        {
            if (written.EventId == AllocationSampled)
                Sampled(written);
            else if (written.EventId == CollectionStarted)
                Started(written);
        }
    }

    private void Sampled(EventWrittenEventArgs sample)
    {
        long bytes = Convert.ToInt64(
            Payload(sample, "AllocationAmount64") ?? Payload(sample, "AllocationAmount"),
            CultureInfo.InvariantCulture
        );
        long size = Convert.ToInt64(Payload(sample, "ObjectSize") ?? 0L, CultureInfo.InvariantCulture);
        sampled += bytes;
        if (size >= LargeBytes)
            bySize[size] = bySize.GetValueOrDefault(size) + bytes;
    }

    private void Started(EventWrittenEventArgs started)
    {
        int generation = Convert.ToInt32(Payload(started, "Depth"), CultureInfo.InvariantCulture);
        uint reason = Convert.ToUInt32(Payload(started, "Reason"), CultureInfo.InvariantCulture);
        uint type = Convert.ToUInt32(Payload(started, "Type"), CultureInfo.InvariantCulture);
        var at = started.TimeStamp.ToUniversalTime();
        string kind = type switch
        {
            Background => "background",
            Foreground => "foreground",
            _ => "blocking",
        };
        string collection = $"gen{generation} {kind}";
        Console.Error.WriteLine(
            $"{(IsAskedFor(reason) ? "asked for" : $"begun by the collector (reason {reason})")}: {collection} at "
                + $"{(at - watching).TotalSeconds:F1} s, {sampled >> 10} kB allocated in "
                + $"{(at - (lastCollectionAt ?? watching)).TotalMilliseconds:F0} ms since {lastCollection}"
                + (bySize.Count > 0 ? ", of it " + string.Join(", ", bySize.Select(Told)) : "")
        );
        sampled = 0;
        bySize.Clear();
        (lastCollectionAt, lastCollection) = (at, collection);
    }

    private static bool IsAskedFor(uint reason) =>
        reason is Induced or InducedNotForced or InducedLowMemory or InducedCompacting;

    private static string Told(KeyValuePair<long, long> size) =>
        $"{size.Value >> 10} kB in objects of {size.Key >> 10} kB";
}
