namespace Tumbleward.Engine.Audio;

/// <summary>One clip sounding in the mixer: the frame thread steers it, and the device's thread reads it.</summary>
internal sealed class Voice
{
    /// <summary>The most that the gain moves from one sample to the next, so that no change clicks.</summary>
    private const float GainStep = 1 / (0.01f * Mixer.SampleRate);

    private readonly Rendering rendering;
    private readonly float pitch;
    private readonly bool loops;
    private readonly float leftShare;
    private readonly float rightShare;

    /// <summary>For a packed clip, the block that the voice has come to, unpacked.</summary>
    private readonly short[]? unpacked;
    private int unpackedBlock = -1;

    /// <summary>For a clip that rings round its end, the block of that ringing that the voice has come to.</summary>
    private readonly short[]? ringing;
    private int ringingBlock = -1;

    private volatile float volume;
    private volatile bool isStopped;
    private float? gain;
    private double position;

    /// <summary>Whether a loop has gone past its end, so that what rang there is heard over its start.</summary>
    private bool hasComeRound;

    /// <param name="pan">Where a mono clip sits, from -1 (left) to 1 (right); a stereo clip keeps its own places.</param>
    public Voice(Rendering rendering, float pitch, bool loops, float pan, float volume)
    {
        (this.rendering, this.pitch, this.loops) = (rendering, pitch, loops);
        (leftShare, rightShare) = Panning.SharesOf(pan);
        if (rendering.IsPacked)
            unpacked = new short[SamplePacking.BlockFrames * rendering.Channels];
        if (rendering.RingingFrames > 0)
            ringing = new short[SamplePacking.BlockFrames * rendering.Channels];
        SetVolume(volume);
    }

    public void SetVolume(float value) => volume = Math.Clamp(value, 0, 1);

    public void Stop() => isStopped = true;

    /// <summary>
    /// Adds the next stretch of the clip to <paramref name="mix"/>, left and right in turn, and answers whether more is
    /// to come. A clip that is still being made waits where it is until more of it is there.
    /// </summary>
    public bool AddTo(Span<float> mix)
    {
        int ready = rendering.ReadyFrames;
        if (rendering.IsFaulted)
            return false;
        if (ready == 0)
            return !isStopped;

        var samples = rendering.Samples;
        bool isWhole = ready == rendering.Frames;
        float target = isStopped ? 0 : volume;
        float level = gain ?? target;
        for (int i = 0; i + 1 < mix.Length; i += 2)
        {
            if (position >= rendering.Frames)
            {
                if (!loops)
                    return false;
                position -= rendering.Frames;
                hasComeRound = true;
            }
            if (!isWhole && position + 1 >= ready)
                break;

            level += Math.Clamp(target - level, -GainStep, GainStep);
            if (rendering.Channels == 1)
            {
                float sample = level * SampleAt(samples, 0);
                mix[i] += leftShare * sample;
                mix[i + 1] += rightShare * sample;
            }
            else
            {
                mix[i] += level * SampleAt(samples, 0);
                mix[i + 1] += level * SampleAt(samples, 1);
            }
            position += pitch;
        }
        gain = level;
        return !isStopped || level > 0;
    }

    private float SampleAt(ReadOnlySpan<short> samples, int channel)
    {
        int frame = (int)position;
        float rung = hasComeRound && frame < rendering.RingingFrames ? RingingAt(frame, channel) : 0;
        float next =
            frame + 1 < rendering.Frames ? StoredAt(samples, frame + 1, channel)
            : loops ? StoredAt(samples, 0, channel)
            : 0;
        return (float.Lerp(StoredAt(samples, frame, channel), next, (float)(position - frame)) + rung)
            / AudioClip.FullScale;
    }

    private short RingingAt(int frame, int channel)
    {
        int block = Math.DivRem(frame, SamplePacking.BlockFrames, out int inBlock);
        if (block != ringingBlock)
        {
            rendering.ReadRinging(block, ringing!);
            ringingBlock = block;
        }
        return ringing![inBlock * rendering.Channels + channel];
    }

    /// <summary>
    /// A sample as the clip holds it. A packed block's first frame is kept apart, so that a block is unpacked once, when
    /// the voice is past its first frame, and the next frame is read across the edge without unpacking the next block.
    /// </summary>
    private short StoredAt(ReadOnlySpan<short> samples, int frame, int channel)
    {
        if (unpacked is null)
            return samples[frame * rendering.Channels + channel];

        int block = Math.DivRem(frame, SamplePacking.BlockFrames, out int inBlock);
        if (block != unpackedBlock)
        {
            if (inBlock == 0)
                return rendering.FirstOf(block, channel);
            rendering.Unpack(block, unpacked);
            unpackedBlock = block;
        }
        return unpacked[inBlock * rendering.Channels + channel];
    }
}
