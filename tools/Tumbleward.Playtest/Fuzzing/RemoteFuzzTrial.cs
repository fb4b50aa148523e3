using Tumbleward.Engine.Storage;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Playtest.Driver;
using Tumbleward.Screens.Fight;
using Tumbleward.Screens.MainMenu;
using Tumbleward.Services.Local;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Playtest.Fuzzing;

/// <summary>
/// Launches the game on one file of remote values, plays a short battle, and looks at every tab of the menu.
/// Throws at an exception, a logged one included, or at a dead end.
/// </summary>
public static class RemoteFuzzTrial
{
    private const float BattleSeconds = 6;

    /// <summary>Enough for a level-up or two, so that a card is picked from a remotely tuned offer.</summary>
    private const int LevelUpXp = 60;
    private const float BattleStartSeconds = 10;
    private const float LookSeconds = 0.6f;
    private const int HighestLevel = 30;

    /// <summary>Enough for any mode that the file may price in tickets.</summary>
    private const int Tickets = 10;

    /// <summary>How the game says that it passed over a value it cannot use, which a random file is full of.</summary>
    private static readonly string[] SkippedValuePrefixes = ["[Remote Values] Skipped", "[Remote Config] Skipped"];

    /// <summary>What the game complained of, other than skipped values, so that a run can say what it met.</summary>
    public static IReadOnlyList<string> Play(string valuesFile, int seed)
    {
        var random = new Random(seed);
        var folder = new MemoryFolder { Files = { [LocalRemoteValues.FileName] = valuesFile } };
        List<string> complaints;
        try
        {
            using var game = new GameDriver(seed, folder);
            complaints = game.Complaints;

            // Survival opens on a later day.
            bool survival = random.Next(4) == 0;
            game.OpenMenu(level: 1 + random.Next(HighestLevel), daysLater: survival ? 1 : 0);
            SaveGameManager.Instance.Tickets += Tickets;
            FightAWhile(game, survival, won: random.Next(2) == 0);
            LookAtEveryTab(game);
        }
        catch (Exception fault) when (fault is not FuzzFailure)
        {
            throw new FuzzFailure($"{fault.GetType().Name}: {fault.Message}", fault);
        }

        if (complaints.FirstOrDefault(line => line.Contains("Exception", StringComparison.Ordinal)) is { } logged)
            throw new FuzzFailure($"An exception was logged: {logged}");
        return
        [
            .. complaints.Where(line =>
                !SkippedValuePrefixes.Any(prefix => line.StartsWith(prefix, StringComparison.Ordinal))
            ),
        ];
    }

    private static void FightAWhile(GameDriver game, bool survival, bool won)
    {
        var page = Scenes.FindAll<MainPanelPageFight>().Single();
        ISceneNode play = page.PlayButton.Button;
        if (survival && page.SwapButton.IsRunning)
        {
            if (!page.SurvivalButton.IsRunning)
                game.Click(page.SwapButton);
            play = page.SurvivalButton;
        }
        if (!game.TryClick(play))
            throw new FuzzFailure($"The fight page offers no way into a battle. On offer: {Offered(game)}");

        game.WaitUntil(IsFighting(game), BattleStartSeconds, "a battle with monsters to come");
        game.FightUntil(() => false, atMostSeconds: BattleSeconds / 2);
        if (!game.Arena.DiceArea.GetAllDice().Any())
            throw new FuzzFailure("The battle has no hero on the board.");
        game.Arena.AwardXP(LevelUpXp);
        game.FightUntil(() => false, atMostSeconds: BattleSeconds / 2);
        if (game.Arena.GameStateValue.Value == GameState.Ingame)
            game.EndBattle(won);
        game.FinishLevelEnd();
        if (UiManager.Instance.GetCurrentPanelAs<MainPanel>() is null)
            throw new FuzzFailure($"The battle did not lead back to the menu. On offer: {Offered(game)}");
    }

    private static Func<bool> IsFighting(GameDriver game) =>
        () => game.Arena.GameStateValue.Value == GameState.Ingame && game.Arena.PlannedWaves.Count > 0;

    private static void LookAtEveryTab(GameDriver game)
    {
        foreach (var page in Enum.GetValues<PageID>())
        {
            CloseOverlays(game);
            if (!game.CanClick($"{page}Tab"))
                continue;
            game.GoToTab(page);
            game.Run(LookSeconds);
            if (UiManager.Instance.GetCurrentPanelAs<MainPanel>() is null || game.Pressables().Count == 0)
                throw new FuzzFailure($"The {page} tab leads nowhere. On offer: {Offered(game)}");
        }
    }

    /// <summary>Puts away what a tab or the level's end opened, once it is clear that the player could leave it.</summary>
    private static void CloseOverlays(GameDriver game)
    {
        if (game.Pressables().Count == 0)
            throw new FuzzFailure("Nothing on screen can be pressed.");
        UiManager.Instance.HideAllOverlays();
        game.Run(LookSeconds);
    }

    private static string Offered(GameDriver game) => string.Join(", ", game.Pressables());
}

/// <summary>The game broke on a file of remote values, or came to a dead end.</summary>
public sealed class FuzzFailure(string message, Exception? cause = null) : Exception(message, cause);
