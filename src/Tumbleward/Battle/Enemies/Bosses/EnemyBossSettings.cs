namespace Tumbleward.Battle.Enemies.Bosses;

/// <summary>How the slime boss splits: for each generation, how many children a parent leaves and their stats.</summary>
public sealed record EnemyBossSlimeSettings(
    IReadOnlyList<int> SplitAmounts,
    IReadOnlyList<EnemyBaseStatsSettings> SplitBaseStats
);

/// <summary>How the undead boss takes turns at walking and raising minions; durations are in seconds.</summary>
public sealed record EnemyBossUndeadSettings(
    float MoveStateDuration,
    float RaiseStateDuration,
    UndeadSpawn SpawnSmall,
    UndeadSpawn SpawnMedium,
    UndeadSpawn SpawnBig
);

/// <summary>One kind of brood of the undead boss: its weight among the three, its number and its stats.</summary>
public readonly record struct UndeadSpawn(float Chance, int Amount, EnemyBaseStatsSettings BaseStats);

/// <summary>The stats of each limb that the haunted boss sheds; the last serves for any further ones.</summary>
public sealed record EnemyBossHauntedSettings(IReadOnlyList<EnemyBaseStatsSettings> LimbBaseStats);
