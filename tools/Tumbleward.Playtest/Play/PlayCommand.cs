/*
 * Runs a seeded game under a bot and prints each battle's report to standard output as one JSON
 * line. The constructor registers the options and names Run as the action; Run builds the game,
 * with a window and sound if asked, and enumerates the bot's battles. Failures and logged
 * complaints go to standard error, so the JSON stream stays parseable.
 */
using System.CommandLine;
using Tumbleward.Engine.Storage;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Playtest.Play;

/// <summary>Lets the bot play the campaign, and prints one JSON line for each battle.</summary>
internal sealed class PlayCommand : Command
{
    private readonly Option<int> levels = new("--levels")
    {
        Description = "Play until this level is won",
        HelpName = "N",
        Required = true,
    };
    private readonly Option<int> seed = new("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
    private readonly Option<string> dataDir = new("--data-dir")
    {
        Description = "The save to play on [default: a new one, in memory]",
        HelpName = "DIR",
    };
    private readonly Option<bool> miser = new("--miser") { Description = "Spend nothing but what a tutorial demands" };

    public PlayCommand()
        : base("play", "Let a bot play the campaign.")
    {
        foreach (var option in new Option[] { levels, seed, dataDir, miser })
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult parsed)
    {
        // Without --data-dir the folder is null and the game is given no disk folder. The usings
        // are disposed in reverse, so the game goes before the speaker, window and folder it was
        // given.
        using var folder = parsed.GetValue(dataDir) is { } path ? DiskFolder.Open(path) : null;
        using var window = Spectator.OpenIfAsked(parsed);
        using var speaker = Spectator.HearIfAsked(parsed);
        using var game = new GameDriver(parsed.GetValue(seed), folder, startsFirstBattle: true, mixer: speaker?.Mixer);
        window?.Follow(game);
        try
        {
            foreach (var battle in new Bot(game) { Spends = !parsed.GetValue(miser) }.Play(parsed.GetValue(levels)))
                Console.WriteLine(battle.ToJson());
            game.Runtime.Exit();
            return 0;
        }
        catch (Exception fault) when (fault is not OperationCanceledException)
        {
            // A stall is an expected outcome, so its message suffices; other faults are printed
            // whole, with their stack trace. Closing the spectator window throws
            // OperationCanceledException, which the filter lets pass.
            Console.Error.WriteLine(fault is StalledException ? fault.Message : fault);
            game.Runtime.TakeFaults();
            return 1;
        }
        finally
        {
            // Runs on success and failure alike, and prints a repeated complaint once; complaints
            // do not alter the exit code.
            foreach (string complaint in game.Complaints.Distinct())
                Console.Error.WriteLine($"Logged: {complaint}");
        }
    }
}
