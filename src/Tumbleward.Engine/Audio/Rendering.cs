using System.Runtime.InteropServices;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Engine.Audio;

/// <summary>The samples of a clip, which voices may play from the front while the rest is still being made.</summary>
/// <remarks>
/// The samples live outside the collector's heap. A song's are tens of megabytes, and on the heap they would make the
/// collector pause every thread, the speaker's too, for longer and more often while the game loads. A long clip is kept
/// packed, in blocks that a voice unpacks one at a time as it comes to them: see <see cref="SamplePacking"/>. Where the
/// mixer keeps songs in a <see cref="SongCache"/>, those blocks and the ringing are read from its file once the clip is
/// made, or in place of making it, and only each block's first frame stays in memory.
/// </remarks>
internal sealed unsafe class Rendering
{
    /// <summary>
    /// A clip this long is packed. Music is, and holds about half the memory that it would as it is made; an effect is
    /// short, and many play at once.
    /// </summary>
    private const int PackedFrames = 10 * Mixer.SampleRate;

    private readonly AudioClip clip;
    private readonly TaskFactory studio;
    private readonly SongCache? cache;

    /// <summary>A packed clip's blocks in memory: those made so far, and none once they are kept in a file.</summary>
    private readonly byte*[]? blocks;
    private readonly int[]? blockLengths;
    private readonly short[]? firstFrames;

    /// <summary>Guards where the blocks are read from, and the bytes that a block is read into from its file.</summary>
    private readonly Lock reading = new();
    private KeptSong? kept;
    private byte[] keptBytes = [];

    /// <summary>The whole clip as it is made; a packed clip's only while it is being made.</summary>
    private short* samples;

    /// <summary>What rings over the start, until it is kept in a file.</summary>
    private short* ringing;
    private int packedBlocks;
    private volatile int readyFrames;

    /// <param name="cache">Where a packed clip that can say what it is made from is kept, if anywhere.</param>
    public Rendering(AudioClip clip, TaskFactory studio, SongCache? cache = null)
    {
        (this.clip, this.studio, this.cache) = (clip, studio, cache);
        Channels = clip.Channels;
        Frames = clip.Frames;
        RingingFrames = clip.RingingFrames;
        if (Frames >= PackedFrames)
        {
            blocks = new byte*[Shape.Blocks];
            blockLengths = new int[Shape.Blocks];
            firstFrames = new short[Shape.Blocks * Channels];
        }
        Task = studio.StartNew(Run);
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

    /// <summary>How many frames from the start can be played.</summary>
    public int ReadyFrames => readyFrames;

    public bool IsFaulted => Task.IsFaulted;

    /// <summary>Whether the blocks are read from a file as they are played, rather than kept in memory.</summary>
    public bool IsKept
    {
        get
        {
            lock (reading)
                return kept is not null;
        }
    }

    private SongShape Shape => new(Channels, Frames, RingingFrames);

    /// <summary>
    /// The frames of a ready block of a packed clip, channels in turn. A block that can be read from neither its file
    /// nor memory, since the file failed and the clip is being made again, is silent.
    /// </summary>
    /// <param name="into">Room for <see cref="SamplePacking.BlockFrames"/> frames; the last block fills only its own.</param>
    public void Unpack(int block, Span<short> into)
    {
        var frames = into[..(FramesIn(block) * Channels)];
        lock (reading)
        {
            var packed = PackedAt(block);
            if (packed.IsEmpty)
                frames.Clear();
            else if (!TryUnpack(packed, frames))
            {
                // Changed on the disk since it was read back whole, the block runs past its end as it unpacks.
                LoseFile();
                frames.Clear();
            }
        }
    }

    /// <summary>
    /// What is added to a block's frames among the first <see cref="RingingFrames"/>, channels in turn, each time the
    /// clip comes round again; made by the time it is whole. It is silent where the file failed and the clip is being
    /// made again.
    /// </summary>
    /// <param name="into">Room for <see cref="SamplePacking.BlockFrames"/> frames; the last block fills only its own.</param>
    public void ReadRinging(int block, Span<short> into)
    {
        int from = block * SamplePacking.BlockFrames;
        var part = into[..(Math.Min(SamplePacking.BlockFrames, RingingFrames - from) * Channels)];
        lock (reading)
        {
            if (kept is not null)
            {
                try
                {
                    kept.ReadRinging(from * Channels, part);
                    return;
                }
                catch (Exception failure) when (failure.IsDiskFailure)
                {
                    LoseFile();
                }
            }
            if (ringing is null)
                part.Clear();
            else
                new ReadOnlySpan<short>(ringing + from * Channels, part.Length).CopyTo(part);
        }
    }

    /// <summary>The first sample of a ready block of a packed clip, which is kept apart so that no block is unpacked for it.</summary>
    public short FirstOf(int block, int channel) => firstFrames![block * Channels + channel];

    private int FramesIn(int block) => Math.Min(SamplePacking.BlockFrames, Frames - block * SamplePacking.BlockFrames);

    private void Run()
    {
        if (!IsPacked || cache is null || SongCache.KeyOf(clip) is not { } key)
        {
            Make();
            return;
        }

        if (cache.Open(key, Shape, firstFrames) is { } file)
        {
            ReadFrom(file);
            readyFrames = Frames;
            return;
        }
        Make();
        var made = new ReadOnlySpan<short>(ringing, RingingFrames * Channels);
        if (cache.Keep(key, Shape, made, firstFrames, InMemory) is { } written)
            ReadFrom(written);
    }

    private void Make()
    {
        samples = (short*)NativeMemory.AllocZeroed((nuint)(Frames * Channels), sizeof(short));
        lock (reading)
            ringing = (short*)NativeMemory.AllocZeroed((nuint)(RingingFrames * Channels), sizeof(short));
        packedBlocks = 0;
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

    /// <summary>From now on the blocks and the ringing are read from <paramref name="file"/>, and the memory that held them is let go.</summary>
    private void ReadFrom(KeptSong file)
    {
        lock (reading)
        {
            keptBytes = new byte[file.LongestBlock];
            kept = file;
            for (int block = 0; block < blocks!.Length; block++)
            {
                NativeMemory.Free(blocks[block]);
                blocks[block] = null;
            }
            NativeMemory.Free(ringing);
            ringing = null;
        }
    }

    /// <summary>Unpacks a block, which from its file may have been written over since; answers false where it was.</summary>
    private bool TryUnpack(ReadOnlySpan<byte> packed, Span<short> frames)
    {
        try
        {
            SamplePacking.Unpack(packed, Channels, frames);
            return true;
        }
        catch (Exception unreadable)
            when (kept is not null && unreadable is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            return false;
        }
    }

    /// <summary>A packed block with its padding, under <see cref="reading"/>; none if it is not there.</summary>
    private ReadOnlySpan<byte> PackedAt(int block)
    {
        if (kept is not null)
        {
            try
            {
                return kept.Read(block, keptBytes);
            }
            catch (Exception failure) when (failure.IsDiskFailure)
            {
                LoseFile();
            }
        }
        return InMemory(block);
    }

    private ReadOnlySpan<byte> InMemory(int block) =>
        blocks![block] is null ? [] : new ReadOnlySpan<byte>(blocks[block], blockLengths![block]);

    /// <summary>A file that can no longer be read is let go of, and the clip is made again in memory.</summary>
    private void LoseFile()
    {
        kept!.Dispose();
        kept = null;
        studio.StartNew(Make);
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
            lock (reading)
            {
                blockLengths![packedBlocks] = length;
                blocks[packedBlocks] = block;
            }
        }
        // A clip made again after its file failed is played on meanwhile, and so stays ready where it was.
        readyFrames = Math.Max(readyFrames, Math.Min(frames, packedBlocks * SamplePacking.BlockFrames));
    }
}
