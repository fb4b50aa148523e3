/*
 * Runs a batch of fuzz trials in parallel and reports them. One game is launched first to read the
 * key registry; each trial then builds its own file from those shared keys and its own seed, and
 * hands both to RemoteFuzzTrial. Failures and complaints collect in concurrent containers, since
 * the trials finish in no fixed order, and are printed only after the last one. Failures go to
 * standard error, a JSON summary to standard output.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Playtest.Fuzzing;

/// <summary>Plays the game on many random files of remote values, side by side, and prints what broke it, if anything.</summary>
internal sealed class RemoteFuzzCommand : Command
{
    private readonly Option<int> files = new("--files")
    {
        Description = "How many random files to try",
        HelpName = "N",
        DefaultValueFactory = _ => 1000,
    };
    private readonly Option<int> seed = new("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
    /// <summary>
    /// A quarter of the processors, but at least one: 16 give 4, while 2 would give 0 and are
    /// raised to 1.
    /// </summary>
    private readonly Option<int> parallel = new("--parallel")
    {
        Description = "How many games run at once",
        DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 4),
    };
    private readonly Option<string> keep = new("--keep")
    {
        Description = "Write each file that broke the game into this folder",
        HelpName = "DIR",
    };

    public RemoteFuzzCommand()
        : base(
            "remote-fuzz",
            "Launch on random remote values, fight a little and look at every tab; fail on any exception or dead end."
        )
    {
        foreach (var option in new Option[] { files, seed, parallel, keep })
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult parsed)
    {
        var wall = Stopwatch.StartNew();
        int count = parsed.GetValue(files);
        int firstSeed = parsed.GetValue(seed);
        var keys = KeysOfTheGame();
        var failures = new ConcurrentBag<(int Seed, string File, string Problem)>();
        var complaints = new ConcurrentDictionary<string, int>();

        Parallel.For(
            0,
            count,
            new ParallelOptions { MaxDegreeOfParallelism = parsed.GetValue(parallel) },
            index =>
            {
                // The seed fixes both the file and the play, so a failure at seed 57 can be
                // repeated with --seed 57 --files 1.
                int fileSeed = firstSeed + index;
                string file = new RemoteValuesFile(keys, new Random(fileSeed)).Write();
                try
                {
                    // Counts occurrences, not files. A trial that fails throws instead of
                    // returning, so its complaints are missing from the tally.
                    foreach (string complaint in RemoteFuzzTrial.Play(file, fileSeed))
                        complaints.AddOrUpdate(complaint, 1, (_, seen) => seen + 1);
                }
                catch (FuzzFailure failure)
                {
                    failures.Add((fileSeed, file, failure.Message));
                }
            }
        );

        // The bag keeps no order, so sorting by seed makes reports comparable between runs.
        foreach (var (failedSeed, file, problem) in failures.OrderBy(failure => failure.Seed))
        {
            Console.Error.WriteLine($"Seed {failedSeed}: {problem}");
            // Without --keep the option has no default and yields null, and nothing is written.
            if (parsed.GetValue(keep) is { } folder)
            {
                Directory.CreateDirectory(folder);
                File.WriteAllText(Path.Combine(folder, $"remote_values.{failedSeed}.json"), file);
            }
        }
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    files = count,
                    failed = failures.Count,
                    keys = keys.Count,
                    wallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
                    complaints = complaints.OrderByDescending(pair => pair.Value).Take(20).ToDictionary(),
                }
            )
        );
        return failures.IsEmpty ? 0 : 1;
    }

    private static RemoteKeys KeysOfTheGame()
    {
        using var game = new GameDriver();
        // The keys are copied into lists here, so they remain usable after the game is disposed on
        // return.
        return RemoteKeys.OfRunningGame();
    }
}
