namespace Tumbleward.Engine.Storage;

/// <summary>Carries changes to a folder, on a thread of its own when the folder is slow, and retries what fails.</summary>
internal sealed class FolderWriter(IDataFolder folder)
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);

    private readonly object gate = new();
    private readonly ChangeQueue handedOver = new();
    private readonly ChangeQueue inHand = new();
    private Thread? thread;
    private bool isFinishing;
    private volatile string? failure;

    /// <summary>Why the latest attempt left something unwritten; null when it did not.</summary>
    public string? Failure => failure;

    /// <summary>Takes over the changes without waiting for the disk.</summary>
    public void Submit(ChangeQueue changes)
    {
        if (!folder.IsSlow)
        {
            changes.PourInto(inHand);
            WriteWhatIsInHand();
        }
        else if (!changes.IsEmpty)
        {
            HandToThread(changes);
        }
    }

    /// <summary>Waits until all that was submitted has had one more attempt, and lets the thread go.</summary>
    public void Finish()
    {
        lock (gate)
        {
            isFinishing = true;
            Monitor.Pulse(gate);
        }
        thread?.Join();
        thread = null;
        isFinishing = false;
    }

    private void HandToThread(ChangeQueue changes)
    {
        lock (gate)
        {
            changes.PourInto(handedOver);
            Monitor.Pulse(gate);
        }
        if (thread is not null)
            return;

        thread = new Thread(Work) { Name = "File writer", IsBackground = true };
        thread.Start();
    }

    private void Work()
    {
        bool isLastRound;
        do
        {
            lock (gate)
            {
                if (handedOver.IsEmpty && !isFinishing)
                    Monitor.Wait(gate, inHand.IsEmpty ? Timeout.InfiniteTimeSpan : RetryInterval);
                handedOver.PourInto(inHand);
                isLastRound = isFinishing;
            }
            WriteWhatIsInHand();
        } while (!isLastRound);
    }

    private void WriteWhatIsInHand()
    {
        if (!inHand.IsEmpty)
            failure = inHand.ApplyTo(folder);
    }
}
