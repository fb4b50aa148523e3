using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;

namespace Tumbleward.BattleContent.Necromancer;

/// <summary>A lob that scares its victim and the monsters around it. Dice aim it at those who are not yet scared.</summary>
public sealed class ProjectileNecroEye : ProjectileLob
{
    /// <summary>Seconds.</summary>
    public required float ScareDuration { get; init; }
    public required float ExplosionDamageMultiplier { get; init; }
    public required float ExplosionRadius { get; init; }
    public required float ExplosionPush { get; init; }

    public override void OnCollision(Health? health)
    {
        // The hit sends it back to its pool, without its cards and bonuses.
        float damageToDps = Projectile.FindEffect<CardEffectNecromancerEyeScaredDead>()?.DamageToDps ?? 0;
        float damage = Projectile.Damage;
        base.OnCollision(health);

        Explode(
            damage * ExplosionDamageMultiplier,
            ExplosionPush,
            ExplosionRadius,
            health,
            new DamageEffectScare(ScareDuration, damage * damageToDps)
        );
    }

    public override IReadOnlyList<Enemy> FilterAndSortTargets(
        IReadOnlyList<Enemy> possibleTargets,
        IReadOnlyList<Enemy> previousTargets
    )
    {
        List<Enemy> unafraid = [.. possibleTargets.Where(enemy => !enemy.IsScared)];
        return unafraid.Count > 0 ? unafraid : possibleTargets;
    }

    protected override void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        effects.Add(new DamageEffectScare(ScareDuration, DamagePerSecond: 0));
        base.ModifyDamage(ref damage, ref position, ref inDirection, effects);
    }
}
