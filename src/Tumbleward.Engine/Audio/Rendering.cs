using System.Runtime.InteropServices;

namespace Tumbleward.Engine.Audio;

/// <summary>The samples of a clip, which voices may play from the front while the rest is still being made.</summary>
/// <remarks>
/// The samples live outside the collector's heap. A song's are tens of megabytes, and on the heap they would make the
/// collector pause every thread, the speaker's too, for longer and more often while the game loads.
/// </remarks>
internal sealed unsafe class Rendering
{
    private readonly short* samples;
    private readonly short* ringing;
    private volatile int readyFrames;

    public Rendering(AudioClip clip, TaskFactory studio)
    {
        Channels = clip.Channels;
        Frames = clip.Frames;
        RingingFrames = clip.RingingFrames;
        samples = (short*)NativeMemory.AllocZeroed((nuint)(Frames * Channels), sizeof(short));
        ringing = (short*)NativeMemory.AllocZeroed((nuint)(RingingFrames * Channels), sizeof(short));
        Task = studio.StartNew(() => Run(clip));
    }

    ~Rendering()
    {
        NativeMemory.Free(samples);
        NativeMemory.Free(ringing);
    }

    public Task Task { get; }

    public int Channels { get; }

    public int Frames { get; }

    /// <summary>All the samples, left and right in turn for a stereo clip; only the first <see cref="ReadyFrames"/> are made.</summary>
    public ReadOnlySpan<short> Samples => new(samples, Frames * Channels);

    /// <inheritdoc cref="AudioClip.RingingFrames"/>
    public int RingingFrames { get; }

    /// <summary>What is added to the first <see cref="RingingFrames"/> frames each time the clip comes round again; made by the time it is whole.</summary>
    public ReadOnlySpan<short> Ringing => new(ringing, RingingFrames * Channels);

    /// <summary>How many frames from the start can be played.</summary>
    public int ReadyFrames => readyFrames;

    public bool IsFaulted => Task.IsFaulted;

    private void Run(AudioClip clip)
    {
        clip.Render(
            new Span<short>(samples, Frames * Channels),
            new Span<short>(ringing, RingingFrames * Channels),
            ready => readyFrames = Math.Min(ready, Frames)
        );
        readyFrames = Frames;
    }
}
