namespace Tumbleward.Engine.Storage;

/// <summary>One step on the way to the folder: new text for a file, or a new name for it.</summary>
internal abstract record FileChange(string Name)
{
    public sealed record Write(string Name, string Text) : FileChange(Name);

    public sealed record Move(string Name, string To) : FileChange(Name);
}

/// <summary>Changes in the order they were made, with only the latest text of each file.</summary>
internal sealed class ChangeQueue
{
    private readonly List<FileChange> changes = [];

    public bool IsEmpty => changes.Count == 0;

    public void Add(FileChange change)
    {
        if (change is FileChange.Write)
            DropSupersededWrite(change.Name);
        changes.Add(change);
    }

    /// <summary>Moves all the changes to the end of another queue.</summary>
    public void PourInto(ChangeQueue other)
    {
        foreach (var change in changes)
            other.Add(change);
        changes.Clear();
    }

    /// <summary>
    /// Makes the changes and answers the first failure. What failed stays queued, and so does every later change to
    /// the same files: a file that could not be set aside is not written over.
    /// </summary>
    public string? ApplyTo(IDataFolder folder)
    {
        string? firstFailure = null;
        HashSet<string> stuck = [];
        FileChange[] batch = [.. changes];
        changes.Clear();
        foreach (var change in batch)
        {
            string[] names = change is FileChange.Move move ? [move.Name, move.To] : [change.Name];
            if (!stuck.Overlaps(names))
            {
                if (Attempt(change, folder) is not { } failure)
                    continue;
                firstFailure ??= failure;
            }
            stuck.UnionWith(names);
            changes.Add(change);
        }
        return firstFailure;
    }

    private static string? Attempt(FileChange change, IDataFolder folder)
    {
        try
        {
            if (change is FileChange.Write write)
                folder.Write(write.Name, write.Text);
            else if (change is FileChange.Move move)
                folder.Move(move.Name, move.To);
            return null;
        }
        catch (Exception failure) when (failure.IsDiskFailure)
        {
            return $"{change.Name} could not be saved: {failure.Message}";
        }
    }

    /// <summary>A write ahead of a move stays, since the move may carry its text elsewhere.</summary>
    private void DropSupersededWrite(string name)
    {
        int last = changes.FindLastIndex(change => change is FileChange.Move || change.Name == name);
        if (last >= 0 && changes[last] is FileChange.Write)
            changes.RemoveAt(last);
    }
}
