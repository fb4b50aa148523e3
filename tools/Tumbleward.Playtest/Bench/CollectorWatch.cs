using System.Diagnostics;
using System.Diagnostics.Tracing;

namespace Tumbleward.Playtest.Bench;

/// <summary>
/// Counts the collector's work in this process while it is open: collections by generation, the full ones that stop
/// the game and why they came, and how long the game stood still for each. A collection of the young generations
/// costs about as much as what survives it, which each pause told says. Telling pauses, it also tells how each full
/// collection went and why the runtime chose it, in its own bits and numbers, how much empty space the old generation
/// was left with, and when the collector's thread for full collections alongside the game started or ended: the
/// runtime mostly made one begun alongside the game a blocking one where it had to start that thread for it.
/// </summary>
internal sealed class CollectorWatch : RuntimeEventWatch
{
    /// <summary>The runtime's events of its collections.</summary>
    protected override EventKeywords Keywords => (EventKeywords)0x1;

    protected override EventLevel Level => EventLevel.Informational;

    // The runtime's own numbers for its collection events.
    private const int CollectionStarted = 1;
    private const int GameResumed = 3;
    private const int GameStopping = 9;
    private const int GameStopped = 8;
    private const int HeapStats = 4;
    private const int GlobalHeapHistory = 205;
    private const int ThreadForAlongsideStarted = 11;
    private const int ThreadForAlongsideEnded = 12;
    private const uint BackgroundCollection = 1;
    private const uint WorkedAlongside = 0x1;
    private const uint Compacted = 0x2;

    /// <summary>A pause that a player can hear: the speaker's queue holds about this much.</summary>
    private const double AudiblePauseMs = 5;

    private readonly Lock gate = new();
    private readonly int[] byGeneration = new int[3];
    private readonly Dictionary<string, int> fullReasons = [];
    private readonly Stopwatch watching = Stopwatch.StartNew();
    private int blockingFull;
    private int backgroundFull;
    private long stoppedAt;
    private double stoppingMs;
    private double longestPauseMs;
    private double pausedMs;
    private int audiblePauses;
    private string lastCollection = "";

    /// <summary>The last full collection begun: young ones can begin and end while one works alongside the game.</summary>
    private string lastFullCollection = "";
    private bool lastCompacted;
    private bool lastInBackground;
    private long lastSurvivedBytes;
    private long lastOldBytes;

    /// <summary>
    /// Tells each pause that a player could hear, the collection that made it, and how long the threads took to stop for
    /// it where that took a while.
    /// </summary>
    public bool TellsPauses { get; init; }

    /// <summary>The figures so far, each name starting with <paramref name="prefix"/>.</summary>
    public Figures Figures(string prefix = "")
    {
        lock (gate)
        {
            Figures figures = new()
            {
                ["gen0Collections"] = byGeneration[0],
                ["gen1Collections"] = byGeneration[1],
                ["gen2Collections"] = byGeneration[2],
                ["blockingFullCollections"] = blockingFull,
                ["backgroundFullCollections"] = backgroundFull,
                ["longestPauseMs"] = longestPauseMs,
                ["pausedMs"] = pausedMs,
                ["pausesOver5Ms"] = audiblePauses,
            };
            foreach (var (reason, count) in fullReasons)
                figures[$"fullFor{reason}"] = count;
            return prefix.Length == 0 ? figures : Prefixed(figures, prefix);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        lock (gate)
        {
            switch (written.EventId)
            {
                case GameStopping:
                    (stoppedAt, stoppingMs) = (written.TimeStamp.Ticks, 0);
                    break;
                case GameStopped when stoppedAt != 0:
                    stoppingMs = TimeSpan.FromTicks(written.TimeStamp.Ticks - stoppedAt).TotalMilliseconds;
                    break;
                case GameResumed when stoppedAt != 0:
                    double pause = TimeSpan.FromTicks(written.TimeStamp.Ticks - stoppedAt).TotalMilliseconds;
                    (longestPauseMs, pausedMs) = (Math.Max(longestPauseMs, pause), pausedMs + pause);
                    audiblePauses += pause > AudiblePauseMs ? 1 : 0;
                    if (TellsPauses && pause > AudiblePauseMs)
                        Console.Error.WriteLine(
                            $"paused {pause:F1} ms at {watching.Elapsed.TotalSeconds:F1} s: {lastCollection}"
                                + (lastCompacted ? ", compacting" : "")
                                + (lastSurvivedBytes > 0 ? $", {lastSurvivedBytes / 1e6:F1} MB survived" : "")
                                + (stoppingMs >= 1 ? $", {stoppingMs:F1} ms of it stopping the threads" : "")
                        );
                    stoppedAt = 0;
                    break;
                case CollectionStarted:
                    Count(written);
                    break;
                case HeapStats:
                    lastOldBytes = Convert.ToInt64(Payload(written, "GenerationSize2"), CultureInfo.InvariantCulture);
                    if (!lastInBackground)
                        lastSurvivedBytes = SurvivedBytes(written);
                    break;
                case ThreadForAlongsideStarted or ThreadForAlongsideEnded when TellsPauses:
                    Console.Error.WriteLine(
                        $"collector's thread for full collections alongside the game "
                            + (written.EventId == ThreadForAlongsideStarted ? "started" : "ended")
                            + $" at {watching.Elapsed.TotalSeconds:F1} s"
                    );
                    break;
                case GlobalHeapHistory:
                    Ended(written);
                    break;
            }
        }
    }

    private void Count(EventWrittenEventArgs started)
    {
        int generation = Math.Min(2, Convert.ToInt32(Payload(started, "Depth"), CultureInfo.InvariantCulture));
        byGeneration[generation]++;
        bool isBackground =
            Convert.ToUInt32(Payload(started, "Type"), CultureInfo.InvariantCulture) == BackgroundCollection;
        uint reasonNumber = Convert.ToUInt32(Payload(started, "Reason"), CultureInfo.InvariantCulture);
        lastCollection = $"gen{generation} {(isBackground ? "background" : "blocking")} for {ReasonName(reasonNumber)}";
        (lastCompacted, lastInBackground, lastSurvivedBytes) = (false, isBackground, 0);
        if (generation == 2)
            lastFullCollection = lastCollection;
    }

    /// <summary>
    /// A collection has ended, and says how it went. A full collection that starts out to work alongside the game can
    /// still be made as a blocking one, which only its end tells: the game then stands still for all of it, marking and
    /// compacting, so it is counted and told as blocking.
    /// </summary>
    private void Ended(EventWrittenEventArgs history)
    {
        uint mechanisms = Convert.ToUInt32(Payload(history, "GlobalMechanisms"), CultureInfo.InvariantCulture);
        bool workedAlongside = (mechanisms & WorkedAlongside) != 0;
        if (!workedAlongside)
        {
            lastCompacted = (mechanisms & Compacted) != 0;
            if (lastInBackground)
                (lastCollection, lastInBackground) = (
                    lastCollection.Replace("background", "blocking (begun as background)"),
                    false
                );
        }
        int condemned = Convert.ToInt32(Payload(history, "CondemnedGeneration"), CultureInfo.InvariantCulture);
        if (condemned < 2)
        {
            if (TellsPauses && condemned == 1)
                TellOldGeneration();
            return;
        }

        if (workedAlongside)
            backgroundFull++;
        else
            blockingFull++;
        uint reasonNumber = Convert.ToUInt32(Payload(history, "Reason"), CultureInfo.InvariantCulture);
        string reason = (workedAlongside ? "Background" : "Blocking") + ReasonName(reasonNumber);
        if (TellsPauses)
            Console.Error.WriteLine(
                $"full collection at {watching.Elapsed.TotalSeconds:F1} s: "
                    + (
                        workedAlongside
                            ? lastFullCollection
                            : lastFullCollection.Replace("background", "blocking (begun as background)")
                    )
                    + ", "
                    + (workedAlongside ? "worked alongside" : "blocking")
                    + $", mechanisms 0x{mechanisms:x}, condemned for 0x{CondemnReasons(history, "CondemnReasons0"):x}"
                    + $" / 0x{CondemnReasons(history, "CondemnReasons1"):x}, pause mode {Payload(history, "PauseMode")}"
                    + $", old generation {lastOldBytes / 1e6:F1} MB at the last count"
            );
        if (TellsPauses && !workedAlongside)
            TellOldGeneration();
        fullReasons[reason] = fullReasons.GetValueOrDefault(reason) + 1;
    }

    /// <summary>What the collection kept of the generations it looked at: a young one counts none of the old.</summary>
    private static long SurvivedBytes(EventWrittenEventArgs stats)
    {
        long survived = 0;
        foreach (string generation in (string[])["0", "1", "2", "3", "4"])
            survived += Convert.ToInt64(Payload(stats, "TotalPromotedSize" + generation), CultureInfo.InvariantCulture);
        return survived;
    }

    /// <summary>How full of empty space the old generation is, as the last collection that ended left it.</summary>
    private static void TellOldGeneration()
    {
        var old = GC.GetGCMemoryInfo(GCKind.Any).GenerationInfo[2];
        Console.Error.WriteLine(
            $"  old generation after it: {old.SizeAfterBytes / 1e6:F1} MB, {old.FragmentationAfterBytes / 1e6:F1} MB of it empty"
        );
    }

    /// <summary>The runtime's own bits for why it chose the generation it collected, or 0 where it gives none.</summary>
    private static uint CondemnReasons(EventWrittenEventArgs history, string name) =>
        Payload(history, name) is { } value ? Convert.ToUInt32(value, CultureInfo.InvariantCulture) : 0;

    private static Figures Prefixed(Figures figures, string prefix)
    {
        Figures prefixed = [];
        foreach (var (name, value) in figures)
            prefixed[prefix + char.ToUpperInvariant(name[0]) + name[1..]] = value;
        return prefixed;
    }

    /// <summary>The runtime's reasons for a collection, as it numbers them.</summary>
    private static string ReasonName(uint reason) =>
        reason switch
        {
            0 => "SmallAllocation",
            1 => "Induced",
            2 => "LowMemory",
            3 => "Empty",
            4 => "LargeAllocation",
            5 => "OutOfSpaceSmall",
            6 => "OutOfSpaceLarge",
            7 => "InducedNotForced",
            8 => "Stress",
            9 => "LowMemoryBlocking",
            _ => $"Reason{reason}",
        };
}
