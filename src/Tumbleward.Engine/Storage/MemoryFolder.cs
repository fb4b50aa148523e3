namespace Tumbleward.Engine.Storage;

/// <summary>A data folder that touches no disk. Handing it to a second runtime is a restart.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private const int MaxLogLines = 20_000;

    private readonly Dictionary<string, Queue<string>> logs = [];
    private readonly Dictionary<string, string> files = [];

    /// <summary>What was written and not yet read, held as it came: a file written often as bytes builds no string.</summary>
    private readonly Dictionary<string, FileText> unread = [];

    /// <summary>The text of each file, by name.</summary>
    public Dictionary<string, string> Files
    {
        get
        {
            foreach (var (name, content) in unread)
            {
                files[name] = content.ToString();
                content.Release();
            }
            unread.Clear();
            return files;
        }
    }

    /// <summary>Makes every change fail, as on a full disk.</summary>
    public bool IsReadOnly { get; set; }

    public bool IsSlow => false;

    public string? Read(string name)
    {
        Settle(name);
        return files.GetValueOrDefault(name);
    }

    public void Commit(IReadOnlyList<FileChange> changes)
    {
        if (IsReadOnly)
            throw new IOException("The folder is read-only.");

        foreach (var change in changes)
        {
            if (change is FileChange.Write write)
            {
                Forget(write.Name);
                unread[write.Name] = write.Content.Hold();
            }
            else if (change is FileChange.Move move)
            {
                Settle(move.Name);
                Forget(move.To);
                if (files.Remove(move.Name, out string? text))
                    files[move.To] = text;
            }
        }
    }

    public void AppendLine(string name, string line, bool isUrgent = false)
    {
        if (!logs.TryGetValue(name, out var lines))
            logs[name] = lines = [];
        if (lines.Count == MaxLogLines)
            lines.Dequeue();
        lines.Enqueue(line);
    }

    private void Settle(string name)
    {
        if (unread.Remove(name, out var content))
        {
            files[name] = content.ToString();
            content.Release();
        }
    }

    private void Forget(string name)
    {
        files.Remove(name);
        if (unread.Remove(name, out var content))
            content.Release();
    }

    /// <summary>What has been appended to a log, oldest first.</summary>
    public IReadOnlyList<string> Lines(string name) => logs.TryGetValue(name, out var lines) ? [.. lines] : [];
}
