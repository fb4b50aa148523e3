using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Live.DailyChallenges;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    private static ZentorAnalytics Analytics => Main.Instance.Analytics;

    public void OnLevelStarted() => Analytics.OnLevelStarted(Level);

    /// <summary>A standard level was won: the player moves on to the next.</summary>
    public void OnLevelDone(
        int wavesCount,
        int miniBossesCount,
        int totalEnemiesCount,
        int enemiesDefeatedCount,
        int consumableSpellsUsed,
        string equippedGearJson
    )
    {
        Analytics.OnLevelCompleted(
            Level,
            wavesCount,
            miniBossesCount,
            totalEnemiesCount,
            enemiesDefeatedCount,
            equippedGearJson,
            DynamicDifficulty
        );
        AdvanceLevel();
        main.Data.LossesInLevelCount = 0;
        main.Data.CursedModeAttemptsInLevelCount = 0;
        ReportSpellsUsed(consumableSpellsUsed);
    }

    public void OnLevelFailed(
        int wavesCount,
        int miniBossesCount,
        int totalEnemiesCount,
        int enemiesDefeatedCount,
        int consumableSpellsUsed,
        string equippedGearJson
    )
    {
        Analytics.OnLevelFailed(
            Level,
            wavesCount,
            miniBossesCount,
            totalEnemiesCount,
            enemiesDefeatedCount,
            equippedGearJson,
            DynamicDifficulty
        );
        main.Data.TotalLossesCount++;
        main.Data.LossesInLevelCount++;
        ReportSpellsUsed(consumableSpellsUsed);
    }

    public void OnCursedLevelStarted(int levelIndex, int difficultyLevel)
    {
        main.Data.CursedModeAttemptsInLevelCount++;
        Analytics.OnCursedLevelStarted(
            Level,
            levelIndex,
            difficultyLevel,
            LossesInLevelCount,
            CursedModeAttemptsInLevelCount
        );
    }

    public void OnCursedLevelWon(
        int wavesCount,
        int miniBossesCount,
        int totalEnemiesCount,
        int enemiesDefeatedCount,
        int consumableSpellsUsed,
        string equippedGearJson,
        int playerLevel,
        int playedLevel,
        int difficultyLevel
    )
    {
        Analytics.OnCursedLevelWon(
            playerLevel,
            playedLevel,
            difficultyLevel,
            LossesInLevelCount,
            CursedModeAttemptsInLevelCount,
            wavesCount,
            miniBossesCount,
            totalEnemiesCount,
            enemiesDefeatedCount,
            equippedGearJson
        );
        ReportSpellsUsed(consumableSpellsUsed);
    }

    public void OnCursedLevelFailed(
        int wavesCount,
        int miniBossesCount,
        int totalEnemiesCount,
        int enemiesDefeatedCount,
        int consumableSpellsUsed,
        string equippedGearJson,
        int playerLevel,
        int playedLevel,
        int difficultyLevel
    )
    {
        Analytics.OnCursedLevelFailed(
            playerLevel,
            playedLevel,
            difficultyLevel,
            LossesInLevelCount,
            CursedModeAttemptsInLevelCount,
            wavesCount,
            miniBossesCount,
            totalEnemiesCount,
            enemiesDefeatedCount,
            equippedGearJson
        );
        ReportSpellsUsed(consumableSpellsUsed);
    }

    public void OnDailyChallengeLevelStarted(int packIndex, int dayIndex)
    {
        int attempts = DailyChallengeManager.Instance.IncreaseAttemptsCount(packIndex, dayIndex);
        Analytics.OnDailyChallengeStarted(Level, packIndex, dayIndex, LossesInLevelCount, attempts);
    }

    public void OnDailyChallengeLevelWon(int consumableSpellsUsed, int packIndex, int dayIndex)
    {
        DailyChallengeManager.Instance.SetChallengeWon(packIndex, dayIndex);
        int attempts = DailyChallengeManager.Instance.GetAttemptsCount(packIndex, dayIndex);
        Analytics.OnDailyChallengeWon(Level, packIndex, dayIndex, LossesInLevelCount, attempts);
        ReportSpellsUsed(consumableSpellsUsed);
    }

    public void OnDailyChallengeLevelFailed(
        int totalEnemiesCount,
        int enemiesDefeatedCount,
        int consumableSpellsUsed,
        int packIndex,
        int dayIndex
    )
    {
        DailyChallengeManager.Instance.SetChallengeLost(packIndex, dayIndex);
        int attempts = DailyChallengeManager.Instance.GetAttemptsCount(packIndex, dayIndex);
        Analytics.OnDailyChallengeLost(
            Level,
            packIndex,
            dayIndex,
            LossesInLevelCount,
            attempts,
            totalEnemiesCount,
            enemiesDefeatedCount
        );
        ReportSpellsUsed(consumableSpellsUsed);
    }

    private static void ReportSpellsUsed(int count)
    {
        if (count > 0)
            Analytics.ConsumableSpellsUsed(count);
    }

    private void AdvanceLevel()
    {
        main.Data.Level = important.AdvanceLevel();
        LevelChanged?.Invoke(Level);
    }
}
