using Tumbleward.Battle.Enemies;

namespace Tumbleward.Battle.Levels;

/// <summary>A monster family as one world uses it.</summary>
/// <param name="WaveOffsetMultiplier">Stretches the gap behind each of its groups.</param>
public sealed record WorldFamily(
    EnemyFamily Family,
    float HpMultiplier = 1,
    float DamageMultiplier = 1,
    float WaveOffsetMultiplier = 1
);
