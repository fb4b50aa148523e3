using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Levels;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Events;

namespace Tumbleward.Battle.Arenas;

// The dice duel, in which the monsters have a die of their own that brings in each wave.
public sealed partial class Arena
{
    /// <summary>The sizes of the monsters that the die has brought in during this wave.</summary>
    private readonly List<EnemySize> sizeSpawned = [];

    public required DiceSlot EnemySlot { get; init; }

    internal bool IsDuel => GameMode == GameModes.DiceDuel;

    /// <summary>Brings in the next monsters of one size from the current wave.</summary>
    public void SpawnEnemyFromWave(EnemySize size, int count)
    {
        if (!waves.HasCurrentWave)
            return;

        var wave = waves.Current.PlannedEnemies;
        var waiting = wave.Where(enemy => enemy.Size == size)
            .Skip(sizeSpawned.Count(spawned => spawned == size))
            .ToList();
        if (waiting.Count < count)
            Log.Error($"Not enough enemies of size {size} in the wave");
        foreach (var planned in waiting.Take(count))
        {
            waves.Spawn(planned);
            sizeSpawned.Add(size);
        }
        if (sizeSpawned.Count < wave.Count)
            return;

        if (waves.LastWaveSpawned)
        {
            // From here on the last kill wins, as in any other mode.
            waves.MarkCurrentWaveSpawned();
            EnemySlot.IsRollAllowed = false;
            return;
        }
        waves.MoveToNextWave();
        StartDuelWave();
    }

    private void ResetDuel(LevelInstance level)
    {
        EnemySlot.SetActive(IsDuel);
        EnemySlot.IsRollAllowed = false;
        if (IsDuel)
        {
            var firstFamily = level.Level.Waves[0].Clusters[0].Family;
            EnemySlot.CreateDice(LevelGenerator.GetWorld(LevelNr, GameModes.Standard).GetFamily(firstFamily));
        }
    }

    private void StartDuelWave()
    {
        sizeSpawned.Clear();
        EnemySlot.IsRollAllowed = true;
        EnemySlot.SetSideOrder(EnemyDiceSpawnOrder());
    }

    private List<int> EnemyDiceSpawnOrder()
    {
        List<int> order = [.. waves.Current.PlannedEnemies.Select(enemy => (int)enemy.Size)];
        order.Shuffle();
        Log.Error("order: " + string.Concat(order.Select(side => $" {side}")));
        return order;
    }
}
