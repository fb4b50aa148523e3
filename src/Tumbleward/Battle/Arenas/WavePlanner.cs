/*
 * Builds the whole list of waves up front, which a runner can then walk by z without drawing
 * anything more. Plan picks the miniboss's wave, then goes through the level's waves in order,
 * once or many times over; AddWave turns each group into monsters and hands back where the wave
 * ends, so that a miniboss can be put halfway. PlanEnemy settles the strength of both kinds. The
 * growing plan is shared state: its length decides which worlds a survival group may borrow from,
 * so waves must be added in playing order.
 */
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Levels;
using Tumbleward.Battle.Plans;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Events;

namespace Tumbleward.Battle.Arenas;

/// <summary>Draws every monster of a level before the first one walks: its kind, its place and its strength.</summary>
/// <param name="startZ">Where the plan of each wave begins.</param>
public sealed class WavePlanner(
    LevelGenerator generator,
    LevelInstance level,
    int levelNr,
    GameModes gameMode,
    float startZ
)
{
    /// <summary>
    /// An endless plan is finite and is built in one go: a level of 10 waves gives 1000 planned
    /// ones.
    /// </summary>
    private const int EndlessPasses = 100;

    /// <summary>Added to the monsters' stat factor with each pass over an endless level's waves.</summary>
    private const float StrengthPerPass = 3;

    private const float MinGroupSeconds = 1;
    private const float MinibossHalfWidth = 2;

    // A survival run opens with monsters that the player has known for a while.
    private const int FamiliarWaves = 3;
    private const int FamiliarLevelsAgo = 7;

    /// <summary>
    /// Plan returns this very list and does not clear it first, so a planner serves one call; a
    /// second would append to the same waves.
    /// </summary>
    private readonly List<PlannedWave> plan = [];

    public List<PlannedWave> Plan(bool endless)
    {
        // Drawn once, outside the passes, because each draw changes the attempt count in the save.
        // Null equals no wave index, so then no miniboss is added.
        var minibossWave = MinibossLottery.DrawWave(level.Level);
        for (var pass = 0; pass < (endless ? EndlessPasses : 1); pass++)
        {
            for (var waveIndex = 0; waveIndex < level.Level.Waves.Count; waveIndex++)
            {
                // The passes multiply a wave's own factor by 1, 4, 7 and so on.
                var strength = (1 + StrengthPerPass * pass) * generator.GetWaveIndexStatMultiplier(waveIndex, gameMode);
                var wave = AddWave(waveIndex, strength, out var endZ);
                if (pass == 0 && waveIndex == minibossWave)
                    AddMiniboss(wave, waveIndex, strength, z: (startZ + endZ) / 2);
                // Sorted only after the miniboss has joined: the runner looks at just the next
                // monster in the list, so one out of order would hold up those behind it.
                wave.OrderEnemiesByZ();
            }
        }
        return plan;
    }

    /// <summary>The guaranteed monsters, then random ones until the group is saturated.</summary>
    private static IEnumerable<EnemySize> DrawSizes(EnemySizeGenerator sizes)
    {
        // Guaranteed monsters use up room but are never cut off by it. A saturation of 5 with 3
        // guaranteed leaves 2 random draws; with 6 guaranteed, all 6 come and none is drawn.
        var room = sizes.Saturation;
        for (int i = 0; i < sizes.GuaranteedEnemies.Count; i++)
        {
            var entry = sizes.GuaranteedEnemies[i];
            for (int unit = 0; unit < entry.Amount; unit++)
            {
                room--;
                yield return entry.Size;
            }
        }
        for (; room > 0; room--)
            yield return sizes.GetNext();
    }

    private static void CopySettings(PlannedEnemy miniboss, MinibossTypes type, EnemyFamily family)
    {
        // A chest matches no case and goes without settings.
        switch (type)
        {
            case MinibossTypes.Slime:
                miniboss.MinibossSlimeSettings = family.MinibossSlimeSettings;
                break;
            case MinibossTypes.Undead:
                miniboss.MinibossUndeadSettings = family.MinibossUndeadSettings;
                break;
            case MinibossTypes.Haunted:
                miniboss.MinibossHauntedSettings = family.MinibossHauntedSettings;
                break;
            case not MinibossTypes.Chest:
                Log.Info($"//TODO {type} Miniboss settings.");
                break;
        }
    }

    /// <summary>Lays the groups of a cluster one behind the other. The last of them decides how the wave ends.</summary>
    private PlannedWave AddWave(int waveIndex, float strength, out float endZ)
    {
        var wave = new PlannedWave();
        endZ = startZ;
        foreach (var group in level.Level.Waves[waveIndex].Clusters)
        {
            var family = FamilyOf(group, DrawWorldLevel());
            var recipe = group.Spawn;
            wave.AddPlannedEnemies(CreateWave(recipe, family, strength, waveIndex, endZ));
            // Even a group with no cooldown brings this minimum to the wave's time.
            wave.AddRemainingTime(Math.Max(recipe.Cooldown, MinGroupSeconds));
            wave.IsWaveRushWave = recipe.IsWaveRushWave;
            wave.CleanOnTimeCompleted = recipe.HasWipeOutOnTimeOut;
            // A group of length 4 and offset 2, in a family with multiplier 1.5, moves the next
            // one 7 units back. The last group's offset counts in endZ too.
            endZ += recipe.Length + recipe.Offset * family.WaveOffsetMultiplier;
        }
        // Added after its groups are drawn, so that DrawWorldLevel sees only the number of earlier
        // waves.
        plan.Add(wave);
        return wave;
    }

    /// <summary>The level whose world lends a group its family; survival borrows from all that came before.</summary>
    private int DrawWorldLevel()
    {
        if (gameMode != GameModes.Survival)
            return levelNr;
        // At level 10 the upper bound is 3 for the first three waves and 10 afterwards. Later
        // passes do not bring the lower bound back, as the plan's length keeps growing. Each group
        // draws anew, so one wave can mix worlds.
        return Rng.Range(0, plan.Count >= FamiliarWaves ? levelNr : Math.Max(levelNr - FamiliarLevelsAgo, 0));
    }

    private WorldFamily FamilyOf(Wave group, int worldLevel) =>
        generator.GetWorld(worldLevel, GameModes.Standard).GetFamily(group.Family);

    private List<PlannedEnemy> CreateWave(
        WaveData recipe,
        WorldFamily family,
        float strength,
        int waveIndex,
        float minZ
    )
    {
        var sizes = recipe.GetEnemySizeGenerator();
        var enemies = new List<PlannedEnemy>();
        foreach (var size in DrawSizes(sizes))
        {
            // A missing prefab stops the planning here, whereas a miniboss that lacks one is
            // logged and left out.
            var fab =
                family.Family.GetFab(size)
                ?? throw new InvalidOperationException($"{family.Family} has no {size} monster.");
            var position = new Vector3(
                EngineRandomHelper.SignedRange(0, recipe.Width / 2),
                0,
                Rng.Range(minZ, minZ + recipe.Length)
            );
            enemies.Add(
                PlanEnemy(
                    size,
                    fab,
                    position,
                    waveIndex,
                    fab.Prototype.BaseStats,
                    family,
                    strength,
                    sizes.SpeedMultiplier
                )
            );
        }
        enemies.Shuffle();
        return enemies;
    }

    private void AddMiniboss(PlannedWave wave, int waveIndex, float strength, float z)
    {
        var waveNr = waveIndex + 1;
        if (MinibossLottery.DrawKind(generator, level.Level, levelNr) is not var (type, fab))
        {
            Log.Info($"[Arena] Could not add Miniboss to Wave {waveNr} because could not get the appropriate prefab.");
            return;
        }
        // Takes the level's own world, not a drawn one, so in survival its family can come from
        // another world than the wave's groups.
        var family = FamilyOf(level.Level.Waves[waveIndex].Clusters[0], levelNr);
        if (!family.Family.TryGetMinibossV2BaseStats(type, out var stats))
        {
            Log.Info(
                $"[Arena] Could not add {type} Miniboss to Wave {waveNr} because could not get the appropriate base stats."
            );
            return;
        }

        var position = new Vector3(EngineRandomHelper.SignedRange(0, MinibossHalfWidth), 0, z);
        // Shares the wave's strength but not its group's speed multiplier.
        var miniboss = PlanEnemy(EnemySize.MiniBoss, fab, position, waveIndex, stats, family, strength, speed: 1);
        CopySettings(miniboss, type, family.Family);
        wave.AddPlannedEnemies([miniboss]);
        Log.Info($"[Arena] Added a {type} Miniboss to Wave {waveNr}.");
    }

    /// <summary>
    /// Family, level and wave factors multiply: 2, 1.5 and 4 give 12 times the health. Strength
    /// raises health and damage but leaves speed alone.
    /// </summary>
    private PlannedEnemy PlanEnemy(
        EnemySize size,
        ITemplate<Enemy> fab,
        Vector3 position,
        int waveIndex,
        EnemyBaseStatsSettings stats,
        WorldFamily family,
        float strength,
        float speed
    ) =>
        new(
            size,
            fab,
            position,
            waveIndex,
            stats,
            family.HpMultiplier * level.HpMultiplier * strength,
            family.DamageMultiplier * level.DamageMultiplier * strength,
            speed
        );
}
