using System.Diagnostics;
using Tumbleward.Engine.Storage;
using Tumbleward.Playtest.Bench;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Playtest.Crash;

/// <summary>
/// Starts the real game process on one data folder again and again, kills it at a random moment, and checks what the
/// folder holds once it is opened again. The game tells, on its standard output, the digest of each batch just before
/// the batch goes to the disk, and again once the disk has it.
/// </summary>
internal sealed class KillTrial(int seed, int kills)
{
    public const string StartLine = "start";
    public const string BatchLine = "batch";
    public const string SavedLine = "saved";

    private static readonly TimeSpan LongestLaunch = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(4);

    public Tally Run(string folder)
    {
        var random = new Random(seed);
        var tally = new Tally();
        for (int kill = 1; kill <= kills; kill++)
        {
            var life = LongestLife.Times(random.NextDouble());
            var told = PlayAndKill(folder, seed + kill, life);
            DiskFolder.Open(folder).Dispose();
            int saved = told.FindLastIndex(line => line.Kind is StartLine or SavedLine);
            var batches = told.Where(line => line.Kind is not SavedLine).Select(line => line.Digest).ToList();
            int savedBatch = saved < 0 ? -1 : told.Take(saved + 1).Count(line => line.Kind is not SavedLine) - 1;
            tally.Count(
                $"A kill after {life.TotalSeconds:0.00} s",
                SavedState.Read(folder),
                SavedState.Leftovers(folder),
                allowed: [.. batches.Skip(Math.Max(savedBatch, 0))],
                lost: [.. batches.Take(Math.Max(savedBatch, 0))]
            );
        }
        return tally;
    }

    /// <summary>What the game told, in order, until it was killed this long after it had loaded.</summary>
    private static List<(string Kind, string Digest)> PlayAndKill(string folder, int seed, TimeSpan life)
    {
        List<(string Kind, string Digest)> told = [];
        using var hasStarted = new ManualResetEventSlim();
        using var game = Programs.Start(
            "Tumbleward.Playtest",
            "crash",
            "--seed",
            seed.ToString(CultureInfo.InvariantCulture),
            "--play-on",
            folder
        );
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Split(' ') is not [var kind, var digest])
                return;
            lock (told)
                told.Add((kind, digest));
            if (kind == StartLine)
                hasStarted.Set();
        };
        game.BeginOutputReadLine();
        if (!hasStarted.Wait(LongestLaunch) || game.WaitForExit(life))
            throw new InvalidOperationException($"The game stopped by itself, with exit code {ExitCode(game)}.");

        game.Kill();
        game.WaitForExit();
        lock (told)
            return [.. told];
    }

    private static string ExitCode(Process game) => game.HasExited ? $"{game.ExitCode}" : "none yet";

    /// <summary>The game's side: it plays the session until it is killed, and tells of each batch.</summary>
    public static void PlayOn(string folder, int seed)
    {
        using var disk = DiskFolder.Open(folder);
        var watched = new WatchedFolder(disk, isSlow: true);
        Console.WriteLine($"{StartLine} {watched.State.Digest()}");
        watched.Committing += (_, _, after) => Console.WriteLine($"{BatchLine} {after.Digest()}");
        watched.Committed += after => Console.WriteLine($"{SavedLine} {after.Digest()}");

        using var game = new GameDriver(seed, watched);
        CrashSession.Begin(game);
        while (true)
            CrashSession.PlayRound(game);
    }
}
