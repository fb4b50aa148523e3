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

    public void Write(string name, string text)
    {
        RefuseIfReadOnly();
        Files[name] = text;
    }

    public void Move(string from, string to)
    {
        RefuseIfReadOnly();
        if (Files.Remove(from, out string? text))
            Files[to] = text;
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

    private void RefuseIfReadOnly()
    {
        if (IsReadOnly)
            throw new IOException("The folder is read-only.");
    }
}
