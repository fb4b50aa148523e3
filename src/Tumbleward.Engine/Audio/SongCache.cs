using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Engine.Audio;

/// <summary>
/// The packed samples of songs, kept between runs in a folder, a file for each: a later run reads a song back rather
/// than make it again, and whichever run made it, a voice reads each block from the file as it comes to it, so that the
/// music is not held in memory. A file is used only by the very code that wrote it, for a song with the very recipe it
/// was made from, and only if it reads back whole. Where a file cannot be read the song is made, and where it cannot be
/// written the song stays in memory, as without a cache.
/// </summary>
/// <remarks>
/// A file is a heading (what made it, the recipe's hash, the song's shape), the ringing round its end, each block's
/// length and first frame, the blocks as <see cref="SamplePacking"/> packs them with their padding, and last a SHA-256
/// of all that came before. It is named after the recipe alone, so that a new build of the game writes over its old
/// files rather than beside them.
/// </remarks>
public sealed class SongCache(string folder)
{
    /// <summary>A packed block of a song, with its padding.</summary>
    internal delegate ReadOnlySpan<byte> PackedBlock(int block);

    private const string Heading = "Tumbleward song";
    private const int FormatVersion = 1;
    private const string Extension = ".song";
    private const string WritingExtension = ".writing";
    private const int HashBytes = 32;
    private const int NameBytes = 12;
    private const int ReadingBuffer = 1 << 16;

    /// <summary>The code that makes the samples, and the runtime whose arithmetic it uses.</summary>
    private static readonly string Maker =
        $"{typeof(SongCache).Assembly.ManifestModule.ModuleVersionId} {RuntimeInformation.FrameworkDescription}";

    /// <summary>The hash of what the clip is made from, if it can say.</summary>
    internal static byte[]? KeyOf(AudioClip clip)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        using var recipe = new BinaryWriter(new HashingStream(Stream.Null, hash));
        if (!clip.WriteRecipe(recipe))
            return null;
        recipe.Flush();
        return hash.GetHashAndReset();
    }

    /// <summary>The song kept for <paramref name="key"/>, if a whole file of it written by this code is there.</summary>
    /// <param name="firstFrames">Filled with each block's first frame, channels in turn.</param>
    internal KeptSong? Open(byte[] key, SongShape shape, Span<short> firstFrames)
    {
        string path = PathOf(key);
        FileStream? file = null;
        try
        {
            if (!File.Exists(path))
                return null;
            file = new FileStream(
                path,
                FileMode.Open,
                FileAccess.Read,
                FileShare.Read | FileShare.Delete,
                ReadingBuffer
            );
            if (ReadBack(file, key, shape, firstFrames) is { } kept)
                return kept;
        }
        catch (Exception failure) when (failure.IsDiskFailure || failure is FormatException)
        {
            // Cut short, or written over by something else: the song is made again.
        }
        file?.Dispose();
        return null;
    }

    /// <summary>
    /// Writes a song's packed blocks into its file, beside an old one and then in its place, since other copies of the
    /// game may read or write it at the same time.
    /// </summary>
    /// <returns>The song as it is now kept, or none if it could not be written.</returns>
    internal KeptSong? Keep(
        byte[] key,
        SongShape shape,
        ReadOnlySpan<short> ringing,
        ReadOnlySpan<short> firstFrames,
        PackedBlock blocks
    )
    {
        string path = PathOf(key);
        string writing = $"{path}.{Environment.ProcessId}{WritingExtension}";
        FileStream? file = null;
        try
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(
                writing,
                FileMode.Create,
                FileAccess.ReadWrite,
                FileShare.Read | FileShare.Delete,
                ReadingBuffer
            );
            var (ringingOffset, offsets, lengths) = Write(file, key, shape, ringing, firstFrames, blocks);
            // The open file is the one put in place, so that what is read from it is what was written, whatever other
            // copies of the game put there later.
            File.Move(writing, path, overwrite: true);
            return new KeptSong(file, ringingOffset, offsets, lengths);
        }
        catch (Exception failure) when (failure.IsDiskFailure)
        {
            TryClose(file);
            TryDelete(writing);
            return null;
        }
    }

    private string PathOf(byte[] key) =>
        Path.Combine(folder, Convert.ToHexStringLower(key.AsSpan(0, NameBytes)) + Extension);

    private static KeptSong? ReadBack(FileStream file, byte[] key, SongShape shape, Span<short> firstFrames)
    {
        long hashed = file.Length - HashBytes;
        if (hashed < 0)
            return null;
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var hashing = new HashingStream(file, hash);
        using var reader = new BinaryReader(hashing, System.Text.Encoding.UTF8, leaveOpen: true);
        if (
            reader.ReadString() != Heading
            || reader.ReadInt32() != FormatVersion
            || reader.ReadString() != Maker
            || !reader.ReadBytes(HashBytes).AsSpan().SequenceEqual(key)
            || SongShape.Read(reader) != shape
        )
            return null;

        long ringingOffset = file.Position;
        var passing = new byte[ReadingBuffer];
        for (long left = (long)shape.RingingFrames * shape.Channels * sizeof(short); left > 0; left -= ReadingBuffer)
            hashing.ReadExactly(passing, 0, (int)Math.Min(left, ReadingBuffer));
        int[] lengths = new int[shape.Blocks];
        for (int block = 0; block < shape.Blocks; block++)
        {
            lengths[block] = reader.ReadInt32();
            if (lengths[block] < SamplePacking.Padding || lengths[block] > SamplePacking.MostBytes(shape.Channels))
                return null;
            for (int channel = 0; channel < shape.Channels; channel++)
                firstFrames[block * shape.Channels + channel] = reader.ReadInt16();
        }

        long[] offsets = new long[shape.Blocks];
        long offset = file.Position;
        for (int block = 0; block < shape.Blocks; block++)
        {
            offsets[block] = offset;
            offset += lengths[block];
            if (offset > hashed)
                return null;
            hashing.ReadExactly(passing, 0, lengths[block]);
        }
        if (offset != hashed)
            return null;

        Span<byte> written = stackalloc byte[HashBytes];
        RandomAccess.Read(file.SafeFileHandle, written, hashed);
        return written.SequenceEqual(hash.GetHashAndReset())
            ? new KeptSong(file, ringingOffset, offsets, lengths)
            : null;
    }

    private static (long RingingOffset, long[] Offsets, int[] Lengths) Write(
        FileStream file,
        byte[] key,
        SongShape shape,
        ReadOnlySpan<short> ringing,
        ReadOnlySpan<short> firstFrames,
        PackedBlock blocks
    )
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var hashing = new HashingStream(file, hash);
        long ringingOffset;
        using (var writer = new BinaryWriter(hashing, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Heading);
            writer.Write(FormatVersion);
            writer.Write(Maker);
            writer.Write(key);
            shape.Write(writer);
            writer.Flush();
            ringingOffset = file.Position;
            writer.Write(MemoryMarshal.AsBytes(ringing));
            for (int block = 0; block < shape.Blocks; block++)
            {
                writer.Write(blocks(block).Length);
                for (int channel = 0; channel < shape.Channels; channel++)
                    writer.Write(firstFrames[block * shape.Channels + channel]);
            }
        }

        long[] offsets = new long[shape.Blocks];
        int[] lengths = new int[shape.Blocks];
        for (int block = 0; block < shape.Blocks; block++)
        {
            var bytes = blocks(block);
            (offsets[block], lengths[block]) = (file.Position, bytes.Length);
            hashing.Write(bytes);
        }
        file.Write(hash.GetHashAndReset());
        // Not forced to the disk: a file that a crash leaves half written fails its hash, and the song is made again.
        file.Flush();
        return (ringingOffset, offsets, lengths);
    }

    /// <summary>Closes a file whose writing failed: closing writes out what is left, which a full disk refuses again.</summary>
    private static void TryClose(FileStream? file)
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception failure) when (failure.IsDiskFailure)
        {
            // The file is closed all the same, and deleted next.
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure.IsDiskFailure)
        {
            // Nothing reads a file left half written.
        }
    }
}
