using Tumbleward.Battle.Combat;

namespace Tumbleward.Battle.Enemies;

/// <summary>One monster on the field.</summary>
public sealed partial class Enemy : Component
{
    /// <summary>How far above its feet shots aim.</summary>
    public const float HitHeight = 0.7f;

    public required Health Health { get; init; }
    public required EnemyBaseStatsSettings BaseStats { get; set; }
    public DropData AwardedPrize { get; init; }
    public EnemySize Size { get; set; }
    public bool IsAlive => Health.IsAlive;
    public Vector3 HitPoint => Position + (Vectors.Up * HitHeight);
}
