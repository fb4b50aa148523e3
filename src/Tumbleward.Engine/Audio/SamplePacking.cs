using System.Buffers.Binary;
using System.Numerics;

namespace Tumbleward.Engine.Audio;

/// <summary>
/// Keeps a block of 16-bit samples in about half the room and gives back every sample exactly. Each channel's sample is
/// stored as how far it lies from where the few before it were heading, and those differences, which are mostly small,
/// in a code that gives a small number few bits.
/// </summary>
/// <remarks>
/// A channel of a block is: its guess (2 bits: from the last 1, 2 or 3 samples), that many samples as they are, then
/// the differences in runs of <see cref="RunLength"/>, each led by how many low bits its values keep as they are
/// (5 bits). A value keeps those low bits and gives the rest as that many 0s and a 1; one too large for that is
/// <see cref="EscapeZeros"/> 0s, a 1 and its whole 20 bits.
/// </remarks>
internal static class SamplePacking
{
    public const int BlockFrames = 4096;

    /// <summary>Room past the end of packed bytes that reading may look into, all 0.</summary>
    public const int Padding = sizeof(ulong);

    private const int RunLength = 256;
    private const int MostOrder = 3;
    private const int OrderBits = 2;
    private const int SampleBits = 16;
    private const int LowBitsBits = 5;
    private const int EscapeZeros = 24;

    /// <summary>A third-order guess misses by less than 8 times full scale: 19 bits, and one for the sign.</summary>
    private const int EscapedBits = 20;

    /// <summary>The most bytes that a block of so many channels can take, with its padding.</summary>
    public static int MostBytes(int channels) =>
        (
            channels * (OrderBits + MostOrder * SampleBits + BlockFrames * (EscapeZeros + 1 + EscapedBits))
            + channels * (BlockFrames / RunLength + 1) * LowBitsBits
        ) / 8
        + 1
        + Padding;

    /// <summary>Packs up to <see cref="BlockFrames"/> frames, channels in turn, and answers how many bytes they took.</summary>
    public static int Pack(ReadOnlySpan<short> samples, int channels, Span<byte> packed)
    {
        var writer = new BitWriter(packed);
        Span<uint> differences = stackalloc uint[BlockFrames];
        int frames = samples.Length / channels;
        for (int channel = 0; channel < channels; channel++)
        {
            int order = BestOrder(samples, channels, channel);
            writer.Write((uint)order - 1, OrderBits);
            for (int i = 0; i < Math.Min(order, frames); i++)
                writer.Write((ushort)samples[i * channels + channel], SampleBits);

            var missed = differences[..Math.Max(0, frames - order)];
            for (int i = 0; i < missed.Length; i++)
            {
                int frame = order + i;
                missed[i] = Folded(
                    samples[frame * channels + channel] - Guess(samples, channels, channel, frame, order)
                );
            }
            for (int run = 0; run < missed.Length; run += RunLength)
                WriteRun(ref writer, missed[run..Math.Min(missed.Length, run + RunLength)]);
        }
        return writer.Finish();
    }

    /// <summary>Gives back the frames that <see cref="Pack"/> was given, channels in turn, into all of <paramref name="samples"/>.</summary>
    /// <param name="packed">Followed by <see cref="Padding"/> bytes that may be read.</param>
    public static void Unpack(ReadOnlySpan<byte> packed, int channels, Span<short> samples)
    {
        var reader = new BitReader(packed);
        int frames = samples.Length / channels;
        for (int channel = 0; channel < channels; channel++)
        {
            int order = (int)reader.Read(OrderBits) + 1;
            for (int i = 0; i < Math.Min(order, frames); i++)
                samples[i * channels + channel] = (short)reader.Read(SampleBits);

            int lowBits = 0;
            for (int frame = order; frame < frames; frame++)
            {
                if ((frame - order) % RunLength == 0)
                    lowBits = (int)reader.Read(LowBitsBits);
                uint zeros = reader.ReadZerosToOne();
                uint folded = zeros >= EscapeZeros ? reader.Read(EscapedBits) : zeros << lowBits | reader.Read(lowBits);
                samples[frame * channels + channel] = (short)(
                    Guess(samples, channels, channel, frame, order) + Unfolded(folded)
                );
            }
        }
    }

    /// <summary>The guess, from the last one, two or three samples, that misses by least over the block.</summary>
    private static int BestOrder(ReadOnlySpan<short> samples, int channels, int channel)
    {
        int frames = samples.Length / channels;
        int best = 1;
        long leastMissed = long.MaxValue;
        for (int order = 1; order <= MostOrder; order++)
        {
            long missed = 0;
            for (int frame = MostOrder; frame < frames; frame++)
                missed += Math.Abs(
                    samples[frame * channels + channel] - Guess(samples, channels, channel, frame, order)
                );
            if (missed < leastMissed)
                (best, leastMissed) = (order, missed);
        }
        return best;
    }

    /// <summary>Where the samples before <paramref name="frame"/> were heading: held, in a line, or on a curve.</summary>
    private static int Guess(ReadOnlySpan<short> samples, int channels, int channel, int frame, int order)
    {
        int at = frame * channels + channel;
        return order switch
        {
            1 => samples[at - channels],
            2 => 2 * samples[at - channels] - samples[at - 2 * channels],
            _ => 3 * samples[at - channels] - 3 * samples[at - 2 * channels] + samples[at - 3 * channels],
        };
    }

    /// <summary>0, -1, 1, -2, 2... as 0, 1, 2, 3, 4..., so that a small miss either way is a small number.</summary>
    private static uint Folded(int missed) => (uint)(missed << 1 ^ missed >> 31);

    private static int Unfolded(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    private static void WriteRun(ref BitWriter writer, scoped ReadOnlySpan<uint> run)
    {
        int lowBits = BestLowBits(run);
        writer.Write((uint)lowBits, LowBitsBits);
        foreach (uint folded in run)
        {
            uint zeros = folded >> lowBits;
            if (zeros >= EscapeZeros)
            {
                writer.WriteZeros(EscapeZeros);
                writer.Write(1, 1);
                writer.Write(folded, EscapedBits);
            }
            else
            {
                writer.WriteZeros((int)zeros);
                writer.Write(1, 1);
                writer.Write(folded & ((1u << lowBits) - 1), lowBits);
            }
        }
    }

    /// <summary>
    /// The low bits to keep that take fewest bits in all: near the size of the values' mean, so only its neighbours are
    /// tried.
    /// </summary>
    private static int BestLowBits(ReadOnlySpan<uint> run)
    {
        long sum = 0;
        foreach (uint folded in run)
            sum += folded;
        int near = BitOperations.Log2((ulong)(sum / run.Length) + 1);
        int best = 0;
        long fewest = long.MaxValue;
        for (int lowBits = Math.Max(0, near - 1); lowBits <= Math.Min(EscapedBits - 1, near + 1); lowBits++)
        {
            long bits = 0;
            foreach (uint folded in run)
                bits +=
                    folded >> lowBits >= EscapeZeros
                        ? EscapeZeros + 1 + EscapedBits
                        : (folded >> lowBits) + 1 + lowBits;
            if (bits < fewest)
                (best, fewest) = (lowBits, bits);
        }
        return best;
    }

    /// <summary>Bits from the highest down.</summary>
    private ref struct BitWriter(Span<byte> bytes)
    {
        private readonly Span<byte> bytes = bytes;
        private ulong pending;
        private int pendingBits;
        private int written;

        /// <summary>The low <paramref name="bits"/> of <paramref name="value"/>, up to 32, which holds no higher ones.</summary>
        public void Write(uint value, int bits)
        {
            if (bits == 0)
                return;
            pending |= (ulong)value << (64 - pendingBits - bits);
            pendingBits += bits;
            while (pendingBits >= 8)
            {
                bytes[written++] = (byte)(pending >> 56);
                pending <<= 8;
                pendingBits -= 8;
            }
        }

        public void WriteZeros(int count)
        {
            for (; count > 32; count -= 32)
                Write(0, 32);
            Write(0, count);
        }

        /// <summary>Writes out the last bits and the padding, and answers how many bytes hold bits.</summary>
        public int Finish()
        {
            if (pendingBits > 0)
                Write(0, 8 - pendingBits);
            bytes.Slice(written, Padding).Clear();
            return written;
        }
    }

    private ref struct BitReader(ReadOnlySpan<byte> bytes)
    {
        private readonly ReadOnlySpan<byte> bytes = bytes;
        private int position;

        /// <summary>The next <paramref name="bits"/>, up to 32.</summary>
        public uint Read(int bits)
        {
            if (bits == 0)
                return 0;
            uint value = (uint)(Ahead() >> (64 - bits));
            position += bits;
            return value;
        }

        /// <summary>Counts the 0s up to the next 1, and goes past that.</summary>
        public uint ReadZerosToOne()
        {
            uint zeros = 0;
            while (true)
            {
                // The lowest bits of what lies ahead are past its last byte, and are 0 whatever follows.
                int known = 64 - (position & 7);
                int leading = BitOperations.LeadingZeroCount(Ahead());
                if (leading < known)
                {
                    position += leading + 1;
                    return zeros + (uint)leading;
                }
                position += known;
                zeros += (uint)known;
            }
        }

        private readonly ulong Ahead() =>
            BinaryPrimitives.ReadUInt64BigEndian(bytes[(position >> 3)..]) << (position & 7);
    }
}
