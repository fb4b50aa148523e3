/*
 * Registers a "monkey" console command that plays the game with random input for a set stretch of
 * game time and tells the result by exit code. Run builds a game driver over an optional save
 * folder, can first raise the save to a level, and then hands the driver to the monkey. A fault
 * during play goes to standard error and gives 1; a full run prints one JSON line and gives 0. One
 * seed feeds both the game and the monkey.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Playtest.Monkeying;

/// <summary>Lets a <see cref="Monkey"/> loose, and prints where it got to or what it broke.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly Option<double> minutes = new("--minutes")
    {
        Description = "How long to play, in game time",
        Required = true,
    };
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Seeds the game and the monkey",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<string> dataDir = new("--data-dir")
    {
        Description = "Play the save in this folder, and keep it there",
        HelpName = "DIR",
    };
    private readonly Option<int?> level = new("--level")
    {
        Description = "First bring the save to this level, with money to spend",
    };

    public MonkeyCommand()
        : base("monkey", "Tap, drag and pause at random; fail on any exception, dead end or negative balance.")
    {
        foreach (var option in new Option[] { minutes, seed, dataDir, level })
            Add(option);
        SetAction(Run);
    }

    private static void Advance(GameDriver game, int toLevel)
    {
        // The save is fetched after the menu has opened at the wanted level, and its balances are
        // overwritten, not added to. Level 10 gives 5000 coins, 2000 gems, 200 spell resources and
        // 2 keys; the whole-number division gives no key below level 4.
        game.OpenMenu(toLevel, daysLater: 2);
        var save = SaveGameManager.Instance;
        (save.Coins, save.Gems, save.SpellResources, save.Keys) = (
            500 * toLevel,
            200 * toLevel,
            20 * toLevel,
            toLevel / 4
        );
    }

    private int Run(ParseResult parsed)
    {
        // Disposal runs in reverse order of declaration, so the window closes first, then the
        // game, and the folder outlives the game that uses it.
        using var folder = parsed.GetValue(dataDir) is { } path ? DiskFolder.Open(path) : null;
        using var game = new GameDriver(
            parsed.GetValue(seed),
            folder,
            startsFirstBattle: parsed.GetValue(level) is null
        );
        using var window = Spectator.OpenIfAsked(parsed);
        window?.Follow(game);
        if (parsed.GetValue(level) is { } start)
            Advance(game, start);

        var monkey = new Monkey(game, parsed.GetValue(seed));
        // Guards the play alone. Faults from opening the game or raising the level are not
        // reported here, and a cancellation passes through the filter to the caller.
        try
        {
            monkey.PlayFor(parsed.GetValue(minutes) * 60);
        }
        catch (Exception fault) when (fault is not OperationCanceledException)
        {
            Console.Error.WriteLine($"After {monkey.GameSeconds:0} s: {fault}");
            Console.Error.WriteLine($"Last actions:\n  {string.Join("\n  ", monkey.LatestActions)}");
            Console.Error.WriteLine($"On screen: {string.Join(" | ", game.VisibleTexts())}");
            return 1;
        }

        game.Runtime.Exit();
        Console.WriteLine(
            new JsonObject
            {
                ["seed"] = parsed.GetValue(seed),
                ["gameSeconds"] = (int)monkey.GameSeconds,
                ["level"] = SaveGameManager.Instance.Level,
            }.ToJsonString()
        );
        return 0;
    }
}
