using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;
using Tumbleward.Infrastructure.Pooling;

namespace Tumbleward.BattleContent.Hazards;

/// <summary>A pool on the ground that attacks the monsters in it, from its first frame and at intervals, until it dries up.</summary>
public abstract class GroundHazard : Component
{
    private const int MostCollidersSeen = 50;
    private const float SpreadSeconds = 0.25f;
    private const float DrySeconds = 0.4f;

    private float spawnTime;
    private float attackCountDown;
    private Vector3 builtScale;

    /// <summary>The pool it goes back to when it dries up; without one it is destroyed.</summary>
    private Pool<Component>? home;

    /// <summary>Its reach at scale 1. The object's scale enlarges it.</summary>
    public required float Radius { get; init; }

    /// <summary>Spreads at the start and shrinks away at the end.</summary>
    public required SceneObject Picture { get; init; }

    /// <summary>The source of its damage.</summary>
    public string HeroId { get; set; } = "";

    /// <summary>Seconds between attacks.</summary>
    public abstract float Interval { get; }

    /// <summary>Seconds.</summary>
    public abstract float Lifetime { get; }

    /// <summary>
    /// Lays a pool from the arena's pools at a place on the ground under <paramref name="parent"/>, as a new one would
    /// be; it goes back when it dries up.
    /// </summary>
    public static T Lay<T>(HazardPoolManager pools, ITemplate<T> template, Vector3 position, SceneObject? parent)
        where T : GroundHazard
    {
        var pool = pools.GetPoolOfFreshCopies(template);
        var hazard = (T)pool.GetAt(position, parent);
        hazard.SceneObject.LocalScale = hazard.builtScale;
        hazard.home = pool;
        hazard.Spread();
        return hazard;
    }

    protected abstract void Attack(Health health);

    protected void Hurt(Health health, float damage, params ReadOnlySpan<DamageEffect> effects) =>
        health.TakeDamage(HeroId, damage, Position, Vectors.Forward, effects);

    protected override void OnCreated()
    {
        builtScale = SceneObject.LocalScale;
        Spread();
    }

    protected override void OnFrame()
    {
        attackCountDown -= Time.Delta;
        if (attackCountDown <= 0)
        {
            AttackAllWithin();
            attackCountDown = Interval;
        }

        float age = Time.Now - spawnTime;
        float spread = Ease.OutBack.Apply(Calc.Clamp01(age / SpreadSeconds));
        Picture.LocalScale = new Vector3(spread * Ease.OutQuad.Apply(Calc.Clamp01((Lifetime - age) / DrySeconds)));
        if (age > Lifetime)
            DryUp();
    }

    /// <summary>Starts from nothing, and attacks at its first frame.</summary>
    private void Spread()
    {
        (spawnTime, attackCountDown) = (Time.Now, 0);
        Picture.LocalScale = Vector3.Zero;
    }

    private void DryUp()
    {
        if (home is { } pool)
        {
            home = null;
            pool.Release(this);
        }
        else
        {
            SceneObject.Destroy();
        }
    }

    private void AttackAllWithin()
    {
        var hits = Runtime.Local<Reach>().Hits;
        int count = PhysicsQuery.OverlapSphere(Position, Radius * SceneObject.WorldScale.X, hits, Layers.Enemy.Mask());
        foreach (var collider in hits.AsSpan(0, count))
        {
            if (collider.IsEnemy(out var health))
                Attack(health);
        }
    }

    /// <summary>What all pools find in reach, one at a time: a pool's attacks never wait on another pool's.</summary>
    private sealed class Reach
    {
        public Collider[] Hits { get; } = new Collider[MostCollidersSeen];
    }
}
