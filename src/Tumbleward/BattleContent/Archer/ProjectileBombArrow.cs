/*
 * Flies an arrow along a seeking arc that passes over monsters at first, then bursts on whatever
 * it touches. OnFire sets the arc and the depth at which the arrow arms, Tick steers it and lifts
 * the collision ban at that depth, and OnCollision deals the blast, lays the lake if the card is
 * there, hurts the monster it struck and releases the arrow. Blast, lake and direct hit share one
 * poison rate, taken from the projectile's damage.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Hazards;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.BattleContent.Archer;

/// <summary>Arcs after its target and bursts in a cloud of poison, which with its card stays as a lake.</summary>
public sealed class ProjectileBombArrow : ProjectileController
{
    private const float Rise = 1;

    /// <summary>The share of its least flight after which it can touch monsters.</summary>
    private const float ArmingShare = 0.9f;

    private ProjectileArcAndSeek? arcAndSeek;
    private float armingZ;

    /// <summary>Units a second over the ground.</summary>
    public required float Speed { get; init; }

    public required float ExplosionDamageMultiplier { get; init; }
    public required float ExplosionRadius { get; init; }
    public required float ExplosionPush { get; init; }

    /// <summary>The share of its damage that the poison deals each second.</summary>
    public required float PoisonDpsMultiplier { get; init; }

    public required ITemplate<PoisonLake> PoisonLake { get; init; }

    private float PoisonDps => PoisonDpsMultiplier * Projectile.Damage;

    public override void Tick(float deltaTime)
    {
        // Without an arc the last velocity is kept.
        Velocity = arcAndSeek?.Advance(deltaTime, this) ?? Velocity;
        if (Position.Z >= armingZ)
            Projectile.IgnoreEnemyCollisions = false;
    }

    public override void OnCollision(Health? health)
    {
        // The struck monster is left out of this blast, because DoDamage below hits it directly;
        // with no health there is nothing to leave out.
        Explode(
            ExplosionDamageMultiplier * Projectile.Damage,
            ExplosionPush,
            ExplosionRadius,
            health,
            new DamageEffectPoison(PoisonDps)
        );
        if (Projectile.FindEffect<CardEffectBombArrowPoisonLake>() is { } lake)
            GroundHazard
                .Lay(Projectile.Arena.HazardPoolManager, PoisonLake, Position.WithY(0), SceneObject.Parent)
                .Init(PoisonDps, Projectile.HeroId, lake.LakeDuration);

        if (health is not null)
            DoDamage(health);
        Release();
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        float minZTravel = (float)DVR.BombArrowMinDistance.Value;
        Projectile.IgnoreEnemyCollisions = true;
        // From a start at Z 2 with a least distance of 5 it arms at 6.5, while its end lies at 7
        // or beyond, so it arms before the planned end.
        armingZ = startPos.Z + (ArmingShare * minZTravel);
        var end = endPos.WithZ(MathF.Max(endPos.Z, startPos.Z + minZTravel));
        ProjectileArcAndSeek.Begin(ref arcAndSeek, startPos, end, Speed, MathF.Max(startPos.Y, end.Y) + Rise);
        Velocity = arcAndSeek.Velocity;
    }

    protected override void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        effects.Add(new DamageEffectPoison(PoisonDps));
        base.ModifyDamage(ref damage, ref position, ref inDirection, effects);
    }
}
