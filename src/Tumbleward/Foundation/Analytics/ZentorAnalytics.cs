/*
 * Sets the contract through which game code reports play, as one call per event. The calls return
 * nothing, so a caller learns neither of delivery nor of failure. ZentorAnalyticsDummy implements
 * the whole set with empty bodies, so a member added or changed here must be matched there or the
 * build breaks.
 */
namespace Tumbleward.Foundation.Analytics;

/// <summary>How every feature reports what the player does, without knowing where the reports go.</summary>
public interface ZentorAnalytics
{
    void OnGameplayStarted();

    void OnLevelStarted(int level);

    /// <summary>
    /// Five integers stand side by side, so two swapped arguments still compile; named arguments
    /// guard against that. OnLevelFailed takes the same list in the same order.
    /// </summary>
    void OnLevelCompleted(
        int playerLevel,
        int wavesCount,
        int miniBossesCount,
        int totalEnemiesCount,
        int enemiesDefeatedCount,
        string equippedGearJson,
        float dynamicDifficulty
    );

    void OnLevelFailed(
        int playerLevel,
        int wavesCount,
        int miniBossesCount,
        int totalEnemiesCount,
        int enemiesDefeatedCount,
        string equippedGearJson,
        float dynamicDifficulty
    );

    void OnSurvivalStarted(int playerCurrentLevel, int numberOfAttempts);

    /// <summary>
    /// Survival has one closing event for every outcome, so the percentage is what tells how far
    /// the run went.
    /// </summary>
    void OnSurvivalEnded(int playerCurrentLevel, int numberOfAttempts, float percentageOfCompletion);

    void OnCursedLevelStarted(
        int playerLevel,
        int levelIndex,
        int difficultyLevel,
        int levelAttempts,
        int cursedLevelAttempts
    );

    /// <summary>
    /// The level that the start event calls levelIndex is named playedLevel here and in
    /// OnCursedLevelFailed, which matters to calls with named arguments.
    /// </summary>
    void OnCursedLevelWon(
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
    );

    void OnCursedLevelFailed(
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
    );

    void OnDailyChallengeStarted(
        int playerLevel,
        int packIndex,
        int dayIndex,
        int levelAttempts,
        int challengeAttempts
    );

    void OnDailyChallengeWon(int playerLevel, int packIndex, int dayIndex, int levelAttempts, int challengeAttempts);

    /// <summary>
    /// Unlike the win, a loss also carries enemy counts, which show how far the attempt got.
    /// </summary>
    void OnDailyChallengeLost(
        int playerLevel,
        int packIndex,
        int dayIndex,
        int levelAttempts,
        int challengeAttempts,
        int totalEnemiesCount,
        int enemiesDefeatedCount
    );

    void OnSurvivalModeSwitch(bool isOn);

    void OnSecondInLevelReached(int secondReached);

    void OnDamageInLevelDealt(float damage, string heroId);

    void OnTutorialStepStarted(int step);

    /// <summary>
    /// Neither this nor OnTutorialStepFailed names the step, so an implementation that needs it
    /// must remember the one from OnTutorialStepStarted.
    /// </summary>
    void OnTutorialStepCompleted();

    void OnTutorialStepFailed();

    void OnEolRewardsObtained();

    void OnMainMenuLoaded();

    void OnMenuOpened(string menuName);

    void OnMenuClosed(string menuName);

    /// <summary>
    /// Items take a bare reason, while resources take an AnalyticsInfo; its ItemFlowReason property
    /// gives the matching value for this call.
    /// </summary>
    void OnItemUpgraded(string id, int level, ItemFlowReasons reason);

    void OnItemObtained(string id, int level, ItemFlowReasons reason);

    void TrackDesignEvent(string eventName, float eventValue);

    void OnNewCardObtained(int totalUniqueCardsObtained);

    void OnRewardedVideoSuggested(string placement);

    void OnResourceObtained(string resourceId, int obtainedAmount, int finalAmount, AnalyticsInfo reason);

    void OnResourceSunk(string resourceId, int sunkAmount, int finalAmount, AnalyticsInfo reason);

    void ConsumableSpellsAcquired(int amount, string source);

    void ConsumableSpellsUsed(int amount);

    void SpinWheelShown();

    void SpinWheelUsed(string type);

    void SpinWheelResult(string type, int amount);

    void BattlePassOpened(int playerLevel, bool paid, int battlePassLevel, int totalXp, int unclaimedReward);

    void BattlePassRewardUnlocked(bool paid, int battlePassLevel, int rewardIndex);

    void BattlePassRewardClaimed(bool paid, int battlePassLevel, int rewardIndex);

    void BattlePassChestClaimed(bool paid, int battlePassLevel);

    void BattlePassPurchaseLevel(int levelPurchased, int cost);
}
