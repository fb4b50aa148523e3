namespace Tumbleward.Engine.Storage;

/// <summary>A data folder that touches no disk. Handing it to a second runtime is a restart.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private const int MaxLogLines = 20_000;

    private readonly Dictionary<string, Queue<string>> logs = [];

    /// <summary>The text of each file, by name.</summary>
    public Dictionary<string, string> Files { get; } = [];

    /// <summary>Makes every change fail, as on a full disk.</summary>
    public bool IsReadOnly { get; set; }

    public bool IsSlow => false;

    public string? Read(string name) => Files.GetValueOrDefault(name);

    public void Commit(IReadOnlyList<FileChange> changes)
    {
        if (IsReadOnly)
            throw new IOException("The folder is read-only.");

        foreach (var change in changes)
        {
            if (change is FileChange.Write write)
                Files[write.Name] = write.Text;
            else if (change is FileChange.Move move && Files.Remove(move.Name, out string? text))
                Files[move.To] = text;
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

    /// <summary>What has been appended to a log, oldest first.</summary>
    public IReadOnlyList<string> Lines(string name) => logs.TryGetValue(name, out var lines) ? [.. lines] : [];
}
