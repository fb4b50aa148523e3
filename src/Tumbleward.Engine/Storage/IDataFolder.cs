namespace Tumbleward.Engine.Storage;

/// <summary>Where the player's files live. The game reaches it through <see cref="FileStore"/>.</summary>
public interface IDataFolder
{
    /// <summary>Whether a write can take long enough to need a thread of its own.</summary>
    bool IsSlow { get; }

    /// <summary>The file's text, or null when there is no such file.</summary>
    string? Read(string name);

    /// <summary>Replaces the file as a whole, or not at all.</summary>
    void Write(string name, string text);

    /// <summary>Renames a file, over any file of the new name.</summary>
    void Move(string from, string to);

    /// <summary>
    /// Adds a line to a log whose oldest lines are dropped in time. It never fails, and never waits for the disk: an
    /// urgent line reaches it at once, and the rest within a second.
    /// </summary>
    void AppendLine(string name, string line, bool isUrgent = false);
}
