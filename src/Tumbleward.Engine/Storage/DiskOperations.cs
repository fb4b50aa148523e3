/*
 * Carries out each file operation directly on the disk through one shared, stateless instance, and
 * lets failures reach the caller as exceptions.
 */
namespace Tumbleward.Engine.Storage;

/// <summary>The file operations of the machine's own file system.</summary>
public sealed class DiskOperations : IFileOperations
{
    public static IFileOperations Instance { get; } = new DiskOperations();

    private DiskOperations() { }

    public void Create(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = File.Create(path);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Rename(string from, string to)
    {
        // File.Move cannot take a folder; Directory.Move can, but throws when the target already
        // exists.
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void Delete(string path) => File.Delete(path);
}
