using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Plans;

namespace Tumbleward.Battle.Arenas;

// Walking the plan: a spawn line advances through each wave and brings in the monsters that it reaches.
public sealed partial class Arena
{
    private readonly WaveRunner waves;

    /// <summary>Seconds without spawning after a wave was wiped out.</summary>
    public float WaveRushSpawnCooldown { get; init; } = 5;

    /// <summary>Seconds without spawning after the last wave was wiped out.</summary>
    public float WaveRushSpawnCooldownAtLastRound { get; init; } = 3;

    /// <summary>Empty until the board has moved in, and again once the level has ended.</summary>
    public IReadOnlyList<PlannedWave> PlannedWaves => waves.PlannedWaves;
    public IEnumerable<int> WaveSizes => PlannedWaves.Select(wave => wave.PlannedEnemies.Count);
    public int TotalEnemiesCount => WaveSizes.Sum();
    public int MiniBossesInstantiatedCount => waves.MiniBossesInstantiatedCount;
    public bool LastWaveSpawned => waves.LastWaveSpawned;

    /// <summary>Whether the waves repeat, ever stronger, instead of ending.</summary>
    internal bool IsInfinite => isInfinite;

    /// <summary>Whether the spawn line has gone past the first wave.</summary>
    internal bool HasLeftFirstWave => waves.HasLeftFirstWave;

    /// <inheritdoc cref="WaveRunner.Spawn"/>
    public Enemy SpawnEnemy(PlannedEnemy planned) => waves.Spawn(planned);

    /// <summary>The wipe-out of a wave, which clears the field and leaves the castle as it is.</summary>
    internal void StartSweep() => reviveFlow.StartSweep(isRevive: false);

    /// <inheritdoc cref="WaveRunner.SkipTimeLeftEmptyBySweep"/>
    internal void SkipTimeLeftEmptyBySweep() => waves.SkipTimeLeftEmptyBySweep();

    private void OnBonusSpeedModifierChanged(float modifier)
    {
        foreach (
            var enemy in EnemyContainer.FindAllInChildren<Enemy>().Where(enemy => enemy.Size != EnemySize.Additional)
        )
            enemy.SetBonusSpeedMultiplier(modifier);
    }
}
