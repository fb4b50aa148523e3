namespace Tumbleward.Battle.Enemies;

/// <summary>A monster's strength before the multipliers of its level and wave.</summary>
/// <param name="MaxWalkSpeed">Units a second.</param>
/// <param name="Acceleration">Units a second squared.</param>
public readonly record struct EnemyBaseStatsSettings(
    int Hp,
    float AttackDamage,
    float MaxWalkSpeed,
    float Acceleration,
    float AwardedXp
);
