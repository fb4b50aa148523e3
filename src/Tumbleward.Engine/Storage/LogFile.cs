namespace Tumbleward.Engine.Storage;

/// <summary>Keeps what the game logs in its data folder. Warnings, errors and milestones reach the disk at once.</summary>
public static class LogFile
{
    public const string Name = "game.log";

    /// <summary>Writes everything that the runtime logs from now on.</summary>
    public static void Follow(Runtime runtime) => runtime.Logged += entry => Write(runtime, entry);

    /// <summary>Writes one line, stamped with the moment it was logged.</summary>
    public static void Write(Runtime runtime, LogEntry entry) =>
        runtime.Options.DataFolder.AppendLine(
            Name,
            $"{runtime.Options.Clock.GetUtcNow():u} {entry.Level}: {entry.Exception?.ToString() ?? entry.Message}",
            isUrgent: entry.IsUrgent
        );
}
