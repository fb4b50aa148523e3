/*
 * Acts on the physics step by its Age, in three stages: wait, pull every step, then blast once.
 * The exploded flag turns PullOrBlast from pulling to damage and afterwards stops the search,
 * while the object stays until its lifetime is over.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.BattleContent.Ultimates;
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;
using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.BattleContent.Necromancer;

/// <summary>A pentagram that drags the monsters to its middle, and then blasts them apart.</summary>
public sealed class UltimateNecroPentaBlast : BaseUltimateController
{
    private const float EarliestPull = 0.1f;
    private const int MostCollidersSeen = 100;

    /// <summary>
    /// Reused by each query; colliders beyond its length are left out of that step.
    /// </summary>
    private readonly Collider[] hits = new Collider[MostCollidersSeen];
    private bool exploded;

    /// <summary>
    /// Bounds the blast as well as the pull, since both use the same search.
    /// </summary>
    public required float PullRadius { get; init; }

    /// <summary>Seconds until it pulls.</summary>
    public required float PullDelay { get; init; }

    /// <summary>Seconds for which it pulls.</summary>
    public required float ExplosionDelay { get; init; }

    /// <summary>It lasts this much longer than <see cref="ExplosionDelay"/>, so this must exceed <see cref="PullDelay"/>.</summary>
    public required float KillDelay { get; init; }

    /// <summary>Units a second, by distance from the middle.</summary>
    public required Curve DistanceToPull { get; init; }
    public required Curve DistanceToPushOnExplosion { get; init; }

    protected override double DamageMultiplier => DVR.CsDamageMultiplierNecro.Value;

    protected override void OnPhysicsStep()
    {
        if (!exploded && Age > MathF.Max(EarliestPull, PullDelay))
        {
            // Set before the loop, so the step that raises it is also the one that blasts. With
            // PullDelay 0.5, ExplosionDelay 2 and KillDelay 1, it pulls after 0.5, blasts at 2.5
            // and is destroyed at 3.
            exploded = Age >= PullDelay + ExplosionDelay;
            int count = PhysicsQuery.OverlapSphere(Position.WithY(0.5f), PullRadius, hits, Layers.Enemy.Mask());
            foreach (var collider in hits.AsSpan(0, count))
            {
                if (collider.TryGetComponentOnBody<Enemy>(out var enemy) && enemy.IsAlive)
                    PullOrBlast(enemy);
            }
        }

        if (Age >= ExplosionDelay + KillDelay)
            SceneObject.Destroy();
    }

    private void PullOrBlast(Enemy enemy)
    {
        // Flattened so that both curves read ground distance and monsters are moved along the
        // ground; the blast reverses this direction to push outward.
        var way = (Position - enemy.Position).WithY(0);
        var (inward, distance) = (way.Normalized(), way.Length());
        if (exploded)
            enemy.Health.TakeDamage(
                HeroId,
                Damage,
                enemy.Position,
                -inward,
                new DamageEffectPush(DistanceToPushOnExplosion.Evaluate(distance))
            );
        else
            enemy.Pull(inward * DistanceToPull.Evaluate(distance));
    }
}
