using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using Tumbleward.Engine.Audio;

namespace Tumbleward.Desktop.Platform;

/// <summary>Feeds a mixer to the sound device from a thread of its own, so that a slow frame is not heard.</summary>
public sealed class Speaker : IDisposable
{
    private const int FramesPerBuffer = 512;

    /// <summary>About 0.12 s queued at first: enough to ride out a frame that stalls, or a core busy elsewhere.</summary>
    private const int FirstBuffersAhead = 10;

    /// <summary>About 0.28 s: the most that effects may lag behind what they go with.</summary>
    private const int MostBuffersAhead = 24;

    /// <summary>A queue found this short on waking came close to running dry, and is made longer from then on.</summary>
    private const int NearlyDry = 3;
    private const int PollMilliseconds = 5;

    /// <summary>
    /// The feeder asks to come before the game's other threads when it wakes, since it needs a moment in every few
    /// milliseconds however busy the machine is; nice -10, where the system allows it.
    /// </summary>
    private const int FeederNiceness = -10;

    /// <summary>On Linux a thread's id names it to <see cref="SetPriority"/> as a process's would.</summary>
    private const int ProcessPriority = 0;

    private readonly DynamicSoundEffectInstance output;
    private readonly ManualResetEventSlim closing = new();
    private readonly Thread feeder;
    private int buffersAhead = FirstBuffersAhead;

    private Speaker(DynamicSoundEffectInstance output)
    {
        this.output = output;
        feeder = new Thread(Feed) { Name = "Speaker", IsBackground = true };
        feeder.Start();
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Silent, with every sound held where it is.</summary>
    public bool IsHeld { get; set; }

    /// <summary>None when there is no sound device.</summary>
    public static Speaker? Open()
    {
        try
        {
            return new Speaker(new DynamicSoundEffectInstance(Mixer.SampleRate, AudioChannels.Stereo));
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        closing.Set();
        feeder.Join();
        output.Dispose();
        closing.Dispose();
    }

    private void Feed()
    {
        ComeFirst();
        var buffer = new byte[FramesPerBuffer * Mixer.Channels * sizeof(short)];
        output.Play();
        bool wasFull = false;
        while (!closing.Wait(PollMilliseconds))
        {
            Microsoft.Xna.Framework.FrameworkDispatcher.Update();
            if (wasFull && output.PendingBufferCount <= NearlyDry)
                buffersAhead = Math.Min(MostBuffersAhead, buffersAhead + 2);
            while (!IsHeld && output.PendingBufferCount < buffersAhead)
            {
                Mixer.Read(MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
                output.SubmitBuffer(buffer);
            }
            wasFull = !IsHeld;
        }
    }

    /// <summary>Where the system refuses, the feeder goes on as it is, with its queue to ride out the waits.</summary>
    private static void ComeFirst()
    {
        if (OperatingSystem.IsLinux())
            _ = SetPriority(ProcessPriority, ThreadId(), FeederNiceness);
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int niceness);

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int ThreadId();
}
