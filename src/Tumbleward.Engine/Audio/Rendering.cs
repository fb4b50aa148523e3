namespace Tumbleward.Engine.Audio;

/// <summary>The samples of a clip, which voices may play from the front while the rest is still being made.</summary>
internal sealed class Rendering
{
    private const float LongClipSeconds = 20;

    private float[] samples = [];
    private volatile int readyFrames;

    public Rendering(AudioClip clip, TaskFactory studio)
    {
        Channels = clip.Channels;
        Frames = clip.Frames;
        Task = studio.StartNew(() => Run(clip));
    }

    public Task Task { get; }

    public int Channels { get; }

    public int Frames { get; }

    /// <summary>Read <see cref="ReadyFrames"/> first: the array is only there once some of it is.</summary>
    public float[] Samples => samples;

    /// <summary>How many frames from the start can be played.</summary>
    public int ReadyFrames => readyFrames;

    public bool IsFaulted => Task.IsFaulted;

    private void Run(AudioClip clip)
    {
        // Allocated here rather than on the frame that asks, since a song's samples are tens of megabytes; and where
        // the collector never moves them, since copying them would hold up every thread, the speaker's too.
        samples = GC.AllocateArray<float>(Frames * Channels, pinned: true);
        clip.Render(samples, ready => readyFrames = Math.Min(ready, Frames));
        readyFrames = Frames;

        // A game that allocates little would otherwise hold a song's working arrays for good.
        if (clip.Seconds > LongClipSeconds)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
