using System.Diagnostics;
using Tumbleward.Desktop.Platform;
using Tumbleward.Engine.Audio;

namespace Tumbleward.Playtest.Bench;

/// <summary>
/// Mixes the sound on a thread of its own, as fast as it would be played, a buffer at a time every few milliseconds and
/// at the feeder's priority, as the speaker's feeder does in the game: there the frame's thread only starts and stops sounds, and waits for the mixer
/// only while a buffer is being mixed.
/// </summary>
/// <remarks>
/// The campaign's trial once mixed each frame's share on the frame's thread, inside the frame it timed. In a profile of
/// a ten-minute campaign at a load of 10 to 17 on 15 processors, the mixing took 5.7 % of the frame thread's processor
/// time over the two minutes of the fourth level, and in another run 7 of the 44 samples (16 %) in the seven battle
/// frames of 9 ms or more of it, three of them unpacking a stored sound as it began. Mixed so, the frame thread's
/// processor time took 5.59 and 5.22 ms at the 99th percentile, against 6.21 and 5.92 for the game as it was with the
/// mixing in the frames, in two pairs at a load of 3 to 13. With the feeder at the usual priority, in the first of
/// them, a battle frame's step took 85.9 ms of wall time for 0.6 ms of processor time.
/// </remarks>
internal sealed class SoundFeeder : IDisposable
{
    /// <summary>As the speaker's.</summary>
    private const int FramesPerBuffer = 512;

    /// <summary>As the speaker's.</summary>
    private const int PollMilliseconds = 5;

    private readonly Mixer mixer;
    private readonly Thread feeder;
    private readonly ManualResetEventSlim closing = new();

    public SoundFeeder(Mixer mixer)
    {
        this.mixer = mixer;
        feeder = new Thread(Feed) { Name = "Speaker", IsBackground = true };
        feeder.Start();
    }

    public void Dispose()
    {
        closing.Set();
        feeder.Join();
        closing.Dispose();
    }

    private void Feed()
    {
        Speaker.FeedFirst();
        var buffer = new short[FramesPerBuffer * Mixer.Channels];
        var playing = Stopwatch.StartNew();
        long mixed = 0;
        while (!closing.Wait(PollMilliseconds))
        {
            for (; mixed < playing.Elapsed.TotalSeconds * Mixer.SampleRate; mixed += FramesPerBuffer)
                mixer.Read(buffer);
        }
    }
}
