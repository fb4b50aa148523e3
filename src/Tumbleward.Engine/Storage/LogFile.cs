namespace Tumbleward.Engine.Storage;

/// <summary>Keeps what the game logs in its data folder.</summary>
public static class LogFile
{
    public const string Name = "game.log";

    /// <summary>Writes everything that the runtime logs from now on.</summary>
    public static void Follow(Runtime runtime) =>
        runtime.Logged += entry =>
            runtime.Options.DataFolder.AppendLine(
                Name,
                $"{runtime.Options.Clock.GetUtcNow():u} {entry.Level}: {entry.Exception?.ToString() ?? entry.Message}"
            );
}
