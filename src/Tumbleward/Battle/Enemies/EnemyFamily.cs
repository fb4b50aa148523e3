using Tumbleward.Battle.Enemies.Bosses;

namespace Tumbleward.Battle.Enemies;

/// <summary>The monsters of one family by size, and the strength of the minibosses that appear among them.</summary>
public sealed class EnemyFamily : ConfigAsset
{
    public required IReadOnlyList<ITemplate<Enemy>> Weak { get; init; }
    public required IReadOnlyList<ITemplate<Enemy>> Regular { get; init; }
    public required IReadOnlyList<ITemplate<Enemy>> Tank { get; init; }
    public required IReadOnlyList<ITemplate<Enemy>> Fast { get; init; }
    public required IReadOnlyList<ITemplate<Enemy>> Miniboss { get; init; }
    public required IReadOnlyList<ITemplate<Enemy>> Boss { get; init; }
    public required IReadOnlyDictionary<MinibossTypes, EnemyBaseStatsSettings> MinibossV2BaseStats { get; init; }
    public required EnemyBossSlimeSettings MinibossSlimeSettings { get; init; }
    public required EnemyBossUndeadSettings MinibossUndeadSettings { get; init; }
    public required EnemyBossHauntedSettings MinibossHauntedSettings { get; init; }

    /// <summary>A random monster of that size; none when the family has no such monster.</summary>
    public ITemplate<Enemy>? GetFab(EnemySize size)
    {
        var fabs = size switch
        {
            EnemySize.Regular => Regular,
            EnemySize.Tank => Tank,
            EnemySize.Fast => Fast,
            EnemySize.MiniBoss => Miniboss,
            EnemySize.Boss => Boss,
            _ => Weak,
        };
        return fabs.Count == 0 ? null : fabs[Rng.Range(0, fabs.Count)];
    }

    public bool TryGetMinibossV2BaseStats(MinibossTypes type, out EnemyBaseStatsSettings baseStats) =>
        MinibossV2BaseStats.TryGetValue(type, out baseStats);
}
