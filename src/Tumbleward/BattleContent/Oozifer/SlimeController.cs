using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.BattleContent.Oozifer;

/// <summary>A shot that lives on the field for a while, hunts there, and dies with an animation.</summary>
public abstract class SlimeController : ProjectileController
{
    /// <summary>The share of a slime's damage that its goo deals at each sting.</summary>
    public const float GooDamageShare = 0.6f;

    /// <summary>A slime dies one hit short of its limit, which would end it without an animation.</summary>
    protected const int UsualHitLimit = 4;

    private const int AllLayers = ~0;

    private static readonly Vector3 FieldHalfExtents = new(5, 1, 10);

    protected Animator Animator => field ??= SceneObject.Get<Animator>();
    protected RigidBody Body => Projectile.Body;

    /// <summary>Seconds since it was fired.</summary>
    protected float Age => Time.Now - FireTime;

    protected bool HasDealtLastHit => Projectile.TotalEnemiesHit + 1 == MaxEnemyHits;

    protected void SetTangible(bool tangible) => Body.ExcludedLayers = tangible ? 0 : AllLayers;

    protected void PlayDeath(float seconds, Action then)
    {
        Animator.SetTrigger(SlimeAnimation.Die);
        this.DoAfter(seconds, then);
    }

    /// <summary>One physics step of a walk that staggers.</summary>
    protected void Waddle(Vector3 force, float wobble)
    {
        Body.AddForce(force);
        Body.AddForce(new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f)).Normalized() * wobble, ForceMode.Impulse);
        Animator.SetFloat(SlimeAnimation.WalkSpeed, Body.Velocity.Length());
    }

    /// <summary>Keeps a living target, or else takes the nearest monster on the field.</summary>
    protected Enemy? FindTargetOnField()
    {
        if (LivingTarget is { } kept)
            return kept;

        int count = PhysicsQuery.OverlapBox(Vector3.Zero, FieldHalfExtents, Hits, Layers.Enemy.Mask());
        SetTarget(Nearest(Hits.AsSpan(0, count)));
        return Target;
    }

    /// <summary>Passes over monsters that other shots are about to kill.</summary>
    protected Enemy? Nearest(ReadOnlySpan<Collider> colliders, float beyond = float.NegativeInfinity)
    {
        Enemy? nearest = null;
        float least = float.PositiveInfinity;
        foreach (var collider in colliders)
        {
            if (!collider.TryGetComponentOnBody<Enemy>(out var enemy) || !enemy.IsProbablyAlive())
                continue;

            float distance = Vector3.Distance(Position, enemy.Position);
            if (distance > beyond && distance < least)
                (nearest, least) = (enemy, distance);
        }
        return nearest;
    }
}
