using Tumbleward.Engine.Storage;

namespace Tumbleward.Engine.Tests.Storage;

public sealed class FolderBatchTests : IDisposable
{
    private static readonly Dictionary<string, string> Before = new()
    {
        ["gear.json"] = "gear 1",
        ["gear.json.bac"] = "gear 1",
        ["hero.json"] = "{ cut sho",
        ["hero.json.bac"] = "hero 1",
        ["gone.json"] = "old",
    };

    /// <summary>
    /// What a frame hands over when an upgrade spends gear and raises a hero whose file cannot be read: the hero file
    /// is set aside, its backup takes its place, and both files are saved with their backups.
    /// </summary>
    private static readonly FileChange[] Batch =
    [
        new FileChange.Move("hero.json", "hero.json.unreadable"),
        new FileChange.Move("hero.json.bac", "hero.json"),
        new FileChange.Write("gear.json", "gear 2"),
        new FileChange.Write("gear.json.bac", "gear 2"),
        new FileChange.Write("hero.json", "hero 2"),
        new FileChange.Move("gone.json", "moved.json"),
        new FileChange.Move("moved.json", "gone.json.unreadable"),
    ];

    private static readonly Dictionary<string, string> After = new()
    {
        ["gear.json"] = "gear 2",
        ["gear.json.bac"] = "gear 2",
        ["hero.json"] = "hero 2",
        ["hero.json.unreadable"] = "{ cut sho",
        ["gone.json.unreadable"] = "old",
    };

    private readonly string path = Path.Combine(Path.GetTempPath(), $"tumbleward-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    [Fact]
    public void A_batch_cut_short_at_any_operation_opens_as_it_was_before_or_after_and_after_once_a_save_was_replaced()
    {
        var whole = new PowerCut();
        PutBack(Before);
        using (var disk = DiskFolder.Open(path, whole))
            disk.Commit(Batch);
        Assert.Equal(After, Saved());

        for (int cut = 1; cut <= whole.Attempted.Count; cut++)
        {
            PutBack(Before);
            CommitCut(new PowerCut(cut));
            DiskFolder.Open(path).Dispose();

            var found = Saved();
            if (whole.Attempted.Take(cut - 1).Any(ReplacesASave))
                Assert.Equal(After, found);
            else
                Assert.True(IsLike(found, Before) || IsLike(found, After), $"A cut at {whole.Attempted[cut - 1]}");
            Assert.DoesNotContain(
                Directory.EnumerateFiles(path),
                file => file.EndsWith(".tmp") || file.EndsWith(".batch")
            );
        }
    }

    [Fact]
    public void A_batch_that_the_disk_stopped_after_its_record_is_finished_by_the_next_one()
    {
        PutBack(Before);
        // Cut at the operation after the record took its name.
        CommitCut(new PowerCut(cutAt: Preview().IndexOf("rename .batch.tmp .batch") + 2));

        using (var disk = DiskFolder.Open(path, new PowerCut()))
        {
            Assert.Equal(After, Saved());
            disk.Commit([new FileChange.Write("gear.json", "gear 3")]);
        }
        Assert.Equal("gear 3", Saved()["gear.json"]);
    }

    [Fact]
    public void A_batch_that_the_disk_refuses_once_is_whole_once_it_is_tried_again()
    {
        int operations = Preview().Count;
        for (int refused = 1; refused <= operations; refused++)
        {
            PutBack(Before);
            using (var disk = DiskFolder.Open(path, new RefusingDisk(refused)))
            {
                try
                {
                    disk.Commit(Batch);
                }
                catch (IOException)
                {
                    // The writer keeps the changes, and hands the same ones over again.
                    disk.Commit(Batch);
                }
            }
            DiskFolder.Open(path).Dispose();

            Assert.True(IsLike(Saved(), After), $"Refused at operation {refused}: {string.Join(", ", Saved())}");
        }
    }

    [Fact]
    public void A_start_cut_short_while_it_finishes_a_batch_opens_the_same_at_the_next_start()
    {
        int operations = Preview().Count;
        for (int cut = 1; cut <= operations; cut++)
        {
            PutBack(Before);
            CommitCut(new PowerCut(cut));
            var leftBehind = Saved();
            DiskFolder.Open(path).Dispose();
            var recovered = Saved();

            for (int recoveryCut = 1; ; recoveryCut++)
            {
                PutBack(leftBehind);
                var power = new PowerCut(recoveryCut);
                try
                {
                    DiskFolder.Open(path, power).Dispose();
                }
                catch (DataFolderException) when (power.HasCut) { }
                if (!power.HasCut)
                    break;

                DiskFolder.Open(path).Dispose();
                Assert.True(
                    IsLike(Saved(), recovered),
                    $"A cut at {power.Attempted[^1]} of the start after a cut at operation {cut}"
                );
            }
        }
    }

    [Theory]
    [InlineData("""{"Written":["../outside.json"],"Removed":[]}""")]
    [InlineData("""{"Written":["gear.json"],"Removed":["hero.js""")]
    [InlineData("""{"Written":["gear.json"]}""")]
    public void A_record_that_is_cut_short_or_names_other_files_is_dropped_with_the_files_it_names(string record)
    {
        PutBack(Before);
        File.WriteAllText(Path.Combine(path, ".batch"), record);
        File.WriteAllText(Path.Combine(path, "gear.json.tmp"), "gear 2");
        File.WriteAllText(Path.Combine(path, "outside.json.tmp"), "x");

        DiskFolder.Open(path).Dispose();

        Assert.Equal(Before, Saved());
        Assert.Equal(
            [".lock", .. Before.Keys.Order()],
            Directory.EnumerateFiles(path).Select(Path.GetFileName).Order()
        );
    }

    /// <summary>Commits the batch with the power cut somewhere: it throws, or it returns once its record stood.</summary>
    private void CommitCut(PowerCut power)
    {
        using var disk = DiskFolder.Open(path, power);
        try
        {
            disk.Commit(Batch);
        }
        catch (IOException) when (power.HasCut) { }
        Assert.True(power.HasCut);
    }

    private static bool ReplacesASave(string operation) =>
        operation.Split(' ') switch
        {
            ["rename", _, var to] => to != ".batch",
            ["delete", var name] => !name.EndsWith(".tmp") && name != ".batch",
            _ => false,
        };

    private static bool IsLike(Dictionary<string, string> found, Dictionary<string, string> state) =>
        found.Count == state.Count && !found.Except(state).Any();

    /// <summary>The operations of the whole batch, which leaves the files as they were before.</summary>
    private List<string> Preview()
    {
        var whole = new PowerCut();
        PutBack(Before);
        using (var disk = DiskFolder.Open(path, whole))
            disk.Commit(Batch);
        PutBack(Before);
        return whole.Attempted;
    }

    private void PutBack(Dictionary<string, string> files)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        Directory.CreateDirectory(path);
        foreach (var (name, text) in files)
            File.WriteAllText(Path.Combine(path, name), text);
    }

    private Dictionary<string, string> Saved() =>
        Directory
            .EnumerateFiles(path)
            .Where(file => Path.GetFileName(file) != ".lock")
            .ToDictionary(file => Path.GetFileName(file)!, File.ReadAllText);

    /// <summary>The machine's disk, which refuses one operation, and then works again.</summary>
    private sealed class RefusingDisk(int refused) : IFileOperations
    {
        private readonly IFileOperations disk = DiskOperations.Instance;
        private int count;

        public void Create(string path, ReadOnlySpan<byte> bytes)
        {
            Refuse();
            disk.Create(path, bytes);
        }

        public void Rename(string from, string to)
        {
            Refuse();
            disk.Rename(from, to);
        }

        public void Delete(string path)
        {
            Refuse();
            disk.Delete(path);
        }

        private void Refuse()
        {
            if (++count == refused)
                throw new IOException("Input/output error");
        }
    }
}
