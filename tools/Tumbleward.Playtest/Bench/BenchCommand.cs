/*
 * Runs one named trial in this process, or, with none named, starts this program again for each
 * summary trial in turn and gathers chosen figures from their output. The two ways meet in the
 * JSON: a child prints its figures on standard output, and the parent reads that output whole.
 * Anything else a trial has to say must therefore go to standard error. A trial that fails makes
 * the exit code 1, and no JSON is printed.
 */
using System.CommandLine;
using System.Text.Json;
using Tumbleward.Desktop;

namespace Tumbleward.Playtest.Bench;

/// <summary>Prints the benchmark's figures as one JSON object. Each trial has a process to itself, so none warms another up.</summary>
internal sealed class BenchCommand : Command
{
    /// <summary>
    /// The keys are also the only values that --trial accepts, so a trial must be listed here even
    /// where Run calls it directly with its options, as it does for campaign.
    /// </summary>
    private static readonly Dictionary<string, Func<Figures>> Trials = new()
    {
        ["battle"] = CampaignTrials.Speed,
        ["rush"] = RushTrials.Update,
        ["rush-window"] = RushTrials.WholeFrame,
        ["screens"] = ScreensTrial.Run,
        ["start"] = LaunchTrials.Start,
        ["memory"] = CampaignTrials.Memory,
        ["collections"] = CampaignTrials.Collections,
        ["hero-mixes"] = () => RushTrials.HeroMixes([]),
        ["windowless-start"] = LaunchTrials.WindowlessStart,
        ["idle"] = LaunchTrials.Idle,
        ["campaign"] = () => CampaignFramesTrial.Run(CampaignFramesTrial.DefaultMinutes),
    };

    /// <summary>
    /// The trials run in this order, and each key must be among the figures its trial returns.
    /// Trials not listed here run only when named.
    /// </summary>
    private static readonly (string Trial, string[] Keys)[] Summary =
    [
        ("battle", ["battleSpeedup"]),
        ("rush", ["rushUpdateP99Ms", "rushScaling", "rushBytesPerFrame"]),
        ("rush-window", ["rushFrameRatio"]),
        ("screens", ["worstFrameMs"]),
        ("start", ["startSeconds"]),
        ("memory", ["peakMemoryMb"]),
        ("idle", ["idleCores"]),
        ("campaign", ["campaignP99FrameMs", "campaignWorstFrameMs"]),
    ];

    private readonly Option<string> trial = new("--trial") { Description = "Only this trial, in more detail" };

    private readonly Option<string[]> mixes = new("--mix")
    {
        Description = "With hero-mixes, only these mixes of three heroes, as archer-mage-knight",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<double> minutes = new("--minutes")
    {
        Description = "With campaign, play so many minutes of wall time",
        DefaultValueFactory = _ => CampaignFramesTrial.DefaultMinutes,
    };

    private readonly Option<bool> compiled = new("--compiled")
    {
        Description = "With campaign, name the methods compiled on the frame's thread in the slowest frames",
    };

    private readonly Option<bool> allocations = new("--allocations")
    {
        Description = "With campaign or screens, tell each collection and what was allocated since the one before",
    };

    public BenchCommand()
        : base("bench", "Measure speed and memory. Needs a display and a Release build.")
    {
        Add(trial.AcceptOnlyFromAmong([.. Trials.Keys]));
        Add(mixes);
        Add(minutes);
        Add(compiled);
        Add(allocations);
        SetAction(Run);
    }

    private int Run(ParseResult parsed)
    {
        // Set before any trial starts, since a trial asks for the watch while setting itself up.
        AllocationWatch.IsAsked = parsed.GetValue(allocations);
        // The order of the cases matters: hero-mixes without any --mix falls through to the table,
        // which runs it with an empty list.
        var figures = parsed.GetValue(trial) switch
        {
            "hero-mixes" when parsed.GetValue(mixes) is [_, ..] named => RushTrials.HeroMixes(named),
            "campaign" => CampaignFramesTrial.Run(parsed.GetValue(minutes), parsed.GetValue(compiled)),
            { } name => Trials[name](),
            null => Summarise(),
        };
        if (figures is null)
            return 1;

        Console.WriteLine(
            JsonSerializer.Serialize(
                figures.ToDictionary(it => it.Key, it => Math.Round(it.Value, 2)),
                PlaytestJson.Default.DictionaryStringDouble
            )
        );
        return 0;
    }

    /// <summary>None when a trial has failed, which has then said why.</summary>
    private static Figures? Summarise()
    {
        // Without a display, refuse before the windowless trials have taken their time.
        Window.Open().Dispose();

        Figures summary = [];
        foreach (var (name, keys) in Summary)
        {
            // Only the trial's name is passed on, so the child takes the defaults for the rest,
            // such as campaign's minutes.
            using var process = Programs.Start("Tumbleward.Playtest", "bench", "--trial", name);
            // Read to the end before waiting: a child that filled the pipe would block on writing
            // and never exit.
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            if (
                process.ExitCode != 0
                || JsonSerializer.Deserialize(output, PlaytestJson.Default.Figures) is not { } figures
            )
                return null;
            // The child has already rounded these to two decimals, so the summary is no finer than
            // that.
            foreach (string key in keys)
                summary[key] = figures[key];
        }
        return summary;
    }
}
