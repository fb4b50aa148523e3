/*
 * Implements each report as an empty virtual method, so callers can report without checking
 * whether a sender exists. It keeps no state, and the calls may come in any order. A subclass can
 * override just the events it cares about and leave the rest silent. An override loses nothing by
 * not calling the base, whose bodies do nothing.
 */
namespace Tumbleward.Foundation.Analytics;

/// <summary>Drops every report, for builds without a sender.</summary>
public class ZentorAnalyticsDummy : ZentorAnalytics
{
    /// <summary>
    /// A subclass must write override here: a method that merely hides this one is not reached by
    /// calls through the interface, unless the subclass lists the interface again.
    /// </summary>
    public virtual void OnGameplayStarted() { }

    public virtual void OnLevelStarted(int level) { }

    /// <summary>
    /// The arguments are dropped unread, so a null equippedGearJson does no harm, but the caller
    /// has still paid for building the text before the call.
    /// </summary>
    public virtual void OnLevelCompleted(
        int playerLevel,
        int wavesCount,
        int miniBossesCount,
        int totalEnemiesCount,
        int enemiesDefeatedCount,
        string equippedGearJson,
        float dynamicDifficulty
    ) { }

    public virtual void OnLevelFailed(
        int playerLevel,
        int wavesCount,
        int miniBossesCount,
        int totalEnemiesCount,
        int enemiesDefeatedCount,
        string equippedGearJson,
        float dynamicDifficulty
    ) { }

    public virtual void OnSurvivalStarted(int playerCurrentLevel, int numberOfAttempts) { }

    public virtual void OnSurvivalEnded(int playerCurrentLevel, int numberOfAttempts, float percentageOfCompletion) { }

    public virtual void OnCursedLevelStarted(
        int playerLevel,
        int levelIndex,
        int difficultyLevel,
        int levelAttempts,
        int cursedLevelAttempts
    ) { }

    /// <summary>
    /// An override has to repeat all ten parameters in this order, so a change to the interface's
    /// list reaches this class and its overrides together.
    /// </summary>
    public virtual void OnCursedLevelWon(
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
    ) { }

    public virtual void OnCursedLevelFailed(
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
    ) { }

    public virtual void OnDailyChallengeStarted(
        int playerLevel,
        int packIndex,
        int dayIndex,
        int levelAttempts,
        int challengeAttempts
    ) { }

    public virtual void OnDailyChallengeWon(
        int playerLevel,
        int packIndex,
        int dayIndex,
        int levelAttempts,
        int challengeAttempts
    ) { }

    public virtual void OnDailyChallengeLost(
        int playerLevel,
        int packIndex,
        int dayIndex,
        int levelAttempts,
        int challengeAttempts,
        int totalEnemiesCount,
        int enemiesDefeatedCount
    ) { }

    public virtual void OnSurvivalModeSwitch(bool isOn) { }

    public virtual void OnSecondInLevelReached(int secondReached) { }

    public virtual void OnDamageInLevelDealt(float damage, string heroId) { }

    /// <summary>
    /// The step is not stored. A subclass that wants it when the step completes or fails must
    /// override this method too and keep the number itself.
    /// </summary>
    public virtual void OnTutorialStepStarted(int step) { }

    public virtual void OnTutorialStepCompleted() { }

    public virtual void OnTutorialStepFailed() { }

    public virtual void OnEolRewardsObtained() { }

    public virtual void OnMainMenuLoaded() { }

    public virtual void OnMenuOpened(string menuName) { }

    public virtual void OnMenuClosed(string menuName) { }

    /// <summary>
    /// The reason is not checked, so even a number outside the enumeration passes silently here.
    /// </summary>
    public virtual void OnItemUpgraded(string id, int level, ItemFlowReasons reason) { }

    public virtual void OnItemObtained(string id, int level, ItemFlowReasons reason) { }

    public virtual void TrackDesignEvent(string eventName, float eventValue) { }

    public virtual void OnNewCardObtained(int totalUniqueCardsObtained) { }

    public virtual void OnRewardedVideoSuggested(string placement) { }

    /// <summary>
    /// Amounts are not checked for sign or for zero, so a run with this class does not show whether
    /// a caller reports them properly.
    /// </summary>
    public virtual void OnResourceObtained(
        string resourceId,
        int obtainedAmount,
        int finalAmount,
        AnalyticsInfo reason
    ) { }

    public virtual void OnResourceSunk(string resourceId, int sunkAmount, int finalAmount, AnalyticsInfo reason) { }

    public virtual void ConsumableSpellsAcquired(int amount, string source) { }

    public virtual void ConsumableSpellsUsed(int amount) { }

    public virtual void SpinWheelShown() { }

    public virtual void SpinWheelUsed(string type) { }

    public virtual void SpinWheelResult(string type, int amount) { }

    /// <summary>
    /// Opening the pass leaves no trace, so the reward and chest reports below work without it
    /// having come first.
    /// </summary>
    public virtual void BattlePassOpened(
        int playerLevel,
        bool paid,
        int battlePassLevel,
        int totalXp,
        int unclaimedReward
    ) { }

    public virtual void BattlePassRewardUnlocked(bool paid, int battlePassLevel, int rewardIndex) { }

    public virtual void BattlePassRewardClaimed(bool paid, int battlePassLevel, int rewardIndex) { }

    public virtual void BattlePassChestClaimed(bool paid, int battlePassLevel) { }

    public virtual void BattlePassPurchaseLevel(int levelPurchased, int cost) { }
}
