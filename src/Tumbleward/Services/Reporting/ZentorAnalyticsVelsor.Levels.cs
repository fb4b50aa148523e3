/*
 * Reports how levels of each mode start and end, and ties the damage and menu-time records to
 * those moments. A start sends its event, then BeginLevel resets the damage and queues the
 * currency flows and upgrades gathered so far. During play, damage and seconds feed the shared
 * damage helper. Each ending goes through EndLevel, which sends its event at once, clears the
 * damage and may queue menu times; only standard levels queue damage summaries first. The queues
 * are drained by the routine in the other half of the class.
 */
using Tumbleward.Services.Sdk;

namespace Tumbleward.Services.Reporting;

public sealed partial class ZentorAnalyticsVelsor
{
    /// <summary>
    /// Counts level endings of any mode, won or lost, since this component was created.
    /// </summary>
    private const int LevelsBeforeMenuTimesAreSent = 3;

    private readonly DamagePerSecondAnalyticsHelper damage = new();
    /// <summary>
    /// Set by BeginLevel and used to label the damage summaries, so these carry the level given at
    /// the start, not the one passed at the end.
    /// </summary>
    private int currentPlayerLevel;
    private int levelsPlayed;

    public void OnGameplayStarted() => Analytics.GameplayStarted();

    /// <summary>
    /// Files the damage gathered since the last call under the second just finished: reaching
    /// second 5 closes second 4.
    /// </summary>
    public void OnSecondInLevelReached(int secondReached) => damage.CloseSecond(secondReached);

    /// <summary>
    /// The parameter hides the field of the same name, hence the explicit this.
    /// </summary>
    public void OnDamageInLevelDealt(float damage, string heroId) => this.damage.AddDamage(heroId, damage);

    public void OnLevelStarted(int level)
    {
        Analytics.LevelStarted(level);
        BeginLevel(level);
    }

    public void OnLevelCompleted(
        int playerLevel,
        int wavesCount,
        int miniBossesCount,
        int totalEnemiesCount,
        int enemiesDefeatedCount,
        string equippedGearJson,
        float dynamicDifficulty
    )
    {
        Analytics.LevelCompleted();
        EndStandardLevel("level_completed", playerLevel, miniBossesCount, equippedGearJson, dynamicDifficulty);
    }

    public void OnLevelFailed(
        int playerLevel,
        int wavesCount,
        int miniBossesCount,
        int totalEnemiesCount,
        int enemiesDefeatedCount,
        string equippedGearJson,
        float dynamicDifficulty
    )
    {
        // This event gets the unrounded share of enemies defeated, whereas EndLostLevel rounds it
        // to two decimals.
        Analytics.LevelFailed("lost", Progress(enemiesDefeatedCount, totalEnemiesCount));
        EndStandardLevel("killed", playerLevel, miniBossesCount, equippedGearJson, dynamicDifficulty);
    }

    public void OnSurvivalStarted(int playerCurrentLevel, int numberOfAttempts)
    {
        Design("survival_started", playerCurrentLevel, numberOfAttempts);
        BeginLevel(playerCurrentLevel);
    }

    /// <summary>
    /// Survival, cursed and daily endings skip the damage summaries, and EndLevel then discards
    /// what was recorded.
    /// </summary>
    public void OnSurvivalEnded(int playerCurrentLevel, int numberOfAttempts, float percentageOfCompletion) =>
        EndLevel("survival_ended", DesignDimensions.Of(playerCurrentLevel, numberOfAttempts, percentageOfCompletion));

    public void OnCursedLevelStarted(
        int playerLevel,
        int levelIndex,
        int difficultyLevel,
        int levelAttempts,
        int cursedLevelAttempts
    )
    {
        Design("CursedLevel_Started", playerLevel, levelIndex, difficultyLevel, levelAttempts, cursedLevelAttempts);
        BeginLevel(playerLevel);
    }

    public void OnCursedLevelWon(
        int playerLevel,
        int playedLevel,
        int difficultyLevel,
        int levelAttempts,
        int cursedLevelAttempts,
        int wavesCount,
        int miniBossesCount,
        int totalEnemiesCount,
        int enemiesDefeatedCount,
        string equippedGearJson
    ) =>
        EndLevel(
            "CursedLevel_Won",
            DesignDimensions.Of(playerLevel, playedLevel, difficultyLevel, levelAttempts, cursedLevelAttempts)
        );

    public void OnCursedLevelFailed(
        int playerLevel,
        int playedLevel,
        int difficultyLevel,
        int levelAttempts,
        int cursedLevelAttempts,
        int wavesCount,
        int miniBossesCount,
        int totalEnemiesCount,
        int enemiesDefeatedCount,
        string equippedGearJson
    ) =>
        EndLostLevel(
            "CursedLevel_Lost",
            DesignDimensions.Of(playerLevel, playedLevel, difficultyLevel, levelAttempts, cursedLevelAttempts),
            Progress(enemiesDefeatedCount, totalEnemiesCount)
        );

    public void OnDailyChallengeStarted(
        int playerLevel,
        int packIndex,
        int dayIndex,
        int levelAttempts,
        int challengeAttempts
    )
    {
        Design("DailyChallenge_Started", playerLevel, packIndex, dayIndex, levelAttempts, challengeAttempts);
        BeginLevel(playerLevel);
    }

    public void OnDailyChallengeWon(
        int playerLevel,
        int packIndex,
        int dayIndex,
        int levelAttempts,
        int challengeAttempts
    ) =>
        EndLevel(
            "DailyChallenge_Won",
            DesignDimensions.Of(playerLevel, packIndex, dayIndex, levelAttempts, challengeAttempts)
        );

    public void OnDailyChallengeLost(
        int playerLevel,
        int packIndex,
        int dayIndex,
        int levelAttempts,
        int challengeAttempts,
        int totalEnemiesCount,
        int enemiesDefeatedCount
    ) =>
        EndLostLevel(
            "DailyChallenge_Lost",
            DesignDimensions.Of(playerLevel, packIndex, dayIndex, levelAttempts, challengeAttempts),
            Progress(enemiesDefeatedCount, totalEnemiesCount)
        );

    /// <summary>
    /// Share of enemies defeated, from 0 to 1 while defeated stays within total: 30 of 40 gives
    /// 0.75. The cast avoids integer division, and a total of zero gives 0 instead of NaN or
    /// infinity.
    /// </summary>
    private static float Progress(int defeated, int total) => total > 0 ? (float)defeated / total : 0;

    /// <summary>
    /// Run by each start method after its start event. Resetting here keeps damage from before the
    /// start out of the new level's figures.
    /// </summary>
    private void BeginLevel(int playerLevel)
    {
        currentPlayerLevel = playerLevel;
        damage.Reset();
        // Flows and upgrades gathered since the last move, such as those made in menus between
        // levels, are released here and then sent one by one.
        MoveToQueue(accumulatedResourceFlowEvents, pendingResourceFlowEvents);
        MoveToQueue(accumulatedItemUpgradeEvents, pendingItemUpgradedEvents);
    }

    private void EndStandardLevel(
        string outcome,
        int playerLevel,
        int miniBossesCount,
        string equippedGearJson,
        float dynamicDifficulty
    )
    {
        // Must come before EndLevel, which resets the damage records; afterwards there would be
        // nothing to summarize. The loop also runs the lazy iterator to its end before that reset.
        foreach (var summary in damage.Summarize(currentPlayerLevel))
            pendingDesignEvents.Enqueue(summary);
        EndLevel(
            "Level_End_DeepDive",
            DesignDimensions.Of(outcome, playerLevel, miniBossesCount, equippedGearJson, dynamicDifficulty)
        );
    }

    /// <summary>
    /// Copies the dimensions with Score replaced by the rounded progress, leaving the keys as they
    /// were: 37 of 60 enemies gives 0.62.
    /// </summary>
    private void EndLostLevel(string eventName, DesignDimensions dimensions, float progress) =>
        EndLevel(eventName, dimensions with { Score = MathF.Round(progress, 2) });

    /// <summary>
    /// The closing step shared by each mode. Its own event goes out immediately, while summaries
    /// and menu times wait in the queue and so reach the SDK after it.
    /// </summary>
    private void EndLevel(string eventName, DesignDimensions dimensions)
    {
        Analytics.DesignEvent(eventName, dimensions);
        damage.Reset();
        // The first two endings leave the menu times adding up. The third sends the whole sum so
        // far, and each later ending sends what was added since the one before.
        if (++levelsPlayed >= LevelsBeforeMenuTimesAreSent)
            menus.Flush().ForEach(pendingDesignEvents.Enqueue);
    }
}
