using System.Runtime.InteropServices;

namespace Tumbleward.Engine.Audio;

/// <summary>
/// A song's packed blocks and the ringing over its start in its file, which stays open, read a block at a time as a
/// voice comes to them.
/// </summary>
/// <param name="ringingOffset">Where the ringing begins in the file, as samples of 16 bits.</param>
internal sealed class KeptSong(FileStream file, long ringingOffset, long[] offsets, int[] lengths) : IDisposable
{
    /// <summary>How many bytes the longest block takes with its padding.</summary>
    public int LongestBlock { get; } = lengths.Length > 0 ? lengths.Max() : 0;

    /// <summary>Reads a block with its padding into the front of <paramref name="into"/>.</summary>
    /// <exception cref="IOException">The disk refused, or the file has been cut short.</exception>
    public ReadOnlySpan<byte> Read(int block, Span<byte> into)
    {
        var bytes = into[..lengths[block]];
        ReadAt(offsets[block], bytes);
        return bytes;
    }

    /// <summary>Reads the ringing's samples from <paramref name="from"/> on, channels in turn, to fill <paramref name="into"/>.</summary>
    /// <exception cref="IOException">The disk refused, or the file has been cut short.</exception>
    public void ReadRinging(int from, Span<short> into) =>
        ReadAt(ringingOffset + from * sizeof(short), MemoryMarshal.AsBytes(into));

    private void ReadAt(long offset, Span<byte> bytes)
    {
        for (int read = 0; read < bytes.Length; )
        {
            int more = RandomAccess.Read(file.SafeFileHandle, bytes[read..], offset + read);
            if (more == 0)
                throw new EndOfStreamException($"{file.Name} ends before {offset + bytes.Length}.");
            read += more;
        }
    }

    public void Dispose() => file.Dispose();
}
