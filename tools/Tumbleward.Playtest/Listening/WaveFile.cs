/*
 * Writes a 44-byte header and then the samples, replacing any file at the path. The length is
 * known beforehand, so the sizes go straight into the header. Channels and rate come from Mixer,
 * so the samples must be in its format.
 */
using System.Text;
using Tumbleward.Engine.Audio;

namespace Tumbleward.Playtest.Listening;

/// <summary>Writes 16-bit stereo samples as a WAV file.</summary>
internal static class WaveFile
{
    public static void Write(string path, ReadOnlySpan<short> stereo)
    {
        const int BytesPerSample = sizeof(short);
        using var writer = new BinaryWriter(File.Create(path), Encoding.ASCII);
        int dataBytes = stereo.Length * BytesPerSample;
        writer.Write("RIFF"u8);
        // The size that follows this field: 4 bytes of "WAVE", 24 of format and 8 of data header
        // make 36.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Mixer.Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * Mixer.Channels * BytesPerSample);
        writer.Write((short)(Mixer.Channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (short sample in stereo)
            writer.Write(sample);
    }
}
