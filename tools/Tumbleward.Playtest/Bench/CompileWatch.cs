using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Tumbleward.Playtest.Bench;

/// <summary>
/// Notes each method that the runtime compiles in this process while it is open, on which thread and when, so that a
/// slow frame can say which methods it waited for.
/// </summary>
internal sealed class CompileWatch : RuntimeEventWatch
{
    /// <summary>The runtime's events of its compiling.</summary>
    protected override EventKeywords Keywords => (EventKeywords)0x10;

    protected override EventLevel Level => EventLevel.Verbose;

    /// <summary>The runtime's own number for the event that a method's compiling has begun.</summary>
    private const int CompilingStarted = 145;

    private readonly ConcurrentQueue<Compiled> compiled = new();

    /// <summary>The methods compiled on one thread between two moments, in the order they came.</summary>
    /// <param name="thread">The system's number for the thread.</param>
    public IEnumerable<string> Between(ulong thread, DateTime from, DateTime to) =>
        compiled
            .Where(it => it.Thread == thread && it.At >= from && it.At <= to)
            .OrderBy(it => it.At)
            .Select(it => it.Method);

    /// <summary>The system's number for the calling thread, as the runtime's events give it.</summary>
    public static ulong CurrentThread() =>
        OperatingSystem.IsLinux() && new DirectoryInfo("/proc/thread-self").LinkTarget is { } target
            ? ulong.Parse(Path.GetFileName(target), CultureInfo.InvariantCulture)
            : 0;

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventId != CompilingStarted)
            return;
        string method = $"{Payload(written, "MethodNamespace")}::{Payload(written, "MethodName")}";
        compiled.Enqueue(new(written.TimeStamp.ToUniversalTime(), (ulong)written.OSThreadId, method));
    }

    private readonly record struct Compiled(DateTime At, ulong Thread, string Method);
}
