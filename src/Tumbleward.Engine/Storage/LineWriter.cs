namespace Tumbleward.Engine.Storage;

/// <summary>
/// Carries lines to their logs on a thread of its own, so that no frame waits on the disk: an urgent line goes at once,
/// the rest within a second, in the order they came. A log's first line goes at once too, since opening the log takes
/// a while of its own: an urgent line then finds its log open, and whoever watches for it is not kept waiting.
/// </summary>
/// <param name="patience">How long a line that is not urgent may wait: a second, unless a test wants it longer.</param>
internal sealed class LineWriter(Action<string, string> write, TimeSpan? patience = null)
{
    private readonly TimeSpan patience = patience ?? TimeSpan.FromSeconds(1);
    private readonly object gate = new();
    private readonly HashSet<string> logsBegun = [];
    private List<(string Log, string Line)> waiting = [];
    private List<(string Log, string Line)> inHand = [];
    private Thread? thread;
    private bool isUrgent;
    private bool isFinishing;

    public void Add(string log, string line, bool urgent)
    {
        lock (gate)
        {
            waiting.Add((log, line));
            if (urgent || logsBegun.Add(log))
            {
                isUrgent = true;
                Monitor.Pulse(gate);
            }
            if (thread is null)
            {
                thread = new Thread(Work) { Name = "Log writer", IsBackground = true };
                thread.Start();
            }
        }
    }

    /// <summary>Waits until every line added so far is written, and lets the thread go.</summary>
    public void Finish()
    {
        Thread? finishing;
        lock (gate)
        {
            isFinishing = true;
            Monitor.Pulse(gate);
            finishing = thread;
        }
        finishing?.Join();
        lock (gate)
            isFinishing = false;
    }

    /// <summary>
    /// Ends only under the gate, once no line waits, so that a line added as it finishes is never left behind: the
    /// next line starts a thread again.
    /// </summary>
    private void Work()
    {
        while (true)
        {
            lock (gate)
            {
                if (!isUrgent && !isFinishing)
                    Monitor.Wait(gate, patience);
                if (isFinishing && waiting.Count == 0)
                {
                    thread = null;
                    return;
                }
                (waiting, inHand) = (inHand, waiting);
                isUrgent = false;
            }
            foreach (var (log, line) in inHand)
                write(log, line);
            inHand.Clear();
        }
    }
}
