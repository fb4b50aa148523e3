/*
 * Packs blocks of samples and unpacks them again, asking for the same samples back bit for bit.
 * The sounds run from noise and jumping extremes, which are hard to guess, to silence and a soft
 * tone, which are easy. A second test sets a limit on the size of a packed tone, so that packing
 * still has to save room.
 */
using Tumbleward.Engine.Audio;

namespace Tumbleward.Engine.Tests.Audio;

public sealed class SamplePackingTests
{
    /// <summary>
    /// Blocks of 3, 2 and 1 frames leave few or no earlier samples to guess the next one from.
    /// </summary>
    public static TheoryData<string, int, int> Blocks =>
        new()
        {
            { "noise", 2, SamplePacking.BlockFrames },
            { "noise", 1, 1000 },
            { "extremes", 2, SamplePacking.BlockFrames },
            { "silence", 2, SamplePacking.BlockFrames },
            { "tone", 2, SamplePacking.BlockFrames },
            { "tone", 2, 3 },
            { "tone", 1, 2 },
            { "tone", 2, 1 },
        };

    [Theory]
    [MemberData(nameof(Blocks))]
    public void A_block_comes_back_exactly_within_the_room_it_is_given(string kind, int channels, int frames)
    {
        short[] samples = Samples(kind, channels, frames);
        var packed = new byte[SamplePacking.MostBytes(channels)];

        int length = SamplePacking.Pack(samples, channels, packed);
        var unpacked = new short[samples.Length];
        // Unpacking is given Padding bytes beyond the packed length. MostBytes has to leave room
        // for them, or taking the slice throws.
        SamplePacking.Unpack(packed.AsSpan(0, length + SamplePacking.Padding), channels, unpacked);

        Assert.Equal(samples, unpacked);
    }

    [Fact]
    public void A_tone_takes_under_half_its_room()
    {
        short[] samples = Samples("tone", channels: 2, SamplePacking.BlockFrames);

        int length = SamplePacking.Pack(samples, channels: 2, new byte[SamplePacking.MostBytes(2)]);

        // Half the room is one byte for each 16-bit sample.
        Assert.InRange(length, 1, samples.Length * sizeof(short) / 2);
    }

    /// <summary>
    /// Noise of full scale; the two extremes in turn, which no guess comes near; nothing; or two soft chords, left and
    /// right, with a little hiss.
    /// </summary>
    private static short[] Samples(string kind, int channels, int frames)
    {
        // The seed is fixed, so a failing block fails again. Samples alternate between channels: i
        // / channels is the frame and i % channels the channel. The tone peaks at 6000 + 3000 + 20
        // = 9020, well within a short.
        var random = new Random(7);
        return
        [
            .. Enumerable
                .Range(0, frames * channels)
                .Select(i =>
                    kind switch
                    {
                        "noise" => (short)random.Next(short.MinValue, short.MaxValue + 1),
                        "extremes" => i / channels % 2 == 0 ? short.MaxValue : short.MinValue,
                        "silence" => (short)0,
                        _ => (short)(
                            6000 * MathF.Sin(i / channels * (0.05f + 0.01f * (i % channels)))
                            + 3000 * MathF.Sin(i / channels * 0.13f)
                            + random.Next(-20, 21)
                        ),
                    }
                ),
        ];
    }
}
