using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Enemies.Bosses;

namespace Tumbleward.Battle.Plans;

/// <summary>One monster that a wave will spawn.</summary>
/// <param name="Position">In the plan's space: x across the lane, z along it.</param>
public sealed record PlannedEnemy(
    EnemySize Size,
    ITemplate<Enemy> Fab,
    Vector3 Position,
    int WaveIndex,
    EnemyBaseStatsSettings BaseStats,
    float HpMultiplier,
    float DamageMultiplier,
    float SpeedMultiplier
)
{
    public EnemyBossSlimeSettings? MinibossSlimeSettings { get; set; }
    public EnemyBossUndeadSettings? MinibossUndeadSettings { get; set; }
    public EnemyBossHauntedSettings? MinibossHauntedSettings { get; set; }
}
