/*
 * Carries a mage's fireball from launch to its single contact. OnFire begins an arc in arcAndSeek,
 * and Tick takes each new velocity from that arc. OnCollision then blasts, throws fragments and
 * lays lava as the cards ask, hurts what it touched, and releases the shot last, because the
 * earlier steps still read its position and damage.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Hazards;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Mage;

/// <summary>Swings after its target on a leaning arc and explodes. Cards add frost, sideways fragments and lava.</summary>
public sealed class ProjectileMageFireball : ProjectileController
{
    private const float Rise = 1.04f;
    private const float LeastLean = 35;
    private const float MostLean = 45;

    private ProjectileArcAndSeek? arcAndSeek;

    /// <summary>Units a second over the ground.</summary>
    public required float FireSpeed { get; init; }

    public required float ExplosionPush { get; init; }
    public required ITemplate<Projectile> Fragment { get; init; }
    public required ITemplate<Lava> Lava { get; init; }

    /// <summary>With 0 it does not explode.</summary>
    public float ExplosionRadius { get; set; } = 1;

    public float FragmentDamageModifier { get; set; } = 1;
    public float LavaPoolSize { get; set; } = 1;

    /// <summary>
    /// Until an arc has begun there is nothing to advance, and the velocity stays as it is.
    /// </summary>
    public override void Tick(float deltaTime) => Velocity = arcAndSeek?.Advance(deltaTime, this) ?? Velocity;

    public override void OnCollision(Health? health)
    {
        // A radius of 0 skips the blast alone; fragments, lava and the direct hit still follow.
        if (ExplosionRadius > 0)
        {
            var frost = Projectile.FindEffect<CardEffectBondFireballIce>();
            Explode(
                Projectile.Damage,
                ExplosionPush,
                ExplosionRadius,
                health,
                frost is null ? [] : [new DamageEffectIce(frost.Duration)]
            );
        }
        if (Projectile.HasUpgrade<CardMageFireballFragments>())
        {
            // The two yaws are set outright and not added to the fireball's heading, so the
            // fragments leave along the same line whatever way it flew.
            ThrowFragment(yaw: 90);
            ThrowFragment(yaw: -90);
        }
        if (Projectile.HasUpgrade<CardMageFireballLava>())
            LeaveLava();

        if (health is not null)
            DoDamage(health);
        Release();
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        float lean = EngineRandomHelper.SignedRange(LeastLean, MostLean);
        // The height handed over lies 1.04 above the higher end: from 1.5 down to 0.5 it is 2.54.
        ProjectileArcAndSeek.Begin(
            ref arcAndSeek,
            startPos,
            endPos,
            FireSpeed,
            MathF.Max(startPos.Y, endPos.Y) + Rise,
            lean
        );
        Velocity = arcAndSeek.Velocity;
    }

    private void ThrowFragment(float yaw)
    {
        var fragment = this.TakeOffshoot(Fragment);
        fragment.Rotation = Rotations.Euler(0, yaw, 0);
        fragment.FireFromOtherProjectileWithDamageModifier(Position, Position, Projectile, FragmentDamageModifier);
    }

    private void LeaveLava()
    {
        var pool = GroundHazard.Lay(Projectile.Arena.HazardPoolManager, Lava, Position.WithY(0), SceneObject.Parent);
        // Written even for size 1, so a pool never keeps the scale of an earlier use.
        pool.SceneObject.LocalScale = new Vector3(LavaPoolSize);
        pool.Init(Projectile.Damage, Projectile.HeroId, duration: 1);
    }
}
