using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Plans;
using Tumbleward.Infrastructure.Settings;

namespace Tumbleward.Battle.Arenas;

// Walking the plan: a spawn line advances through each wave and brings in the monsters that it reaches.
public sealed partial class Arena
{
    /// <summary>World units a second.</summary>
    private const float WaveSpeed = 0.4f;

    /// <summary>How far ahead of the spawn line, in world units, a planned monster appears.</summary>
    private const float SpawnLookAhead = 9;
    private const float SpawnOffsetFromBoard = 5;
    private const float RushWarningSeconds = 3;

    private List<PlannedWave> plannedWaves = [];
    private int currentWaveIndex;
    private int nextEnemySpawnIndex;

    /// <summary>How far the spawn line has advanced in the current wave.</summary>
    private float levelPosition;

    /// <summary>The world z of the spawn line.</summary>
    private float spawnOffset;

    /// <summary>Game seconds for which the spawn line stands still.</summary>
    private float spawnCooldown;

    /// <summary>Seconds without spawning after a wave was wiped out.</summary>
    public float WaveRushSpawnCooldown { get; init; } = 5;
    public float WaveRushSpawnCooldownAtLastRound { get; init; } = 3;

    /// <summary>Empty until the board has moved in, and again once the level has ended.</summary>
    public IReadOnlyList<PlannedWave> PlannedWaves => plannedWaves;
    public IEnumerable<int> WaveSizes => plannedWaves.Select(wave => wave.PlannedEnemies.Count);
    public int TotalEnemiesCount => WaveSizes.Sum();
    public int MiniBossesInstantiatedCount { get; private set; }
    public bool LastWaveSpawned => !isInfinite && currentWaveIndex == plannedWaves.Count - 1;

    /// <summary>Whether the spawn line has gone past the first wave.</summary>
    internal bool HasLeftFirstWave => currentWaveIndex > 0;

    private PlannedWave CurrentPlannedWave => plannedWaves[currentWaveIndex];
    private PlannedEnemy? NextPlannedEnemy => CurrentPlannedWave.PlannedEnemies.ElementAtOrDefault(nextEnemySpawnIndex);
    private float SpawnReach => levelPosition + SpawnLookAhead;

    /// <summary>Puts a monster on the field, at its planned position as seen from the spawn line.</summary>
    public Enemy SpawnEnemy(PlannedEnemy planned)
    {
        var pool = EnemyPoolManager.GetPool(planned.Fab);
        var enemy = pool.Get();
        enemy.SceneObject.SetParent(EnemyContainer);
        enemy.SceneObject.Name = planned.Fab.Name + nextEnemySpawnIndex;
        enemy.SetPosition(planned.Position + Vectors.Forward * (spawnOffset - levelPosition));
        enemy.Rotation = Quaternion.Identity;
        enemy.EnemyPool = pool;
        enemy.Init(planned, assistance.ShouldKillOnNextHit);
        enemy.OnTutorialZoneTriggered += TryShowConsumableSpellsTutorial;
        enemy.SetBonusSpeedMultiplier(DiceArea.BonusSpeedModifier);

        remainingEnemies++;
        if (planned.Size == EnemySize.MiniBoss)
            AnnounceMiniboss();
        return enemy;
    }

    private void OnBonusSpeedModifierChanged(float modifier)
    {
        foreach (
            var enemy in EnemyContainer.FindAllInChildren<Enemy>().Where(enemy => enemy.Size != EnemySize.Additional)
        )
            enemy.SetBonusSpeedMultiplier(modifier);
    }

    private void AnnounceMiniboss()
    {
        MiniBossesInstantiatedCount++;
        if (Variables.MinibossesVersion == MinibossesVersions.V2ChestAndOneMinibossPerFamily)
            Hud?.PrepareMiniboss();
    }

    private void RunWaves()
    {
        if (spawnCooldown > 0)
        {
            spawnCooldown -= Time.Delta;
            return;
        }
        if (plannedWaves.Count == 0 || IsDuel)
            return;

        AdvanceSpawnLine(Time.Delta);
        while (NextPlannedEnemy is { } next && next.Position.Z <= SpawnReach)
        {
            SpawnEnemy(next);
            ShowCurrentWave();
            nextEnemySpawnIndex++;
        }
        if (CurrentPlannedWave.IsTimeCompleted() || IsWaveCleared())
            EndWave(CurrentPlannedWave);
    }

    private void AdvanceSpawnLine(float seconds)
    {
        levelPosition += seconds * WaveSpeed;
        CurrentPlannedWave.OnTimeRunning(seconds);
    }

    private void RewindSpawnLine()
    {
        nextEnemySpawnIndex = 0;
        levelPosition = 0;
    }

    private void ShowCurrentWave()
    {
        if (CurrentWave <= currentWaveIndex)
            CurrentWave = currentWaveIndex + 1;
    }

    private bool IsWaveCleared()
    {
        var wave = CurrentPlannedWave;
        if (!wave.IsWaveRushWave)
            return NextPlannedEnemy is null && remainingEnemies == 0;
        return wave.IsTimeCompleted() && (wave.CleanOnTimeCompleted ? spawnCooldown <= 0 : remainingEnemies == 0);
    }

    /// <summary>The last wave is never left, so for that one this runs in every frame until the level ends.</summary>
    private void EndWave(PlannedWave wave)
    {
        if (wave.CleanOnTimeCompleted && !wave.HasBeenCleaned)
        {
            wave.HasBeenCleaned = true;
            spawnCooldown = LastWaveSpawned ? WaveRushSpawnCooldownAtLastRound : WaveRushSpawnCooldown;
            reviveFlow.StartSweep(isRevive: false);
        }
        if (wave.IsWaveRushWave)
        {
            Hud?.FinishWaveRush();
            if (IsLevelWon())
            {
                HandleLevelWin();
                return;
            }
        }
        if (currentWaveIndex < plannedWaves.Count - 1)
            StartNextWave();
    }

    private void StartNextWave()
    {
        RewindSpawnLine();
        if (IsWaveCleared())
            spawnCooldown = 0;
        currentWaveIndex++;
        if (!CurrentPlannedWave.IsWaveRushWave)
            return;

        spawnCooldown = RushWarningSeconds;
        Hud?.PrepareWaveRush(CurrentPlannedWave);
    }
}
