/*
 * Moves a spark in ballistic hops. CreateRoute picks a landing point, sets the launch velocity and
 * gravity, and switches enemy collisions off; Tick bends the path and switches them on again once
 * the spark falls. OnCollision lays another route while bounces remain. OnFire allows no bounces,
 * so SetTotalBounces has to be called after firing to grant them.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Arithmetic;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.BattleContent.Mage;

/// <summary>A spark that hops from a missile's hit toward monsters nearby. It only hurts on its way down.</summary>
public sealed class ProjectileMageMagicMissileSplit : ProjectileController
{
    /// <summary>How far on, in units along its way, a bouncing split missile looks for its next victim.</summary>
    public const float HopLength = 2.4f;
    private const float HopHeight = 1;
    /// <summary>
    /// A monster within this distance of the wanted landing point draws the hop onto itself.
    /// </summary>
    private const float SnapRadius = 1.4f;
    private const int MostVictims = 5;

    /// <summary>How far it leads a monster that it hops at, each second.</summary>
    private static readonly Vector3 Lead = new(0, 0, -0.12f);

    /// <summary>
    /// Solved anew with each route, because the pull that fits HopHeight depends on the hop.
    /// </summary>
    private Vector3 gravity;
    private Vector3 baseDirection;
    private int totalBounces;
    private int bounceCount;

    /// <summary>Units a second over the ground.</summary>
    public required float Speed { get; init; }

    public override void ForgetLastUse()
    {
        base.ForgetLastUse();
        (gravity, baseDirection, totalBounces, bounceCount) = (Vector3.Zero, Vector3.Zero, 0, 0);
    }

    /// <summary>
    /// A negative count becomes 0. Contacts already counted in bounceCount stay counted.
    /// </summary>
    public void SetTotalBounces(int bounces) => (totalBounces, CanBounce) = (Math.Max(0, bounces), bounces > 0);

    /// <summary>
    /// Multiplies what is there, so repeated calls build up.
    /// </summary>
    public void SetDamageModifier(float multiplier) => Projectile.DamageModifier *= multiplier;

    public override void Tick(float deltaTime)
    {
        Velocity += gravity * deltaTime;
        if (Velocity.Y < 0)
            Projectile.IgnoreEnemyCollisions = false;
    }

    public override void OnCollision(Health? health)
    {
        // The route is laid before the contact is counted. With a total of 2, the first and second
        // contacts each lay one, and the second then clears CanBounce.
        if (CanBounce)
            CreateRoute(Position, Position + (baseDirection * HopLength));
        if (++bounceCount >= totalBounces)
            CanBounce = false;
        base.OnCollision(health);
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        MaxEnemyHits = MostVictims;
        SetTotalBounces(0);
        CreateRoute(startPos, endPos);
    }

    private void CreateRoute(Vector3 from, Vector3 wantedEnd)
    {
        var victim = FindNearest(wantedEnd);
        // Without a victim the spark lands on the wanted point itself, and no lead is applied.
        var end = victim?.HitPoint ?? wantedEnd;
        baseDirection = (end - from).WithY(0).Normalized();
        // Keeps the rising spark from striking the monster that it has just touched.
        Projectile.IgnoreEnemyCollisions = true;
        // If no arc reaches the end at this speed, the former velocity and gravity stay in force.
        if (
            Trajek.SolveBallisticArcLateral(
                from,
                Speed,
                end,
                victim is null ? Vector3.Zero : Lead,
                HopHeight,
                out var launch,
                out float fall,
                out _
            )
        )
            (Velocity, gravity) = (launch, Vectors.Down * fall);
    }

    private Enemy? FindNearest(Vector3 point)
    {
        Collider? nearest = null;
        // Hits is a reused buffer, so only as many entries as the query reports belong to this
        // search.
        foreach (
            var collider in Hits.AsSpan(0, PhysicsQuery.OverlapSphere(point, SnapRadius, Hits, Layers.Enemy.Mask()))
        )
        {
            if (
                nearest is null
                || Vector3.Distance(collider.Position, point) < Vector3.Distance(nearest.Position, point)
            )
                nearest = collider;
        }
        return nearest?.SceneObject.FindInParents<Enemy>();
    }
}
