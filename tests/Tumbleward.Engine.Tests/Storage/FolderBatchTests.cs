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
            using (var disk = DiskFolder.Open(path, new PowerCut(cut)))
                Assert.ThrowsAny<IOException>(() => disk.Commit(Batch));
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
        var power = new PowerCut(cutAt: Preview().IndexOf("rename .batch.tmp .batch") + 2);
        using (var disk = DiskFolder.Open(path, power))
            Assert.ThrowsAny<IOException>(() => disk.Commit(Batch));

        using (var disk = DiskFolder.Open(path, new PowerCut()))
        {
            Assert.Equal(After, Saved());
            disk.Commit([new FileChange.Write("gear.json", "gear 3")]);
        }
        Assert.Equal("gear 3", Saved()["gear.json"]);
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
}
