using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Security.Cryptography;
using SkiaSharp;
using Svg.Skia;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Engine.Rendering;

/// <summary>
/// The recorded pictures of SVG documents, the shipped files and those written in code, kept in one file between runs,
/// so that a later run reads each picture back in place of parsing its SVG: parsing builds a large document for every
/// picture, and takes in the whole parser. An entry is used only for the very bytes that it was recorded from, and only
/// by the libraries that wrote it. A file that cannot be read is not used, and a file that cannot be written is not
/// written: the pictures are then recorded from their SVG as without it.
/// </summary>
/// <remarks>
/// The file is a heading, an index of entries (id, hash of the SVG, hash of the picture, offset, length) and then the
/// pictures as the picture library serialises them. It is mapped, not read, so reading it back allocates next to
/// nothing; it is let go of as <see cref="Save"/> runs, and mapped again only if a picture is asked for later or while
/// a new file takes in the entries of the old one.
/// </remarks>
public sealed class PictureCache
{
    private const string Heading = "Tumbleward recorded pictures";
    private const int FormatVersion = 1;
    private const string WritingExtension = ".writing";

    /// <summary>The libraries whose parsing and serialising the pictures depend on, by version.</summary>
    private static readonly string Libraries =
        $"{typeof(SKPicture).Assembly.GetName().Version} {SkiaSharpVersion.Native} {typeof(SKSvg).Assembly.GetName().Version}";

    private readonly string file;
    private readonly Lock reading = new();
    private readonly ConcurrentDictionary<string, Recording> recorded = new();
    private FrozenDictionary<string, Entry>? entries;
    private SKData? contents;

    /// <summary>
    /// Whether a picture has been recorded from its SVG since the file was read or written, so that the file is out
    /// of date.
    /// </summary>
    private volatile bool isStale;

    /// <summary>Takes up the pictures kept in <paramref name="file"/>, if it holds any that can be read, when the first is asked for.</summary>
    public PictureCache(string file) => this.file = file;

    /// <summary>
    /// The picture recorded from <paramref name="svg"/>: read back from the file where it holds one made from these
    /// very bytes, else made by <paramref name="record"/> and kept for <see cref="Save"/>. Any thread may call it.
    /// </summary>
    internal SKPicture? Picture(string id, ReadOnlySpan<byte> svg, Func<SKPicture?> record)
    {
        var source = Hash.Of(svg);
        var picture = ReadBack(id, source);
        bool isFresh = picture is null;
        picture ??= record();
        if (picture is not null)
            recorded[id] = new Recording(source, picture);
        // Marked once it is among those recorded, which a save that clears the mark after this then writes.
        if (isFresh)
            isStale = true;
        return picture;
    }

    /// <summary>
    /// Writes every picture met in this run into a new file, with those of the file that this run did not meet, if any
    /// picture had to be recorded afresh since the file was last read or written, and lets go of the file read. The new
    /// file is written whole beside the old one and then put in its place, since other copies of the game may read or
    /// write it at the same time. It may be called again, for pictures first met after it.
    /// </summary>
    /// <returns>Whether a new file was written.</returns>
    public bool Save()
    {
        bool writes = isStale && !recorded.IsEmpty;
        // Cleared first, so that a picture recorded while the file is written makes the next call write again.
        if (writes)
            isStale = false;
        var pictures = new List<Kept>();
        try
        {
            lock (reading)
            {
                // A run that goes to fewer screens than an earlier one must not take their pictures out of the file.
                if (writes)
                    pictures = Unmet();
                contents?.Dispose();
                contents = null;
                entries = null;
            }
            if (!writes)
                return false;

            // After the file's own, so that one met since they were copied out is the entry read back (the last one).
            foreach (var (id, recording) in recorded)
                pictures.Add(new Kept(id, recording.Source, recording.Picture.Serialize()));
            string writing = $"{file}.{Environment.ProcessId}{WritingExtension}";
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
                Write(writing, pictures);
                File.Move(writing, file, overwrite: true);
                return true;
            }
            catch (Exception failure) when (failure.IsDiskFailure)
            {
                TryDelete(writing);
                isStale = true;
                return false;
            }
        }
        finally
        {
            pictures.ForEach(picture => picture.Bytes.Dispose());
        }
    }

    /// <summary>The undamaged entries of the file that no picture of this run has taken the place of, copied out of it.</summary>
    private List<Kept> Unmet()
    {
        if (entries is null)
            (entries, contents) = Open(file);
        var unmet = new List<Kept>();
        if (contents is null)
            return unmet;
        foreach (var (id, entry) in entries)
        {
            var bytes = contents.AsSpan().Slice((int)entry.Offset, entry.Length);
            if (!recorded.ContainsKey(id) && Hash.Of(bytes) == entry.Picture)
                unmet.Add(new Kept(id, entry.Source, SKData.CreateCopy(bytes)));
        }
        return unmet;
    }

    private SKPicture? ReadBack(string id, Hash source)
    {
        lock (reading)
        {
            if (entries is null)
                (entries, contents) = Open(file);
            if (contents is null || !entries.TryGetValue(id, out var entry) || entry.Source != source)
                return null;

            var bytes = contents.AsSpan().Slice((int)entry.Offset, entry.Length);
            if (Hash.Of(bytes) != entry.Picture)
                return null;
            return SKPicture.Deserialize(bytes);
        }
    }

    private static (FrozenDictionary<string, Entry>, SKData?) Open(string file)
    {
        var empty = (FrozenDictionary<string, Entry>.Empty, (SKData?)null);
        if (!File.Exists(file) || SKData.Create(file) is not { } contents)
            return empty;
        try
        {
            if (ReadIndex(contents) is { } index)
                return (index, contents);
        }
        catch (Exception damage) when (damage is IOException or FormatException)
        {
            // A file cut short or written over by something else.
        }
        contents.Dispose();
        return empty;
    }

    private static unsafe FrozenDictionary<string, Entry>? ReadIndex(SKData contents)
    {
        using var stream = new UnmanagedMemoryStream((byte*)contents.Data, contents.Size);
        using var reader = new BinaryReader(stream);
        if (reader.ReadString() != Heading || reader.ReadInt32() != FormatVersion || reader.ReadString() != Libraries)
            return null;

        // Each entry takes far more than a byte, so a count beyond the file's size is damage, not a number to make room for.
        int count = reader.ReadInt32();
        if (count < 0 || count > contents.Size)
            return null;
        var index = new Dictionary<string, Entry>(count);
        for (int i = 0; i < count; i++)
            index[reader.ReadString()] = new Entry(
                Hash.Read(reader),
                Hash.Read(reader),
                reader.ReadInt64(),
                reader.ReadInt32()
            );

        // Offsets count from the end of the index.
        long start = stream.Position;
        foreach (var (id, entry) in index)
        {
            if (entry.Offset < 0 || entry.Length < 0 || start + entry.Offset + entry.Length > contents.Size)
                return null;
            index[id] = entry with { Offset = start + entry.Offset };
        }
        return index.ToFrozenDictionary();
    }

    private static void Write(string path, List<Kept> pictures)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        using var writer = new BinaryWriter(stream);
        writer.Write(Heading);
        writer.Write(FormatVersion);
        writer.Write(Libraries);
        writer.Write(pictures.Count);
        long offset = 0;
        foreach (var picture in pictures)
        {
            writer.Write(picture.Id);
            picture.Source.Write(writer);
            Hash.Of(picture.Bytes.AsSpan()).Write(writer);
            writer.Write(offset);
            writer.Write((int)picture.Bytes.Size);
            offset += picture.Bytes.Size;
        }
        foreach (var picture in pictures)
            writer.Write(picture.Bytes.AsSpan());
        writer.Flush();
        stream.Flush(flushToDisk: true);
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

    private readonly record struct Entry(Hash Source, Hash Picture, long Offset, int Length);

    private readonly record struct Recording(Hash Source, SKPicture Picture);

    /// <summary>A picture as it is written into the file.</summary>
    private readonly record struct Kept(string Id, Hash Source, SKData Bytes);

    /// <summary>A SHA-256 digest, compared by value.</summary>
    private readonly record struct Hash(UInt128 First, UInt128 Second)
    {
        private const int Length = 32;
        private const int Half = Length / 2;

        public static Hash Of(ReadOnlySpan<byte> bytes)
        {
            Span<byte> digest = stackalloc byte[Length];
            SHA256.HashData(bytes, digest);
            return new Hash(
                BinaryPrimitives.ReadUInt128LittleEndian(digest),
                BinaryPrimitives.ReadUInt128LittleEndian(digest[Half..])
            );
        }

        public static Hash Read(BinaryReader reader)
        {
            Span<byte> digest = stackalloc byte[Length];
            reader.BaseStream.ReadExactly(digest);
            return new Hash(
                BinaryPrimitives.ReadUInt128LittleEndian(digest),
                BinaryPrimitives.ReadUInt128LittleEndian(digest[Half..])
            );
        }

        public void Write(BinaryWriter writer)
        {
            Span<byte> digest = stackalloc byte[Length];
            BinaryPrimitives.WriteUInt128LittleEndian(digest, First);
            BinaryPrimitives.WriteUInt128LittleEndian(digest[Half..], Second);
            writer.Write(digest);
        }
    }
}
