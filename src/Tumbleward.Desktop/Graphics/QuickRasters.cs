using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// Makes the pictures that a frame lacks, side by side on the thread pool. The frame's thread makes letters too, and
/// waits for all of them, since a word must never be seen with holes in it. For other pictures it waits only until
/// its allowance is spent: those that come later are put up in a later frame, and stay missing until then.
/// </summary>
internal sealed class QuickRasters : IDisposable
{
    /// <summary>Half the cores at most, so that the sound and the rest of the game keep theirs.</summary>
    private static readonly int MostHelpers = Math.Max(1, Environment.ProcessorCount / 2);

    private readonly FinishedRasters<Made> made = new(made => made.Raster);

    /// <summary>What has been handed over and not yet collected. Only the frame's thread touches it.</summary>
    private readonly HashSet<Sprite> making = [];

    public bool IsIdle => making.Count == 0;

    public bool IsMaking(Sprite sprite) => making.Contains(sprite);

    /// <summary>Makes these pictures, and returns once the letters are made and the rest are, or the time is up.</summary>
    /// <param name="waitingAtMost">From the call, the time that <paramref name="meanwhile"/> takes included.</param>
    /// <param name="meanwhile">Work of the frame's own, done once the helpers have begun, before it takes part.</param>
    public void Make(
        IReadOnlyList<Wanted> letters,
        IReadOnlyList<Wanted> others,
        TimeSpan waitingAtMost,
        Action? meanwhile = null
    )
    {
        long start = Stopwatch.GetTimestamp();
        var order = new Order([.. letters], [.. others], made);
        foreach (var wanted in letters.Concat(others))
            making.Add(wanted.Sprite);

        int helpers = Math.Min(MostHelpers, letters.Count + others.Count);
        for (int i = 0; i < helpers; i++)
            ThreadPool.UnsafeQueueUserWorkItem(static order => order.Work(), order, preferLocal: false);
        meanwhile?.Invoke();
        order.MakeLetters();
        order.WaitForOthers(waitingAtMost - Stopwatch.GetElapsedTime(start));
    }

    /// <summary>The next picture made, if any. What went wrong in making it is thrown here.</summary>
    public Raster? Collect()
    {
        if (!made.TryTake(out var next))
            return null;

        making.Remove(next.Sprite);
        if (next.Fault is { } fault)
            fault.Throw();
        return next.Raster;
    }

    /// <summary>Disposes of the pictures made and not collected, and of those that helpers are still making.</summary>
    public void Dispose() => made.Close();

    /// <summary>A sprite at a level of detail.</summary>
    public readonly record struct Wanted(Sprite Sprite, int Level);

    private readonly record struct Made(Sprite Sprite, Raster? Raster, ExceptionDispatchInfo? Fault);

    /// <summary>One frame's pictures, taken in turn by whichever thread is free: letters first.</summary>
    private sealed class Order(Wanted[] letters, Wanted[] others, FinishedRasters<Made> made)
    {
        /// <summary>Guards the counts, and is pulsed as each picture is finished.</summary>
        private readonly object gate = new();
        private int nextLetter = -1;
        private int nextOther = -1;
        private int lettersLeft = letters.Length;
        private int othersLeft = others.Length;

        /// <summary>On a helper: letters, then the other pictures, until none is left.</summary>
        public void Work()
        {
            MakeLetters();
            while (Take(ref nextOther, others) is { } wanted)
                Finish(wanted, ref othersLeft);
        }

        /// <summary>Takes part in making the letters, and waits for those that others are making.</summary>
        public void MakeLetters()
        {
            while (Take(ref nextLetter, letters) is { } wanted)
                Finish(wanted, ref lettersLeft);
            lock (gate)
            {
                while (lettersLeft > 0)
                    Monitor.Wait(gate);
            }
        }

        public void WaitForOthers(TimeSpan atMost)
        {
            long start = Stopwatch.GetTimestamp();
            lock (gate)
            {
                while (othersLeft > 0 && atMost - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } left)
                    Monitor.Wait(gate, left);
            }
        }

        private static Wanted? Take(ref int next, Wanted[] from) =>
            Interlocked.Increment(ref next) is var index && index < from.Length ? from[index] : null;

        private void Finish(Wanted wanted, ref int left)
        {
            try
            {
                made.Add(new Made(wanted.Sprite, Raster.Of(wanted.Sprite, wanted.Level), null));
            }
            catch (Exception fault)
            {
                made.Add(new Made(wanted.Sprite, null, ExceptionDispatchInfo.Capture(fault)));
            }
            lock (gate)
            {
                left--;
                Monitor.PulseAll(gate);
            }
        }
    }
}
