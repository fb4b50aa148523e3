using Tumbleward.Engine.Audio;

namespace Tumbleward.Engine.Tests.Audio;

public sealed class SamplePackingBoundsTests
{
    /// <summary>
    /// A swift full-scale tone, which the curve guesses best, with the three extremes that make it miss by most put in
    /// at a frame, and a silent block with one click, where a run keeps no low bits.
    /// </summary>
    public static TheoryData<string, int, int> Cases =>
        new()
        {
            { "tone with the widest miss", 500, 3 },
            { "tone with the widest miss at its end", SamplePacking.BlockFrames - 1, 3 },
            { "tone with the widest miss at its start", 3, 3 },
            { "silence with a click", 1000, 1 },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Escaped_misses_come_back_exactly(string kind, int at, int order)
    {
        const int Channels = 2;
        var samples = new short[SamplePacking.BlockFrames * Channels];
        for (int frame = 0; frame < SamplePacking.BlockFrames; frame++)
        for (int channel = 0; channel < Channels; channel++)
        {
            ref short sample = ref samples[frame * Channels + channel];
            if (kind.StartsWith("tone"))
            {
                sample = (short)(30000 * MathF.Sin(0.3f * frame + channel));
                if (frame >= at - 3 && frame <= at)
                    sample = (frame - at) % 2 == 0 ? short.MaxValue : short.MinValue;
            }
            else if (frame == at)
                sample = channel == 0 ? short.MinValue : short.MaxValue;
        }
        var packed = new byte[SamplePacking.MostBytes(Channels)];

        int length = SamplePacking.Pack(samples, Channels, packed);
        var unpacked = new short[samples.Length];
        SamplePacking.Unpack(packed.AsSpan(0, length + SamplePacking.Padding), Channels, unpacked);

        Assert.Equal(order, (packed[0] >> 6) + 1);
        Assert.Equal(samples, unpacked);
    }
}
