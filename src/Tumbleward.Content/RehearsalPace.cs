using System.Diagnostics;

namespace Tumbleward.Content;

/// <summary>
/// Keeps the screens' rehearsal to the room between frames. The rehearsal allocates fast, and each collection that it
/// brings stops every thread, the frame's among them: one that falls across a frame makes it late, while one that
/// starts just after a frame has been shown has the rest of the interval before the next is due. So the rehearsal
/// works only once a frame has been shown, and gives way as the next one nears; it always takes one step after each
/// frame, so that frames that fill their interval slow it but do not stop it.
/// </summary>
public sealed class RehearsalPace
{
    /// <summary>Left clear before a frame is due: about as long as one of the rehearsal's steps takes.</summary>
    private static readonly TimeSpan Margin = TimeSpan.FromMilliseconds(4);

    private readonly object gate = new();
    private long roomEnds;
    private int framesShown;
    private int framesSeen;

    /// <summary>Called on the frame's thread once a frame has been handed over.</summary>
    /// <param name="untilNextFrame">How long until the next frame is due.</param>
    public void FrameShown(TimeSpan untilNextFrame)
    {
        lock (gate)
        {
            roomEnds = Stopwatch.GetTimestamp() + (long)((untilNextFrame - Margin).TotalSeconds * Stopwatch.Frequency);
            framesShown++;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Called by the rehearsal before each step it takes: waits until there is room for it.</summary>
    internal void WaitForRoom()
    {
        lock (gate)
        {
            while (framesSeen == framesShown && Stopwatch.GetTimestamp() >= roomEnds)
                Monitor.Wait(gate);
            framesSeen = framesShown;
        }
    }
}
