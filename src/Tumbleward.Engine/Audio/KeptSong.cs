namespace Tumbleward.Engine.Audio;

/// <summary>A song's packed blocks in its file, which stays open, read one at a time as a voice comes to them.</summary>
internal sealed class KeptSong(FileStream file, long[] offsets, int[] lengths) : IDisposable
{
    /// <summary>How many bytes the longest block takes with its padding.</summary>
    public int LongestBlock { get; } = lengths.Length > 0 ? lengths.Max() : 0;

    /// <summary>Reads a block with its padding into the front of <paramref name="into"/>.</summary>
    /// <exception cref="IOException">The disk refused, or the file has been cut short.</exception>
    public ReadOnlySpan<byte> Read(int block, Span<byte> into)
    {
        var bytes = into[..lengths[block]];
        for (int read = 0; read < bytes.Length; )
        {
            int more = RandomAccess.Read(file.SafeFileHandle, bytes[read..], offsets[block] + read);
            if (more == 0)
                throw new EndOfStreamException($"{file.Name} ends inside block {block}.");
            read += more;
        }
        return bytes;
    }

    public void Dispose() => file.Dispose();
}
