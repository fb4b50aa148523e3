/*
 * Loads a whole WAV file into memory and walks its chunks from the front. The format chunk is
 * remembered until the data chunk turns up, which is then decoded to floats and ends the walk;
 * other chunks are stepped over. A file that cannot be used ends in an InvalidDataException that
 * names it.
 */
using System.Buffers.Binary;

namespace Tumbleward.Playtest.Listening;

/// <summary>
/// Reads a WAV file of 16-bit or 32-bit float samples as fractions of full scale. A file whose writer was stopped before
/// it could close it still says "as long as can be" in its header, so the samples run to the file's end.
/// </summary>
public sealed class WaveReading
{
    private const ushort Pcm = 1;
    private const ushort Float = 3;
    private const ushort Extensible = 0xFFFE;

    private WaveReading(int sampleRate, int channels, float[] samples) =>
        (SampleRate, Channels, Samples) = (sampleRate, channels, samples);

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Each frame's channels in turn.</summary>
    public float[] Samples { get; }

    /// <summary>
    /// Rounds down, so an unfinished last frame is not counted.
    /// </summary>
    public int Frames => Samples.Length / Channels;

    public static WaveReading Open(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        if (
            file.Length < 12
            || !file.AsSpan(0, 4).SequenceEqual("RIFF"u8)
            || !file.AsSpan(8, 4).SequenceEqual("WAVE"u8)
        )
            throw new InvalidDataException($"{path} is not a WAV file.");

        (ushort format, int channels, int rate, int bits) = (0, 0, 0, 0);
        for (int at = 12; at + 8 <= file.Length; )
        {
            var id = file.AsSpan(at, 4);
            // Read as unsigned into a long, so a size of 0xFFFFFFFF stays positive and is then cut
            // down to the bytes that are left.
            long size = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 4));
            var body = file.AsSpan(at + 8, (int)Math.Min(size, file.Length - at - 8));
            if (id.SequenceEqual("fmt "u8))
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                // An extensible header keeps the real format in the first two bytes of its
                // sub-format, 24 bytes in.
                if (format == Extensible)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // This also stops a format that declares no channels, by which Frames would
                // otherwise divide.
                if (channels == 0)
                    throw new InvalidDataException($"{path} has its samples before their format.");
                return new(rate, channels, Decode(body, format, bits, path));
            }
            // Chunks are padded to an even length: a size of 5 moves on by 8 + 6 = 14 bytes. The
            // cap keeps an overlong size within an int.
            at += 8 + (int)Math.Min(size + (size & 1), file.Length);
        }
        throw new InvalidDataException($"{path} holds no samples.");
    }

    private static float[] Decode(ReadOnlySpan<byte> data, ushort format, int bits, string path)
    {
        switch ((format, bits))
        {
            // -32768 becomes -1 and 32767 just under 1. An odd byte at the end is dropped.
            case (Pcm, 16):
                var samples = new float[data.Length / sizeof(short)];
                for (int i = 0; i < samples.Length; i++)
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(2 * i)..]) / 32768f;
                return samples;
            // Floats are taken as they stand, so they may go beyond full scale.
            case (Float, 32):
                var floats = new float[data.Length / sizeof(float)];
                for (int i = 0; i < floats.Length; i++)
                    floats[i] = BinaryPrimitives.ReadSingleLittleEndian(data[(4 * i)..]);
                return floats;
            default:
                throw new InvalidDataException(
                    $"{path} holds {bits}-bit samples of format {format}, which are not read."
                );
        }
    }
}
