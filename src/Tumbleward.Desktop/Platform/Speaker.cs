using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using Tumbleward.Engine.Audio;

namespace Tumbleward.Desktop.Platform;

/// <summary>Feeds a mixer to the sound device from a thread of its own, so that a slow frame is not heard.</summary>
public sealed class Speaker : IDisposable
{
    private const int FramesPerBuffer = 512;

    private const int PollMilliseconds = 5;

    /// <summary>
    /// The feeder, and the device's threads that play what it queues, ask to come before the game's other threads when
    /// they wake, since they need a moment in every few milliseconds however busy the machine is; nice -10, where the
    /// system allows it.
    /// </summary>
    private const int FeederNiceness = -10;

    /// <summary>On Linux a thread's id names it to <see cref="SetPriority"/> as a process's would.</summary>
    private const int ProcessPriority = 0;

    private const string ThisThread = "/proc/thread-self";

    private readonly DynamicSoundEffectInstance output;
    private readonly ManualResetEventSlim closing = new();
    private readonly Thread feeder;
    private readonly SpeakerQueue queue = new();

    /// <summary>How many of the buffers last queued, up to the newest, hold nothing but silence.</summary>
    private int silentQueued;

    private Speaker(DynamicSoundEffectInstance output)
    {
        this.output = output;
        feeder = new Thread(Feed) { Name = "Speaker", IsBackground = true };
        feeder.Start();
    }

    public Mixer Mixer { get; } = NewMixer();

    /// <summary>Silent, with every sound held where it is.</summary>
    public bool IsHeld { get; set; }

    /// <summary>A mixer as the speaker has one: its songs are kept in the user's cache, and played from there.</summary>
    public static Mixer NewMixer() => new(UserCache.KeepSongs());

    /// <summary>None when there is no sound device.</summary>
    public static Speaker? Open()
    {
        try
        {
            var threadsBefore = ThreadsNamedAsThisOne();
            var output = new DynamicSoundEffectInstance(Mixer.SampleRate, AudioChannels.Stereo);
            // The device's own threads, which the sound library starts as it opens the device, mix what is queued and
            // hand it to the system. Held back on a busy machine as long as the game's threads are, such a thread then
            // plays at once all that it missed, faster than the feeder refills the queue behind it.
            foreach (int deviceThread in ThreadsNamedAsThisOne().Except(threadsBefore))
                ComeFirst(deviceThread);
            return new Speaker(output);
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    /// <summary>
    /// Opens the sound device as <see cref="Open"/> does, on a thread of its own, while the window opens: the sound
    /// library takes 15 ms or more to look for a device, even where it finds none. The device's threads are told apart
    /// by that thread's name.
    /// </summary>
    public static Task<Speaker?> OpenAside()
    {
        var opened = new TaskCompletionSource<Speaker?>(TaskCreationOptions.RunContinuationsAsynchronously);
        var opener = new Thread(() =>
        {
            try
            {
                opened.SetResult(Open());
            }
            catch (Exception failure)
            {
                opened.SetException(failure);
            }
        })
        {
            IsBackground = true,
            Name = "Sound device",
        };
        opener.Start();
        return opened.Task;
    }

    public void Dispose()
    {
        closing.Set();
        feeder.Join();
        output.Dispose();
        closing.Dispose();
    }

    /// <summary>Has the calling thread come before the game's other threads when it wakes, as the feeder does.</summary>
    public static void FeedFirst()
    {
        if (OperatingSystem.IsLinux())
            ComeFirst(ThreadId());
    }

    private void Feed()
    {
        FeedFirst();
        var buffer = new byte[FramesPerBuffer * Mixer.Channels * sizeof(short)];
        output.Play();
        int queued = 0;
        long slept = Environment.TickCount64;
        var collectorPaused = GC.GetTotalPauseDuration();
        while (!closing.Wait(PollMilliseconds))
        {
            Microsoft.Xna.Framework.FrameworkDispatcher.Update();
            long woke = Environment.TickCount64;
            var pausedBy = GC.GetTotalPauseDuration();
            if (queued > 0)
                queue.Woke(
                    queued,
                    output.PendingBufferCount,
                    (woke - slept) / 1000.0,
                    wasCollecting: pausedBy > collectorPaused
                );
            collectorPaused = pausedBy;
            if (!IsHeld && silentQueued >= output.PendingBufferCount)
                JumpTheQueue(buffer);
            while (!IsHeld && output.PendingBufferCount < queue.Buffers)
                Submit(buffer);
            queued = IsHeld ? 0 : output.PendingBufferCount;
            slept = Environment.TickCount64;
        }
    }

    private void Submit(byte[] buffer)
    {
        var samples = MemoryMarshal.Cast<byte, short>(buffer.AsSpan());
        Mixer.Read(samples);
        silentQueued = samples.ContainsAnyExcept((short)0) ? 0 : silentQueued + 1;
        output.SubmitBuffer(buffer);
    }

    /// <summary>
    /// While all that is queued is silence, a sound that begins need not wait behind it: the next stretch is mixed at
    /// once, and if it is not silent, the silence queued ahead of it is dropped, so that the music at launch, or a tap
    /// on a quiet screen, is heard at once rather than a queue's length later. A silent stretch mixed so is dropped too.
    /// </summary>
    private void JumpTheQueue(byte[] buffer)
    {
        var samples = MemoryMarshal.Cast<byte, short>(buffer.AsSpan());
        Mixer.Read(samples);
        if (!samples.ContainsAnyExcept((short)0))
            return;

        output.Stop();
        output.Play();
        silentQueued = 0;
        output.SubmitBuffer(buffer);
    }

    /// <summary>Where the system refuses, the thread goes on as it is, with the queue to ride out the waits.</summary>
    private static void ComeFirst(int threadId) => _ = SetPriority(ProcessPriority, threadId, FeederNiceness);

    /// <summary>
    /// The ids of the threads in the process, on Linux, that bear this thread's name: those it started without a name of
    /// their own, as the sound library starts its threads, but not the runtime's, nor the game's named ones.
    /// </summary>
    private static HashSet<int> ThreadsNamedAsThisOne()
    {
        if (!OperatingSystem.IsLinux())
            return [];

        string name = File.ReadAllText(Path.Combine(ThisThread, "comm"));
        return [.. ProcessThreads.Named(other => other == name)];
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int niceness);

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int ThreadId();
}
