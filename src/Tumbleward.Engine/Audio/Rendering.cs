using System.Runtime.InteropServices;

namespace Tumbleward.Engine.Audio;

/// <summary>The samples of a clip, which voices may play from the front while the rest is still being made.</summary>
/// <remarks>
/// The samples live outside the collector's heap. A song's are tens of megabytes, and on the heap they would make the
/// collector pause every thread, the speaker's too, for longer and more often while the game loads. A long clip is kept
/// packed, in blocks that a voice unpacks one at a time as it comes to them: see <see cref="SamplePacking"/>.
/// </remarks>
internal sealed unsafe class Rendering
{
    /// <summary>
    /// A clip this long is packed. Music is, and holds about half the memory that it would as it is made; an effect is
    /// short, and many play at once.
    /// </summary>
    private const int PackedFrames = 10 * Mixer.SampleRate;

    private readonly short* ringing;
    private readonly byte*[]? blocks;
    private readonly int[]? blockLengths;
    private readonly short[]? firstFrames;

    /// <summary>The whole clip as it is made; a packed clip's only while it is being made.</summary>
    private short* samples;
    private int packedBlocks;
    private volatile int readyFrames;

    public Rendering(AudioClip clip, TaskFactory studio)
    {
        Channels = clip.Channels;
        Frames = clip.Frames;
        RingingFrames = clip.RingingFrames;
        samples = (short*)NativeMemory.AllocZeroed((nuint)(Frames * Channels), sizeof(short));
        ringing = (short*)NativeMemory.AllocZeroed((nuint)(RingingFrames * Channels), sizeof(short));
        if (Frames >= PackedFrames)
        {
            int blockCount = (Frames + SamplePacking.BlockFrames - 1) / SamplePacking.BlockFrames;
            blocks = new byte*[blockCount];
            blockLengths = new int[blockCount];
            firstFrames = new short[blockCount * Channels];
        }
        Task = studio.StartNew(() => Run(clip));
    }

    ~Rendering()
    {
        NativeMemory.Free(samples);
        NativeMemory.Free(ringing);
        foreach (byte* block in blocks ?? [])
            NativeMemory.Free(block);
    }

    public Task Task { get; }

    public int Channels { get; }

    public int Frames { get; }

    /// <summary>Whether the clip is read a block at a time, through <see cref="Unpack"/> and <see cref="FirstOf"/>.</summary>
    public bool IsPacked => blocks is not null;

    /// <summary>
    /// All the samples of a clip that is not packed, left and right in turn for a stereo clip; only the first
    /// <see cref="ReadyFrames"/> are made.
    /// </summary>
    public ReadOnlySpan<short> Samples => IsPacked ? [] : new(samples, Frames * Channels);

    /// <inheritdoc cref="AudioClip.RingingFrames"/>
    public int RingingFrames { get; }

    /// <summary>What is added to the first <see cref="RingingFrames"/> frames each time the clip comes round again; made by the time it is whole.</summary>
    public ReadOnlySpan<short> Ringing => new(ringing, RingingFrames * Channels);

    /// <summary>How many frames from the start can be played.</summary>
    public int ReadyFrames => readyFrames;

    public bool IsFaulted => Task.IsFaulted;

    /// <summary>The frames of a ready block of a packed clip, channels in turn.</summary>
    /// <param name="into">Room for <see cref="SamplePacking.BlockFrames"/> frames; the last block fills only its own.</param>
    public void Unpack(int block, Span<short> into) =>
        SamplePacking.Unpack(
            new ReadOnlySpan<byte>(blocks![block], blockLengths![block]),
            Channels,
            into[..(FramesIn(block) * Channels)]
        );

    /// <summary>The first sample of a ready block of a packed clip, which is kept apart so that no block is unpacked for it.</summary>
    public short FirstOf(int block, int channel) => firstFrames![block * Channels + channel];

    private int FramesIn(int block) => Math.Min(SamplePacking.BlockFrames, Frames - block * SamplePacking.BlockFrames);

    private void Run(AudioClip clip)
    {
        byte[] packing = IsPacked ? new byte[SamplePacking.MostBytes(Channels)] : [];
        clip.Render(
            new Span<short>(samples, Frames * Channels),
            new Span<short>(ringing, RingingFrames * Channels),
            ready => Made(Math.Min(ready, Frames), packing)
        );
        Made(Frames, packing);
        if (IsPacked)
        {
            NativeMemory.Free(samples);
            samples = null;
        }
    }

    /// <summary>Lets voices play so far, once a packed clip's blocks up to there are packed.</summary>
    private void Made(int frames, Span<byte> packing)
    {
        if (!IsPacked)
        {
            readyFrames = frames;
            return;
        }

        for (; packedBlocks < blocks!.Length; packedBlocks++)
        {
            int from = packedBlocks * SamplePacking.BlockFrames;
            int to = from + FramesIn(packedBlocks);
            if (to > frames)
                break;

            var made = new ReadOnlySpan<short>(samples + from * Channels, (to - from) * Channels);
            made[..Channels].CopyTo(firstFrames.AsSpan(packedBlocks * Channels));
            int length = SamplePacking.Pack(made, Channels, packing) + SamplePacking.Padding;
            var block = (byte*)NativeMemory.Alloc((nuint)length);
            packing[..length].CopyTo(new Span<byte>(block, length));
            blockLengths![packedBlocks] = length;
            blocks[packedBlocks] = block;
        }
        readyFrames = Math.Min(frames, packedBlocks * SamplePacking.BlockFrames);
    }
}
