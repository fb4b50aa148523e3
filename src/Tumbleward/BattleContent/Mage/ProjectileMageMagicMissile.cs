/*
 * Steers a missile by acceleration instead of a fixed path. OnFire throws it up and sideways, and
 * each Tick adds either a pull toward the living target or, without one, a level push while Search
 * looks for a new target. The speed limit turns added pull into a change of direction. On contact,
 * cards may send out split shots before the base class deals with the hit.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Mage;

/// <summary>Leaves upward and to one side, then curls onto its target. When that dies, it looks for another.</summary>
public sealed class ProjectileMageMagicMissile : ProjectileController
{
    private const float FullPull = 100;
    private const float PullRange = 5;

    /// <summary>Seconds before the pull begins to grow whatever the distance, and again until it is full.</summary>
    private const float PullDelay = 0.4f;

    private const float CruisePull = 20;
    private const float SearchRadius = 10;
    /// <summary>
    /// This many misses, one for each tick, are allowed before a pause of SearchPause seconds.
    /// </summary>
    private const int SearchesInARow = 3;
    private const float SearchPause = 0.25f;
    private const float SplitDegrees = 30;

    private int retries;
    private float nextSearchTime;

    /// <summary>Units a second.</summary>
    public required float MaxSpeed { get; init; }

    public override void Tick(float deltaTime)
    {
        Vector3 acceleration;
        if (LivingTarget is { } target)
        {
            acceleration = PullToward(target.HitPoint);
        }
        else
        {
            // The push has no vertical part, so a missile that lost its target gathers way over
            // the ground instead of climbing on.
            acceleration = Velocity.WithY(0).Normalized() * CruisePull;
            Search();
        }
        Velocity = (Velocity + (acceleration * deltaTime)).ClampLength(MaxSpeed);
    }

    /// <summary>
    /// Splits depend on the cards alone, so a contact without health sends them too. With both
    /// cards, two shots leave, at -30 and 30 degrees.
    /// </summary>
    public override void OnCollision(Health? health)
    {
        if (Projectile.TryGetCardWithLevel<CardMageMagicMissileSplitLeft>(out var left))
            Split(-SplitDegrees, left.Card.SplitProjectile);
        if (Projectile.TryGetCardWithLevel<CardMageMagicMissileSplitRight>(out var right))
            Split(SplitDegrees, right.Card.SplitProjectile);
        base.OnCollision(health);
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (retries, nextSearchTime) = (0, 0);
        var ahead = (endPos - Position).WithY(0).Normalized();
        // With the end straight above or below the start no level direction is left, so a fixed
        // one stands in.
        if (ahead == Vector3.Zero)
            ahead = Vectors.Forward;
        var climb = Vectors.RotateTowards(ahead * MaxSpeed, Vectors.Up, Rng.Range(30f, 40f));
        // Rolling the climb about the line ahead tips it to one side without changing its speed or
        // its angle to that line.
        Velocity = Rotations.AngleAxis(EngineRandomHelper.SignedRange(25, 50), ahead).Rotate(climb);
    }

    private Vector3 PullToward(Vector3 point)
    {
        var way = point - Position;
        // Nearness grows from 0 at 5 units to 1 at the target, lateness from 0 at 0.4 seconds to 1
        // at 0.8. The larger one is squared: at 4 units and 0.7 seconds they are 0.2 and 0.75,
        // which gives 0.5625 and a pull of about 56.
        float nearness = Calc.InverseLerp(PullRange, 0, way.Length());
        float lateness = Calc.InverseLerp(PullDelay, 2 * PullDelay, Time.Now - FireTime);
        return way.Normalized() * FullPull * Ease.InQuad.Apply(MathF.Max(nearness, lateness));
    }

    private void Search()
    {
        if (Time.Now < nextSearchTime)
            return;

        if (FindForemost() is { } found)
        {
            ClearTarget();
            (Target, retries) = (found, 0);
        }
        else if (++retries == SearchesInARow)
        {
            (retries, nextSearchTime) = (0, Time.Now + SearchPause);
        }
    }

    /// <summary>
    /// Picks the collider with the lowest Z, not the closest one. Null, which Search counts as a
    /// miss, means that nothing was in range or that no Enemy sits above the collider.
    /// </summary>
    private Enemy? FindForemost()
    {
        Collider? foremost = null;
        foreach (var collider in EnemiesWithin(SearchRadius))
        {
            if (foremost is null || collider.Position.Z < foremost.Position.Z)
                foremost = collider;
        }
        return foremost?.SceneObject.FindInParents<Enemy>();
    }

    private void Split(float yaw, ITemplate<Projectile> split)
    {
        // Measured from the fixed forward direction, not the missile's course: 30 degrees gives
        // 1.2 units sideways and about 2.08 forward.
        var hop = Rotations.Euler(0, yaw, 0).Rotate(Vectors.Forward) * ProjectileMageMagicMissileSplit.HopLength;
        var shot = Projectile;
        Projectile
            .TakeOffshoot(
                shot.Arena.ProjectilePoolManager.GetPoolOfFreshCopies(split),
                Position,
                shot.Arena.SceneObject
            )
            .Fire(
                shot.HeroId,
                Position,
                Position + hop,
                heroSkill: 0,
                shot.DamageModifier,
                shot.PushForceModifier,
                shot.HeroCriticalChance,
                shot.ActiveCards
            );
    }
}
