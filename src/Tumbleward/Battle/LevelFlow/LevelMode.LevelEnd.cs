/*
 * Listens to the game state and, when a level is won or lost, books the outcome before the player
 * sees it. GameStateChangedHandler calls EndLevel, which copies the battle's figures into a
 * LevelResult, clears the arena, informs the missions, records the result by game mode and last
 * starts the PostLevelSequence. The later steps take their figures from the result, because the
 * arena has been cleared by then and recording a win can raise the player's level.
 */
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Progression.Heroes;
using Tumbleward.Shop.Management;

namespace Tumbleward.Battle.LevelFlow;

// What is recorded when a level ends, before the player sees the result.
public sealed partial class LevelMode
{
    private static void ReportToMissions(LevelResult result)
    {
        var missions = ScriptableEventsInvoker.Instance;
        HeroConfig[] heroes = [.. result.Heroes.Select(hero => hero.Config)];
        Array.ForEach(heroes, missions.OnLevelPlayedWithHero);
        // With one hero on the board only the single-hero event goes out; with two, that event is
        // raised twice and this one once for both.
        if (heroes.Length > 1)
            missions.OnLevelPlayedWithHeroes(heroes);
        if (Save.TryGetEquippedPet(out var pet))
        {
            missions.OnLevelPlayedWithEquippedPet();
            missions.OnLevelPlayedWithEquippedPetOfType(pet);
        }
        // The events above count wins and losses alike, those below wins alone.
        if (!result.Completed)
            return;

        Array.ForEach(heroes, missions.OnLevelWonWithHero);
        if (heroes.Length > 1)
            missions.OnLevelWonWithHeroes(heroes);
        missions.OnLevelWonWithCastleHPPercent(result.CastleHealth);
    }

    private static void RecordStandardResult(LevelResult result)
    {
        if (result.Completed)
            Save.OnLevelDone(result.Outcome);
        else
            Save.OnLevelFailed(result.Outcome);
    }

    private static void RecordSurvivalResult(LevelResult result)
    {
        Analytics.OnSurvivalEnded(result.PlayerLevel, Save.SurvivalAttempts, result.Progress);
        if (result.ConsumableSpellsUsed > 0)
            Analytics.ConsumableSpellsUsed(result.ConsumableSpellsUsed);
    }

    private static void RecordCursedResult(LevelResult result)
    {
        // The player's level here is the one from before this result is recorded, as LevelResult
        // read it from the save beforehand.
        var (player, played, difficulty) = (result.PlayerLevel, result.PlayedLevel, result.DifficultyLevel);
        if (result.Completed)
            Save.OnCursedLevelWon(result.Outcome, player, played, difficulty);
        else
            Save.OnCursedLevelFailed(result.Outcome, player, played, difficulty);
    }

    private static void RecordDailyChallengeResult(LevelResult result)
    {
        var (pack, day) = (result.DailyChallengePackIndex, result.DailyChallengeDayIndex);
        if (result.Completed)
            Save.OnDailyChallengeLevelWon(result.Outcome, pack, day);
        else
            Save.OnDailyChallengeLevelFailed(result.Outcome, pack, day);
    }

    private void GameStateChangedHandler(GameState state)
    {
        // Leaving the battle ends a pause too, so the menu and the end-of-level steps do not start
        // in stopped time.
        if (state != GameState.Ingame)
            Main.Instance.ResumeTime();
        if (state != GameState.Start)
            Main.Instance.Variables.RvLimitation.ResetRVScenarios();
        if (state is GameState.LevelCompleted or GameState.LevelFailed)
            EndLevel(completed: state == GameState.LevelCompleted);
    }

    private void EndLevel(bool completed)
    {
        VelsorPurchaseShopManager.Instance.Enabled = true;
        var battle = GetArena();
        // Has to come before Clear, since the constructor copies the heroes, counters and castle
        // health out of the arena.
        var result = new LevelResult(battle, completed);
        battle.Clear();
        ReportToMissions(result);
        RecordResult(result);
        postLevel = new PostLevelSequence(battle, result);
        StartRoutine(postLevel.Play());
    }

    private void RecordResult(LevelResult result)
    {
        switch (result.GameMode)
        {
            case GameModes.Standard:
                RecordStandardResult(result);
                // Follows the save's own record because, after a win, the controller works out the
                // next starting progress from Save.Level, which must be the new level by then.
                DifficultyController.OnLevelEnd(result.Completed, result.Progress, result.CastleTookDamage);
                break;
            case GameModes.Survival:
                RecordSurvivalResult(result);
                break;
            case GameModes.Cursed:
                RecordCursedResult(result);
                break;
            case GameModes.DailyChallenge:
                RecordDailyChallengeResult(result);
                break;
            // An unlisted mode is saved like a standard level but does not adapt the dynamic
            // difficulty.
            default:
                WarnOfUnhandledMode(result.GameMode);
                RecordStandardResult(result);
                break;
        }
    }
}
