namespace Tumbleward.Engine.Storage;

/// <summary>Where the player's files live. The game reaches it through <see cref="FileStore"/>.</summary>
public interface IDataFolder
{
    /// <summary>Whether a write can take long enough to need a thread of its own.</summary>
    bool IsSlow { get; }

    /// <summary>The file's text, or null when there is no such file.</summary>
    string? Read(string name);

    /// <summary>
    /// Makes the changes in their order, all of them or none: a failure leaves the files as they were. What they write
    /// is lent for the call alone.
    /// </summary>
    void Commit(IReadOnlyList<FileChange> changes);

    /// <summary>
    /// Adds a line to a log whose oldest lines are dropped in time. It never fails, and never waits for the disk: an
    /// urgent line reaches it at once, and the rest within a second.
    /// </summary>
    void AppendLine(string name, string line, bool isUrgent = false);
}
