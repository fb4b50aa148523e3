using System.Buffers;
using System.Text;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Engine.Tests.Storage;

public sealed class FileStoreTests : IDisposable
{
    private readonly MemoryFolder memory = new();
    private readonly string path = Path.Combine(Path.GetTempPath(), $"tumbleward-{Guid.NewGuid():N}");

    private static FileStore Store => FileStore.Current;

    public void Dispose()
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    [Fact]
    public void A_kill_keeps_finished_frames_and_loses_the_one_in_progress()
    {
        using (var runtime = Launch(memory))
        {
            Preferences.SetInt("spins", 3);
            Preferences.SetFloat("progress", 0.25f);
            Preferences.SetInt("name", 1);
            Preferences.SetString("name", "Ada");
            runtime.Step(0.1f);
            Preferences.SetInt("spins", 4);
            Assert.Equal(4, Preferences.GetInt("spins"));
        }

        using var restarted = Launch(memory);
        Assert.Equal(3, Preferences.GetInt("spins"));
        Assert.Equal(0.25f, Preferences.GetFloat("progress"));
        Assert.Equal("Ada", Preferences.GetString("name"));
        Assert.Equal(-1, Preferences.GetInt("name", -1));
    }

    [Fact]
    public void A_full_disk_is_logged_once_and_retried_without_overwriting_what_was_to_be_set_aside()
    {
        memory.Files[Preferences.FileName] = "{ cut sho";
        memory.IsReadOnly = true;
        using var runtime = Launch(memory);
        List<LogEntry> logged = [];
        runtime.Logged += logged.Add;

        Preferences.SetInt("spins", 1);
        runtime.Step(0.1f);
        runtime.Step(0.1f);
        memory.IsReadOnly = false;
        runtime.Step(0.1f);

        Assert.Equal([LogLevel.Warning, LogLevel.Error, LogLevel.Info], logged.Select(entry => entry.Level));
        // The disk that refused the save may have refused the error's line too, so the recovery repeats it.
        Assert.Contains("It had failed since", logged[2].Message);
        Assert.Contains(logged[1].Message.Replace(" It will be tried again.", ""), logged[2].Message);
        Assert.Equal("{ cut sho", memory.Files["preferences.json.unreadable"]);
        Assert.Contains("spins", memory.Files[Preferences.FileName]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Text_written_as_bytes_stays_whole_while_the_store_a_backup_or_the_folder_still_holds_it(bool onDisk)
    {
        using var disk = onDisk ? DiskFolder.Open(path) : null;
        IDataFolder folder = disk ?? (IDataFolder)memory;
        using (var runtime = Launch(folder))
        {
            byte[] mine = "first"u8.ToArray();
            Store.Write("a.json", mine);
            mine.AsSpan().Fill((byte)'x');
            Store.CreateBackup("a.json");
            runtime.Step(0.1f);
            // Lent buffers of this size go round again: one given back too soon would be written over here.
            for (int i = 0; i < 20; i++)
            {
                Store.Write("a.json", Encoding.UTF8.GetBytes($"again {i}"));
                Store.Write("b.json", Encoding.UTF8.GetBytes($"other {i}"));
                if (i % 3 == 0)
                    runtime.Step(0.1f);
            }
            Assert.Equal(("first", "again 19"), (Store.Read("a.json.bac"), Store.Read("a.json")));
            runtime.Exit();
        }

        Assert.Equal(
            ("first", "again 19", "other 19"),
            (folder.Read("a.json.bac"), folder.Read("a.json"), folder.Read("b.json"))
        );
    }

    [Fact]
    public void Bytes_on_their_way_to_a_slow_folder_that_refuses_some_batches_are_never_another_files()
    {
        var folder = new SlowFolder();
        var random = new Random(7);
        string[] names = ["a.json", "b.json", "c.json"];
        using (var runtime = Launch(folder))
        {
            for (int frame = 0; frame < 400; frame++)
            {
                folder.IsRefusing = frame % 50 is >= 20 and < 30;
                foreach (string name in names)
                {
                    // Same lengths for every file, so that a buffer given back too soon is rented again for another.
                    Store.Write(name, Encoding.UTF8.GetBytes($"{name} {frame:D4}"));
                    if (random.Next(4) == 0)
                        Store.CreateBackup(name);
                    if (random.Next(10) == 0)
                        Store.RestoreBackup(name);
                }
                if (random.Next(3) == 0)
                    Store.Write(names[0], Encoding.UTF8.GetBytes($"{names[0]} {frame:D4}!"));
                ScribbleOverIdleBuffers();
                runtime.Step(0.1f);
                // Gives the writer time for a batch now and then, so that it reads while the frame writes.
                Thread.SpinWait(random.Next(20_000));
            }
            folder.IsRefusing = false;
            runtime.Exit();
            Assert.All(names, name => Assert.Equal(Store.Read(name), folder.Read(name)));
        }

        Assert.Empty(folder.Mismatches);
    }

    private static void ScribbleOverIdleBuffers()
    {
        for (int i = 0; i < 8; i++)
        {
            byte[] idle = ArrayPool<byte>.Shared.Rent(11);
            idle.AsSpan().Fill((byte)'#');
            ArrayPool<byte>.Shared.Return(idle);
        }
    }

    /// <summary>A folder written on the writer's thread, slowly, which can refuse whole batches as a full disk does.</summary>
    private sealed class SlowFolder : IDataFolder
    {
        private readonly Dictionary<string, string> files = [];

        public volatile bool IsRefusing;

        /// <summary>Texts that reached the folder under a name that is not their own.</summary>
        public List<string> Mismatches { get; } = [];

        public bool IsSlow => true;

        public string? Read(string name)
        {
            lock (files)
                return files.GetValueOrDefault(name);
        }

        public void Commit(IReadOnlyList<FileChange> changes)
        {
            Thread.SpinWait(20_000);
            if (IsRefusing)
                throw new IOException("No space left on device");
            lock (files)
            {
                foreach (var change in changes)
                {
                    if (change is FileChange.Write write)
                    {
                        string text = Settled(write);
                        Thread.Yield();
                        if (!text.StartsWith(write.Name.Replace(FileStore.BackupSuffix, ""), StringComparison.Ordinal))
                            Mismatches.Add($"{write.Name}: {text}");
                        files[write.Name] = text;
                    }
                    else if (change is FileChange.Move move && files.Remove(move.Name, out string? moved))
                    {
                        files[move.To] = moved;
                    }
                }
            }
        }

        public void AppendLine(string name, string line, bool isUrgent = false) { }

        private static string Settled(FileChange.Write write)
        {
            try
            {
                return write.Text;
            }
            catch (ObjectDisposedException given)
            {
                return given.Message;
            }
        }
    }

    [Fact]
    public void A_write_that_was_interrupted_leaves_the_old_file_whole_and_exit_waits_for_the_disk()
    {
        using var disk = DiskFolder.Open(path);
        File.WriteAllText(Path.Combine(path, "a.json"), "old");
        File.WriteAllText(Path.Combine(path, "a.json.tmp"), "half of a much longer te");
        using var runtime = Launch(disk);

        Assert.Equal("old", Store.Read("a.json"));
        Store.CreateBackup("a.json");
        for (int i = 0; i <= 50; i++)
        {
            Store.Write("a.json", $"new {i}");
            runtime.Step(0.1f);
        }
        Store.AppendLine("events.jsonl", """{"name":"x"}""");
        runtime.Exit();

        Assert.Equal("new 50", disk.Read("a.json"));
        Assert.Equal("old", disk.Read("a.json.bac"));
        Assert.Null(disk.Read("a.json.tmp"));
        disk.Dispose();
        Assert.Equal("""{"name":"x"}""", disk.Read("events.jsonl")?.Trim());
    }

    [Fact]
    public void Neither_a_stop_nor_a_refused_batch_leaves_a_half_written_file_behind()
    {
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "a.json"), "whole");
        File.WriteAllText(Path.Combine(path, "a.json.tmp"), "cut sh");
        using var disk = DiskFolder.Open(path);
        Assert.False(File.Exists(Path.Combine(path, "a.json.tmp")));
        Assert.Equal("whole", disk.Read("a.json"));

        Directory.CreateDirectory(Path.Combine(path, "b.json", "in the way"));
        Assert.ThrowsAny<IOException>(() =>
            disk.Commit([new FileChange.Write("a.json", "new"), new FileChange.Write("b.json", "refused")])
        );
        Assert.Equal("whole", disk.Read("a.json"));
        Assert.Equal(
            [".lock", "a.json", "b.json"],
            Directory.EnumerateFileSystemEntries(path).Select(Path.GetFileName).Order()
        );
    }

    [Fact]
    public void A_folder_that_is_in_use_or_cannot_be_made_is_refused_in_one_line()
    {
        using (DiskFolder.Open(path))
            Assert.StartsWith("Another copy", Assert.Throws<DataFolderException>(() => DiskFolder.Open(path)).Message);
        DiskFolder.Open(path).Dispose();

        string underAFile = Path.Combine(path, ".lock", "saves");
        Assert.Contains(
            "cannot be written",
            Assert.Throws<DataFolderException>(() => DiskFolder.Open(underAFile)).Message
        );

        File.Delete(Path.Combine(path, ".lock"));
        Directory.CreateDirectory(Path.Combine(path, ".lock"));
        Assert.Contains(
            "while its .lock is a folder",
            Assert.Throws<DataFolderException>(() => DiskFolder.Open(path)).Message
        );
    }

    [Fact]
    public void Closing_on_a_full_disk_throws_nothing_and_names_what_was_not_saved()
    {
        using (var disk = DiskFolder.Open(path))
        {
            // Every write to this device fails as on a full disk.
            File.CreateSymbolicLink(Path.Combine(path, "events.jsonl"), "/dev/full");
            disk.AppendLine("events.jsonl", "a line that the disk refuses");
        }

        memory.IsReadOnly = true;
        using var runtime = Launch(memory);
        List<LogEntry> logged = [];
        runtime.Logged += logged.Add;
        Preferences.SetInt("spins", 1);
        runtime.Exit();

        var last = Assert.Single(logged);
        Assert.Equal(LogLevel.Error, last.Level);
        Assert.StartsWith("preferences.json could not be saved", last.Message);
        Assert.Contains("lost as the game closes", last.Message);
        Assert.Equal(last.Message.Split(" They")[0], FileStore.Current.Failure);
    }

    private static Runtime Launch(IDataFolder folder) =>
        new(new RuntimeOptions { DataFolder = folder, ThrowOnFault = true });
}
