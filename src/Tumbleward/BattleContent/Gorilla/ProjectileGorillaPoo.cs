using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;

namespace Tumbleward.BattleContent.Gorilla;

/// <summary>A lob that dirties its victim, and splashes the dirt and half its damage on the monsters around.</summary>
public sealed class ProjectileGorillaPoo : ProjectileLob
{
    private const float SplashShare = 0.5f;

    public required float ExplosionRadius { get; init; }
    public required float ExplosionPush { get; init; }

    /// <summary>Seconds.</summary>
    public required float SlowdownEffectDuration { get; init; }
    public required float SlowdownEffectSpeedMultiplier { get; init; }

    private DamageEffectDirty Dirt =>
        field ??= new(SlowdownEffectDuration, SlowdownEffectSpeedMultiplier, DamageMultiplier: 1);

    public override void OnCollision(Health? health)
    {
        // Read before the hit, which sends the poo back to its pool and so takes its bonuses away.
        float splash = SplashShare * Projectile.Damage;
        base.OnCollision(health);
        Explode(splash, ExplosionPush, ExplosionRadius, health, Dirt);
        Release();
    }

    protected override void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        effects.Add(Dirt);
        base.ModifyDamage(ref damage, ref position, ref inDirection, effects);
    }
}
