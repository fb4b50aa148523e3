namespace Tumbleward.Engine.Storage;

/// <summary>The few things that saving does to a disk, each on a full path.</summary>
public interface IFileOperations
{
    /// <summary>Makes a file with these bytes, over any file of the name, and waits until they are on the disk.</summary>
    void Create(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file or folder, over any file of the new name.</summary>
    void Rename(string from, string to);

    /// <summary>Removes a file; nothing when there is none.</summary>
    void Delete(string path);
}
