/*
 * Turns the start and end of standard, cursed and daily challenge levels into analytics events and
 * progress changes. A standard result is reported first and recorded afterwards, because the
 * report reads the current level and difficulty. Daily challenge results go to
 * DailyChallengeManager before they are reported, and cursed results are only reported. Each
 * ending also passes through ReportSpellsUsed.
 */
using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Live.DailyChallenges;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    private static ZentorAnalytics Analytics => Main.Instance.Analytics;

    public void OnLevelStarted() => Analytics.OnLevelStarted(Level);

    /// <summary>A standard level was won: the player moves on to the next.</summary>
    public void OnLevelDone(LevelOutcome outcome)
    {
        // Must come before AdvanceLevel, since ReportStandard reads Level itself: a win on level 7
        // has to be reported as 7, not as the level that follows.
        ReportStandard(Analytics.OnLevelCompleted, outcome);
        AdvanceLevel();
        main.RecordWin();
        ReportSpellsUsed(outcome);
    }

    public void OnLevelFailed(LevelOutcome outcome)
    {
        // Reported before the loss is recorded, so DynamicDifficulty is read as it stood before
        // this result was counted.
        ReportStandard(Analytics.OnLevelFailed, outcome);
        main.RecordLoss();
        ReportSpellsUsed(outcome);
    }

    public void OnCursedLevelStarted(int levelIndex, int difficultyLevel)
    {
        // Recorded ahead of the report, which reads the cursed attempts count afterwards.
        main.RecordCursedAttempt();
        Analytics.OnCursedLevelStarted(
            Level,
            levelIndex,
            difficultyLevel,
            LossesInLevelCount,
            CursedModeAttemptsInLevelCount
        );
    }

    /// <summary>A cursed replay of <paramref name="playedLevel"/> was won; nothing is stored.</summary>
    public void OnCursedLevelWon(LevelOutcome outcome, int playerLevel, int playedLevel, int difficultyLevel) =>
        ReportCursed(Analytics.OnCursedLevelWon, outcome, playerLevel, playedLevel, difficultyLevel);

    /// <inheritdoc cref="OnCursedLevelWon"/>
    public void OnCursedLevelFailed(LevelOutcome outcome, int playerLevel, int playedLevel, int difficultyLevel) =>
        ReportCursed(Analytics.OnCursedLevelFailed, outcome, playerLevel, playedLevel, difficultyLevel);

    public void OnDailyChallengeLevelStarted(int packIndex, int dayIndex)
    {
        // The attempt is counted here, at the start; the won and failed handlers only read the
        // count back, so one play is not counted twice.
        int attempts = DailyChallengeManager.Instance.IncreaseAttemptsCount(packIndex, dayIndex);
        Analytics.OnDailyChallengeStarted(Level, packIndex, dayIndex, LossesInLevelCount, attempts);
    }

    public void OnDailyChallengeLevelWon(LevelOutcome outcome, int packIndex, int dayIndex)
    {
        DailyChallengeManager.Instance.SetChallengeWon(packIndex, dayIndex);
        int attempts = DailyChallengeManager.Instance.GetAttemptsCount(packIndex, dayIndex);
        Analytics.OnDailyChallengeWon(Level, packIndex, dayIndex, LossesInLevelCount, attempts);
        ReportSpellsUsed(outcome);
    }

    public void OnDailyChallengeLevelFailed(LevelOutcome outcome, int packIndex, int dayIndex)
    {
        DailyChallengeManager.Instance.SetChallengeLost(packIndex, dayIndex);
        int attempts = DailyChallengeManager.Instance.GetAttemptsCount(packIndex, dayIndex);
        // Unlike the win event, this one also carries the enemy totals, which show how far the
        // attempt got.
        Analytics.OnDailyChallengeLost(
            Level,
            packIndex,
            dayIndex,
            LossesInLevelCount,
            attempts,
            outcome.TotalEnemiesCount,
            outcome.EnemiesDefeatedCount
        );
        ReportSpellsUsed(outcome);
    }

    /// <summary>
    /// Sends nothing when no consumable spell was used, so an event always carries a count of at
    /// least 1.
    /// </summary>
    private static void ReportSpellsUsed(LevelOutcome outcome)
    {
        if (outcome.ConsumableSpellsUsed > 0)
            Analytics.ConsumableSpellsUsed(outcome.ConsumableSpellsUsed);
    }

    /// <summary>A standard level's end, reported with the level that was played.</summary>
    private void ReportStandard(Action<int, int, int, int, int, string, float> report, LevelOutcome outcome) =>
        report(
            Level,
            outcome.WavesCount,
            outcome.MiniBossesCount,
            outcome.TotalEnemiesCount,
            outcome.EnemiesDefeatedCount,
            outcome.EquippedGearJson,
            DynamicDifficulty
        );

    /// <summary>
    /// Lets both cursed endings share one argument order. The first nine arguments are all int, so
    /// swapping two would still compile and only garble the report.
    /// </summary>
    private void ReportCursed(
        Action<int, int, int, int, int, int, int, int, int, string> report,
        LevelOutcome outcome,
        int playerLevel,
        int playedLevel,
        int difficultyLevel
    )
    {
        report(
            playerLevel,
            playedLevel,
            difficultyLevel,
            LossesInLevelCount,
            CursedModeAttemptsInLevelCount,
            outcome.WavesCount,
            outcome.MiniBossesCount,
            outcome.TotalEnemiesCount,
            outcome.EnemiesDefeatedCount,
            outcome.EquippedGearJson
        );
        ReportSpellsUsed(outcome);
    }

    private void AdvanceLevel()
    {
        // The important store moves the level on and returns the new one, which is copied into the
        // main record so that the two agree. LevelChanged comes last, so handlers run once both
        // are updated.
        main.Data.Level = important.AdvanceLevel();
        LevelChanged?.Invoke(Level);
    }
}
