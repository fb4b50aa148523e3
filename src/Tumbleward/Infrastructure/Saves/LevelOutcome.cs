namespace Tumbleward.Infrastructure.Saves;

/// <summary>How a level went, as the save hears of it when the level ends and as analytics reports it.</summary>
/// <param name="WavesCount">The wave the level ended in.</param>
/// <param name="EquippedGearJson">The gear count of each hero: <c>{{"archer":2},{"mage":0}}</c>.</param>
public readonly record struct LevelOutcome(
    int WavesCount,
    int MiniBossesCount,
    int TotalEnemiesCount,
    int EnemiesDefeatedCount,
    int ConsumableSpellsUsed,
    string EquippedGearJson
);
