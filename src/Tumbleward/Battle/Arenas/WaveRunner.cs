using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Plans;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Interface.Hud;

namespace Tumbleward.Battle.Arenas;

/// <summary>
/// Walks the plan of a level: a spawn line advances through each wave and brings in the monsters that it reaches, and
/// the runner counts those that are still alive.
/// </summary>
public sealed class WaveRunner(Arena arena, AssistanceHandler assistance)
{
    /// <summary>World units a second.</summary>
    private const float WaveSpeed = 0.4f;

    /// <summary>How far ahead of the spawn line, in world units, a planned monster appears.</summary>
    private const float SpawnLookAhead = 9;
    private const float SpawnOffsetFromBoard = 5;
    private const float RushWarningSeconds = 3;

    /// <summary>Game seconds for which the field stays empty after a sweep, at most.</summary>
    private const float BreatherAfterSweep = 1;

    private List<PlannedWave> plannedWaves = [];
    private int currentWaveIndex;
    private int nextEnemySpawnIndex;

    /// <summary>How far the spawn line has advanced in the current wave.</summary>
    private float levelPosition;

    /// <summary>The world z of the spawn line.</summary>
    private float spawnOffset;

    /// <summary>Game seconds for which the spawn line stands still.</summary>
    private float spawnCooldown;

    /// <summary>A monster has been put on the field.</summary>
    public event Action<Enemy>? Spawned;

    /// <summary>Empty until the board has moved in, and again once the level has ended.</summary>
    public IReadOnlyList<PlannedWave> PlannedWaves => plannedWaves;

    /// <summary>Monsters that have appeared and are still alive.</summary>
    public int RemainingEnemies { get; private set; }
    public int MiniBossesInstantiatedCount { get; private set; }
    public bool LastWaveSpawned => !arena.IsInfinite && currentWaveIndex == plannedWaves.Count - 1;
    public bool HasCurrentWave => currentWaveIndex < plannedWaves.Count;

    /// <summary>Whether the spawn line has gone past the first wave.</summary>
    public bool HasLeftFirstWave => currentWaveIndex > 0;

    /// <summary>The wave that the spawn line walks; valid while <see cref="HasCurrentWave"/>.</summary>
    public PlannedWave Current => plannedWaves[currentWaveIndex];

    private PlannedEnemy? NextPlannedEnemy => Current.PlannedEnemies.ElementAtOrDefault(nextEnemySpawnIndex);
    private float SpawnReach => levelPosition + SpawnLookAhead;
    private DiceArea DiceArea => arena.DiceArea;
    private static IngamePanel? Hud => UiManager.Instance.GetCurrentPanelAs<IngamePanel>();

    /// <summary>Stands the spawn line where the board stands when the arena is made.</summary>
    public void PlaceSpawnLine() => spawnOffset = DiceArea.Position.Z + SpawnOffsetFromBoard;

    /// <param name="openingPause">Game seconds before the spawn line sets off.</param>
    public void Reset(float openingPause)
    {
        plannedWaves = [];
        currentWaveIndex = 0;
        RewindSpawnLine();
        spawnCooldown = openingPause;
        RemainingEnemies = 0;
        MiniBossesInstantiatedCount = 0;
    }

    public void Load(List<PlannedWave> plan) => plannedWaves = plan;

    /// <summary>Forgets the plan, so that no more monsters come.</summary>
    public void DropPlan() => plannedWaves = [];

    /// <summary>Puts a monster on the field, at its planned position as seen from the spawn line.</summary>
    public Enemy Spawn(PlannedEnemy planned)
    {
        var pool = arena.EnemyPoolManager.GetPool(planned.Fab);
        var enemy = pool.Get();
        enemy.SceneObject.SetParent(arena.EnemyContainer);
        enemy.SceneObject.Name = $"{planned.Fab.Name}{nextEnemySpawnIndex}";
        enemy.SetPosition(planned.Position + Vectors.Forward * (spawnOffset - levelPosition));
        enemy.Rotation = Quaternion.Identity;
        enemy.EnemyPool = pool;
        enemy.Init(planned, assistance.ShouldKillOnNextHit);
        Spawned?.Invoke(enemy);
        enemy.SetBonusSpeedMultiplier(DiceArea.BonusSpeedModifier);

        RemainingEnemies++;
        if (planned.Size == EnemySize.MiniBoss)
            AnnounceMiniboss();
        return enemy;
    }

    /// <summary>Counts in a monster that a boss made.</summary>
    public void AddAdditional(Enemy enemy)
    {
        RemainingEnemies++;
        enemy.SceneObject.SetParent(arena.EnemyContainer);
    }

    public void OnEnemyKilled() => RemainingEnemies--;

    /// <summary>Advances the spawn line by a frame, unless the monsters' die brings them in.</summary>
    public void Run()
    {
        if (spawnCooldown > 0)
        {
            spawnCooldown -= Time.Delta;
            return;
        }
        if (plannedWaves.Count == 0 || arena.IsDuel)
            return;

        AdvanceSpawnLine(Time.Delta);
        while (NextPlannedEnemy is { } next && next.Position.Z <= SpawnReach)
        {
            Spawn(next);
            ShowCurrentWave();
            nextEnemySpawnIndex++;
        }
        if (Current.IsTimeCompleted() || IsWaveCleared())
            EndWave(Current);
    }

    public bool IsWaveCleared()
    {
        var wave = Current;
        if (!wave.IsWaveRushWave)
            return NextPlannedEnemy is null && RemainingEnemies == 0;
        return wave.IsTimeCompleted() && (wave.CleanOnTimeCompleted ? spawnCooldown <= 0 : RemainingEnemies == 0);
    }

    /// <summary>Jumps to just before the next monster or the end of the wave, as the swept field is empty.</summary>
    public void SkipTimeLeftEmptyBySweep()
    {
        if (spawnCooldown > 0 || !HasCurrentWave)
            return;
        var (emptySeconds, reason) = NextPlannedEnemy is { } next
            ? ((next.Position.Z - SpawnReach) / WaveSpeed, "to spawn the next enemy immediately")
            : (Current.RemainingTime, "because all enemies of current wave have been spawned");
        var seconds = emptySeconds - BreatherAfterSweep;
        if (seconds <= 0)
            return;
        Log.Info($"Advancing {seconds}s and {seconds * WaveSpeed}m {reason}.");
        AdvanceSpawnLine(seconds);
    }

    /// <summary>Leaves the spawn line at the end of the wave, so that the last kill of the level wins.</summary>
    public void MarkCurrentWaveSpawned() => nextEnemySpawnIndex = Current.PlannedEnemies.Count;

    /// <summary>Moves on to the next wave without a spawn line, as the monsters' die brings it in.</summary>
    public void MoveToNextWave()
    {
        currentWaveIndex++;
        ShowCurrentWave();
    }

    private void AnnounceMiniboss()
    {
        MiniBossesInstantiatedCount++;
        if (Main.Instance.Variables.MinibossesVersion == MinibossesVersions.V2ChestAndOneMinibossPerFamily)
            Hud?.PrepareMiniboss();
    }

    private void AdvanceSpawnLine(float seconds)
    {
        levelPosition += seconds * WaveSpeed;
        Current.OnTimeRunning(seconds);
    }

    private void RewindSpawnLine()
    {
        nextEnemySpawnIndex = 0;
        levelPosition = 0;
    }

    private void ShowCurrentWave()
    {
        if (arena.CurrentWave <= currentWaveIndex)
            arena.WaveCounter.Value = arena.WaveCounter.Value with { X = currentWaveIndex + 1 };
    }

    /// <summary>The last wave is never left, so for that one this runs in every frame until the level ends.</summary>
    private void EndWave(PlannedWave wave)
    {
        if (wave.CleanOnTimeCompleted && !wave.HasBeenCleaned)
        {
            wave.HasBeenCleaned = true;
            spawnCooldown = LastWaveSpawned ? arena.WaveRushSpawnCooldownAtLastRound : arena.WaveRushSpawnCooldown;
            arena.StartSweep();
        }
        if (wave.IsWaveRushWave)
        {
            Hud?.FinishWaveRush();
            if (arena.IsLevelWon())
            {
                arena.WinLevel();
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
        if (!Current.IsWaveRushWave)
            return;

        spawnCooldown = RushWarningSeconds;
        Hud?.PrepareWaveRush(Current);
    }
}
