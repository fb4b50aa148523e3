using Tumbleward.Engine.Storage;

namespace Tumbleward.Playtest.Crash;

/// <summary>
/// A data folder on disk that keeps its own account of what each batch of changes makes of the saved files, and tells
/// of every batch before it goes to the disk and after.
/// </summary>
internal sealed class WatchedFolder(DiskFolder disk, bool isSlow) : IDataFolder
{
    /// <summary>What the saved files are as far as the disk has been told.</summary>
    public SavedState State { get; private set; } = SavedState.Read(disk.Location);

    public bool IsSlow => isSlow;

    /// <summary>Raised with the files before the batch and after it, just before the batch goes to the disk.</summary>
    public event Action<SavedState, IReadOnlyList<FileChange>, SavedState>? Committing;

    /// <summary>Raised once the disk has taken the batch.</summary>
    public event Action<SavedState>? Committed;

    public string? Read(string name) => disk.Read(name);

    public void Commit(IReadOnlyList<FileChange> changes)
    {
        var before = State;
        var after = new SavedState(before);
        foreach (var change in changes)
        {
            if (change is FileChange.Write write)
                after[write.Name] = write.Text;
            else if (change is FileChange.Move move && after.Remove(move.Name, out var text))
                after[move.To] = text;
        }
        Committing?.Invoke(before, changes, after);
        disk.Commit(changes);
        State = after;
        Committed?.Invoke(after);
    }

    public void AppendLine(string name, string line, bool isUrgent = false) => disk.AppendLine(name, line, isUrgent);
}
