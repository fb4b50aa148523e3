/*
 * Adds to the straight, disease-giving flight of its base class a chance to launch one more shot
 * on collision. Split spawns that shot, aims it at the monster that FindTarget picks or else off
 * to one side, and passes on the disease values but not BounceChance. OnFire zeroes all of these,
 * so they have to be set anew after each firing.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Oozifer;
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.BattleContent.Amphibion;

/// <summary>The spit as it leaves the die, which may throw off a second one where it hits.</summary>
public sealed class ProjectileAmphibionSpit : ProjectileAmphibionSpitBounce
{
    private const float StrayDegrees = 30;
    private const float SearchHeight = 0.5f;
    private const float SearchDistance = 200;

    private static readonly Vector3 SearchHalfExtents = new(10, 1, 1);

    /// <summary>A monster to the side counts as nearer than it is.</summary>
    private static readonly Vector3 DistanceWeights = new(0.7f, 1, 1);

    public required ITemplate<Projectile> SpitPrefab { get; init; }
    public float BounceChance { get; set; }

    public override void OnCollision(Health? health)
    {
        // The comparison is strict, so a chance of 0 never splits. Splitting comes before the base
        // handling, which may release this shot.
        if (Rng.Value < BounceChance)
            Split();
        base.OnCollision(health);
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        base.OnFire(startPos, endPos, fireData);
        BounceChance = 0;
    }

    private void Split()
    {
        // Fired first and given its disease values after, since OnFire would zero whatever was set
        // before.
        var bounce = this.Spawn<ProjectileAmphibionSpitBounce>(SpitPrefab, Position);
        if (FindTarget() is { } target)
            bounce.Projectile.FireFromOtherProjectile(Position, target, Projectile);
        else
            bounce.Projectile.FireFromOtherProjectile(
                Position,
                Position + Brood.Heading(EngineRandomHelper.Sign() * StrayDegrees),
                Projectile
            );
        (bounce.CritChance, bounce.MaxStack, bounce.CriticalBoost) = (CritChance, MaxStack, CriticalBoost);
    }

    /// <summary>
    /// Sweeps a box 20 wide forward and yields null when it meets no living monster. By the
    /// weights, one 4 to the side counts as 2.8 away and beats one 3 ahead.
    /// </summary>
    private Enemy? FindTarget() =>
        PhysicsQuery
            .BoxCast(
                Position.WithY(SearchHeight),
                SearchHalfExtents,
                Vectors.Forward,
                SearchDistance,
                Layers.Enemy.Mask()
            )
            .Select(hit => hit.Collider.Body?.SceneObject.Find<Enemy>())
            .OfType<Enemy>()
            .Where(enemy => enemy.IsProbablyAlive())
            .MinBy(enemy => ((enemy.HitPoint - Position) * DistanceWeights).LengthSquared());
}
