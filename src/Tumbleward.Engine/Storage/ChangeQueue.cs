namespace Tumbleward.Engine.Storage;

/// <summary>Changes in the order they were made, with only the latest text of each file. It holds what it writes.</summary>
internal sealed class ChangeQueue
{
    private readonly List<FileChange> changes = [];

    public bool IsEmpty => changes.Count == 0;

    public void Add(FileChange change)
    {
        if (change is FileChange.Write write)
        {
            DropSupersededWrite(change.Name);
            write.Content.Hold();
        }
        changes.Add(change);
    }

    /// <summary>Moves all the changes to the end of another queue.</summary>
    public void PourInto(ChangeQueue other)
    {
        foreach (var change in changes)
            other.Add(change);
        Clear();
    }

    /// <summary>Makes all the changes as one, and answers why not; then they all stay queued, to be tried again.</summary>
    public string? ApplyTo(IDataFolder folder)
    {
        try
        {
            folder.Commit(changes);
            Clear();
            return null;
        }
        catch (Exception failure) when (failure.IsDiskFailure)
        {
            string names = string.Join(", ", changes.Select(change => change.Name).Distinct());
            return $"{names} could not be saved: {failure.Message}";
        }
    }

    private void Clear()
    {
        foreach (var change in changes)
            (change as FileChange.Write)?.Content.Release();
        changes.Clear();
    }

    /// <summary>A write ahead of a move stays, since the move may carry its text elsewhere.</summary>
    private void DropSupersededWrite(string name)
    {
        int last = changes.Count - 1;
        while (last >= 0 && changes[last] is not FileChange.Move && changes[last].Name != name)
            last--;
        if (last >= 0 && changes[last] is FileChange.Write superseded)
        {
            superseded.Content.Release();
            changes.RemoveAt(last);
        }
    }
}
