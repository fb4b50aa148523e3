using Tumbleward.Battle.Levels;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Infrastructure.Boot;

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

    private static void ReportSpellsUsed(int count)
    {
        if (count > 0)
            Analytics.ConsumableSpellsUsed(count);
    }

    private void AdvanceLevel()
    {
        main.Data.Level = ++important.Data.Level;
        important.SaveChange();
        LevelChanged?.Invoke(Level);
    }
}
