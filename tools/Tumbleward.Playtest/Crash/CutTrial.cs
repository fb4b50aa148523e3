using Tumbleward.Engine.Storage;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Playtest.Crash;

/// <summary>
/// Plays the session once on disk and keeps each batch of changes that it wrote, with the files before and after.
/// Then, for each file operation of each batch in turn, it puts back the files from before, writes the batch again with
/// the power cut at that operation, reopens the folder, and compares what is there with the two states.
/// </summary>
internal sealed class CutTrial(int seed, int rounds)
{
    private readonly List<Batch> batches = [];

    public Tally Run(string scratch)
    {
        Record(Path.Combine(scratch, "played"));
        var tally = new Tally();
        string folder = Path.Combine(scratch, "cut");
        foreach (var batch in batches)
        {
            for (int cut = 1; cut <= batch.Operations.Count; cut++)
                CutAndCheck(folder, batch, cut, tally);
        }
        return tally;
    }

    private void Record(string folder)
    {
        var operations = new PowerCut();
        using var disk = DiskFolder.Open(folder, operations);
        var watched = new WatchedFolder(disk, isSlow: false);
        int firstOperation = 0;
        watched.Committing += (before, changes, after) =>
        {
            // The folder's queue is reused once the batch is made.
            batches.Add(new(before, [.. changes], after, []));
            firstOperation = operations.Attempted.Count;
        };
        watched.Committed += _ => batches[^1].Operations.AddRange(operations.Attempted.Skip(firstOperation));

        using var game = new GameDriver(seed, watched);
        CrashSession.Begin(game);
        for (int round = 0; round < rounds; round++)
            CrashSession.PlayRound(game);
        game.Runtime.Exit();
    }

    private static void CutAndCheck(string folder, Batch batch, int cut, Tally tally)
    {
        PutBack(folder, batch.Before);
        var power = new PowerCut(cut);
        using (var disk = DiskFolder.Open(folder, power))
        {
            try
            {
                disk.Commit(batch.Changes);
                throw new InvalidOperationException($"The batch was made whole although operation {cut} was cut.");
            }
            catch (IOException) when (power.HasCut) { }
        }
        if (!power.Attempted.SequenceEqual(batch.Operations.Take(cut)))
            throw new InvalidOperationException(
                $"Written again, the batch went another way: {string.Join("; ", power.Attempted)}"
            );

        DiskFolder.Open(folder).Dispose();
        bool wasStarted = batch.Operations.Take(cut - 1).Any(ChangesASave);
        tally.Count(
            $"A cut at \"{batch.Operations[cut - 1]}\"",
            SavedState.Read(folder),
            SavedState.Leftovers(folder),
            allowed: wasStarted ? [batch.After.Digest()] : [batch.Before.Digest(), batch.After.Digest()],
            lost: wasStarted ? [batch.Before.Digest()] : []
        );
    }

    /// <summary>Whether an operation replaces or removes a file in its place, after which the batch must be finished.</summary>
    private static bool ChangesASave(string operation) =>
        operation.Split(' ') switch
        {
            ["rename", _, var to] => to != ".batch",
            ["delete", var name] => !name.EndsWith(".tmp", StringComparison.Ordinal) && name != ".batch",
            _ => false,
        };

    private static void PutBack(string folder, SavedState state)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        foreach (var (name, text) in state)
            File.WriteAllText(Path.Combine(folder, name), text);
    }

    private sealed record Batch(
        SavedState Before,
        IReadOnlyList<FileChange> Changes,
        SavedState After,
        List<string> Operations
    );
}
