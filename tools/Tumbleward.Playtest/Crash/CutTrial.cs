using Tumbleward.Engine.Storage;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Playtest.Crash;

/// <summary>
/// Plays the session once on disk and keeps each batch of changes that it wrote, with the files before and after.
/// Then, for each file operation of each batch in turn, it puts back the files from before, writes the batch again with
/// the power cut at that operation, reopens the folder, and compares what is there with the two states. Each start
/// after a cut is also cut short at every operation of its own, and the start after it must open the same.
/// </summary>
internal sealed class CutTrial(int seed, int rounds)
{
    private const string RecordTaken = "rename .batch.tmp .batch";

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
            // The folder's queue is reused once the batch is made, and what it writes is lent for the batch alone.
            batches.Add(new(before, [.. changes.Select(KeepText)], after, []));
            firstOperation = operations.Attempted.Count;
        };
        watched.Committed += _ => batches[^1].Operations.AddRange(operations.Attempted.Skip(firstOperation));

        using var game = new GameDriver(seed, watched);
        CrashSession.Begin(game);
        for (int round = 0; round < rounds; round++)
            CrashSession.PlayRound(game);
        game.Runtime.Exit();
    }

    private static FileChange KeepText(FileChange change) =>
        change is FileChange.Write write ? new FileChange.Write(write.Name, write.Text) : change;

    private static void CutAndCheck(string folder, Batch batch, int cut, Tally tally)
    {
        PutBack(folder, batch.Before);
        var power = new PowerCut(cut);
        using (var disk = DiskFolder.Open(folder, power))
        {
            try
            {
                disk.Commit(batch.Changes);
                if (!batch.Operations.Take(cut - 1).Contains(RecordTaken))
                    throw new InvalidOperationException($"The batch was made although operation {cut} was cut.");
            }
            catch (IOException) when (power.HasCut) { }
        }
        if (!power.Attempted.SequenceEqual(batch.Operations.Take(cut)))
            throw new InvalidOperationException(
                $"Written again, the batch went another way: {string.Join("; ", power.Attempted)}"
            );

        bool wasStarted = batch.Operations.Take(cut - 1).Any(ChangesASave);
        string[] allowed = wasStarted ? [batch.After.Digest()] : [batch.Before.Digest(), batch.After.Digest()];
        string[] lost = wasStarted ? [batch.Before.Digest()] : [];
        string stop = $"A cut at \"{batch.Operations[cut - 1]}\"";
        var leftBehind = Files(folder);

        DiskFolder.Open(folder).Dispose();
        tally.Count(stop, SavedState.Read(folder), SavedState.Leftovers(folder), allowed, lost);

        // The start that finishes or drops the batch may be cut short in its turn, and the one after must still.
        for (int recoveryCut = 1; ; recoveryCut++)
        {
            PutBack(folder, leftBehind);
            var recoveryPower = new PowerCut(recoveryCut);
            try
            {
                DiskFolder.Open(folder, recoveryPower).Dispose();
            }
            catch (DataFolderException) when (recoveryPower.HasCut) { }
            if (!recoveryPower.HasCut)
                return;

            DiskFolder.Open(folder).Dispose();
            tally.Count(
                $"{stop}, then at \"{recoveryPower.Attempted[^1]}\" of the next start",
                SavedState.Read(folder),
                SavedState.Leftovers(folder),
                allowed,
                lost
            );
        }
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
        Empty(folder);
        foreach (var (name, text) in state)
            File.WriteAllText(Path.Combine(folder, name), text);
    }

    private static void PutBack(string folder, Dictionary<string, byte[]> files)
    {
        Empty(folder);
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }

    private static void Empty(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
    }

    /// <summary>Every file of the folder as it stands, with what a cut left half written.</summary>
    private static Dictionary<string, byte[]> Files(string folder) =>
        new DirectoryInfo(folder)
            .EnumerateFiles()
            .ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));

    private sealed record Batch(
        SavedState Before,
        IReadOnlyList<FileChange> Changes,
        SavedState After,
        List<string> Operations
    );
}
