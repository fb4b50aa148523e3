/*
 * Steers an orb toward a monster ahead of it until its count of hits reaches MaxHits; then the orb
 * shrinks and is destroyed. OnCreated notes the collider's radius, OnFire resets the state and
 * launches, and Tick steers and shrinks. ModifyDamage sets isDying, which Tick and both routines
 * read. Since OnFire overwrites MaxHits and Scale, cards that change them have to act after it.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Arithmetic;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.BattleContent.Electra;

/// <summary>A slow orb that homes on the monsters ahead, zaps all that it touches and shrinks away when its hits are spent.</summary>
public sealed class ProjectileElectraBallLightning : ProjectileController
{
    private const float WantedY = 1.4f;
    private const int AnyNumber = 1000;
    /// <summary>
    /// From a scale of 1 the shrinking takes (1 - 0.2) / 0.5 = 1.6 seconds; a bigger orb takes
    /// longer.
    /// </summary>
    private const float ShrinkPerSecond = 0.5f;
    private const float SmallestScale = 0.2f;
    private const float ContactArcSeconds = 0.2f;

    private static readonly MinMax FanDegrees = new(30, 60);
    /// <summary>
    /// Half extents: FindNextTarget centres the box 4 units ahead, so that it covers 10 to either
    /// side and 0 to 8 in front.
    /// </summary>
    private static readonly Vector3 SearchExtents = new(10, 1, 4);

    private float stdCapsuleRadius;
    private bool isDying;

    /// <summary>Units a second squared.</summary>
    public required float Acceleration { get; init; }

    /// <summary>Units a second.</summary>
    public required float MaxSpeed { get; init; }

    public required int BaseHits { get; init; }
    public required ITemplate<Beam> LightningBoltMinorVisualsPrefab { get; init; }
    public required ITemplate<ProjectileElectraLightningBoltMajor> LightningBoltMajorPrefab { get; init; }

    /// <summary>Its object carries the whole look of the orb.</summary>
    public required ParticleEmitter MainParticleSystem { get; init; }

    public required CapsuleCollider Collider { get; init; }

    /// <summary>Seconds between two long-range bolts.</summary>
    public float LightningBoltInterval { get; init; } = 1;

    /// <summary>It starts to shrink on this many monsters.</summary>
    public int MaxHits { get; set; }

    /// <summary>Of its look and of its reach.</summary>
    public float Scale
    {
        get;
        set
        {
            field = value;
            // Worked from the radius noted at creation, not from the present one, so that repeated
            // changes do not compound.
            Collider.Radius = stdCapsuleRadius * value;
            MainParticleSystem.SceneObject.LocalScale = new Vector3(value);
        }
    } = 1;

    public void StartLongRangeLightningBolts(float rangeMultiplier) =>
        StartRoutine(FireLongRangeLightningBolts(rangeMultiplier));

    public override void Tick(float deltaTime)
    {
        if (isDying)
            Scale -= ShrinkPerSecond * deltaTime;
        if (isDying && Scale < SmallestScale)
        {
            DestroyProjectile();
            return;
        }

        // Looks again when the target is dead or the orb has passed it. With no living target, the
        // orb accelerates straight up the field.
        if (LivingTarget is not { } target || target.HitPoint.Z < Position.Z)
            SetTarget(FindNextTarget(), reserveDamage: 0);
        var desired = LivingTarget is { } next ? WayTo(next.HitPoint).Normalized() : Vectors.Forward;
        // Adds to the velocity instead of replacing it, so the orb swings round in a curve, and
        // one that was launched slowly gains speed up to MaxSpeed.
        Velocity = (Velocity + (desired * Acceleration * deltaTime)).ClampLength(MaxSpeed);
    }

    public override void OnCollision(Health? health)
    {
        if (health?.SceneObject.FindInParents<Enemy>() is { } enemy)
            ShowContactArc(enemy);
        base.OnCollision(health);
    }

    protected override void OnCreated() => stdCapsuleRadius = Collider.Radius;

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (MaxEnemyHits, RotateToMatchVelocity, AutoKillOutOfBounds, CanBounce) = (AnyNumber, true, true, true);
        (MaxHits, Scale, isDying) = (BaseHits, 1, false);
        Velocity = WayTo(endPos).Normalized() * MaxSpeed;
        if (fireData.TotalProjectiles > 1)
        {
            // In a volley, shots 0, 2 and 4 turn by 30 to 60 degrees one way and shots 1, 3 and 5
            // the other way; a lone shot flies straight.
            int side = fireData.Index % 2 == 0 ? 1 : -1;
            Velocity = Rotations.Euler(0, side * FanDegrees.GetRandomValue(), 0).Rotate(Velocity);
        }
        Velocity *= Projectile.FindEffect<CardEffectBondThunderSnare>()?.SpeedMultiplier ?? 1;
    }

    protected override void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        base.ModifyDamage(ref damage, ref position, ref inDirection, effects);
        // Once set, it stays set until OnFire clears it, even if MaxHits is raised later.
        isDying |= Projectile.TotalEnemiesHit >= MaxHits;
    }

    private Vector3 WayTo(Vector3 point) => point.WithY(WantedY) - Position;

    /// <summary>The monster ahead that takes the least turning.</summary>
    private Enemy? FindNextTarget()
    {
        var centre = Position + (Vectors.Forward * SearchExtents.Z);
        int count = PhysicsQuery.OverlapBox(centre, SearchExtents, Hits, Layers.Enemy.Mask());
        Enemy? best = null;
        float leastTurn = float.MaxValue;
        foreach (var hit in Hits.AsSpan(0, count))
        {
            if (!hit.TryGetComponentOnBody<Enemy>(out var enemy) || enemy == Target || enemy.HitPoint.Z <= Position.Z)
                continue;

            float turn = Vectors.Angle(Velocity, WayTo(enemy.HitPoint));
            if (turn < leastTurn)
                (best, leastTurn) = (enemy, turn);
        }
        return best;
    }

    private void ShowContactArc(Enemy enemy)
    {
        var arc = LightningBoltMinorVisualsPrefab.Instantiate(
            Position,
            Quaternion.Identity,
            Projectile.Arena.SceneObject
        );
        (arc.From, arc.To) = (Position, enemy.HitPoint);
        arc.SceneObject.DestroyAfter(ContactArcSeconds);
        StartRoutine(UpdateLightningBoltVisuals(arc));
    }

    /// <summary>
    /// Drags the start of the arc along with the orb, while its end stays where the monster was
    /// touched. It stops when the arc is destroyed or the orb starts to die.
    /// </summary>
    private IEnumerator<Wait> UpdateLightningBoltVisuals(Beam arc)
    {
        while (!isDying && !arc.IsDestroyed)
        {
            arc.From = Position;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The wait comes first, so the first bolt leaves one interval after the start. A multiplier of
    /// 0.5 searches 5 units to either side and 2 ahead and behind. The farthest is the one with the
    /// greatest Z, not the greatest distance; with no monster found, MaxBy gives null and the loop
    /// waits again.
    /// </summary>
    private IEnumerator<Wait> FireLongRangeLightningBolts(float rangeMultiplier)
    {
        while (!isDying)
        {
            yield return Wait.Seconds(LightningBoltInterval);
            if (
                EnemySearch.InBox(Position, SearchExtents * rangeMultiplier).MaxBy(enemy => enemy.HitPoint.Z)
                is not { } farthest
            )
                continue;

            var bolt = LightningBoltMajorPrefab.Instantiate(Position, Quaternion.Identity, SceneObject);
            bolt.BoltTarget = farthest;
            bolt.Projectile.FireFromOtherProjectile(Position, farthest, Projectile);
        }
    }
}
