/*
 * Checks which log lines LogFile passes to the data folder as urgent. Follow connects the log to
 * the runtime's folder, and a recording folder keeps what AppendLine receives.
 */
using Tumbleward.Engine.Storage;

namespace Tumbleward.Engine.Tests.Storage;

public sealed class LogFileTests
{
    [Fact]
    public void Warnings_errors_faults_and_milestones_are_urgent_and_other_lines_wait()
    {
        var folder = new RecordingFolder();
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = folder });
        LogFile.Follow(runtime);

        Log.Info("Started.");
        Log.Milestone("Ready.");
        Log.Warning("A value was skipped.");
        Log.Error("A save could not be written.");
        // The runtime is not set to throw on faults, so the exception ends up as an error line
        // instead of leaving Guard.
        Log.Guard(0, _ => throw new InvalidOperationException("Drawing failed."));

        // The comparison cuts the time stamp, up to and including "Z ", and keeps the first line
        // only, as the stack trace of a fault varies.
        Assert.Equal(
            [
                ("Info: Started.", false),
                ("Info: Ready.", true),
                ("Warning: A value was skipped.", true),
                ("Error: A save could not be written.", true),
                ("Error: System.InvalidOperationException: Drawing failed.", true),
            ],
            folder.Lines.Select(line =>
                (
                    line.Text[(line.Text.IndexOf("Z ", StringComparison.Ordinal) + 2)..].Split(Environment.NewLine)[0],
                    line.IsUrgent
                )
            )
        );
        Assert.All(folder.Lines, line => Assert.Equal(LogFile.Name, line.Log));
    }

    /// <summary>
    /// Holds no stored files and ignores commits, so appended lines are its only record.
    /// </summary>
    private sealed class RecordingFolder : IDataFolder
    {
        public List<(string Log, string Text, bool IsUrgent)> Lines { get; } = [];

        public bool IsSlow => false;

        public string? Read(string name) => null;

        public void Commit(IReadOnlyList<FileChange> changes) { }

        public void AppendLine(string name, string line, bool isUrgent = false) => Lines.Add((name, line, isUrgent));
    }
}
