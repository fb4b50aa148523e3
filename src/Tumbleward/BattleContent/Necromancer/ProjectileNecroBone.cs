/*
 * Drives a lobbed shot that can land, skip on and land again. OnFire starts the arc, Tick copies
 * the arc's velocity into the shot, and OnCollision either sends the arc on to a new end through
 * Skip or lets the bone end. bounceCount and TotalBounces decide which, and OnFire zeroes both, so
 * extra skips must be granted after it has run. A killing hit shows up in DamageApplied, which can
 * release shrapnel.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Arithmetic;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Necromancer;

/// <summary>A low lob after its target. With cards it skips on, sheds side bones, and bursts what it kills.</summary>
public sealed class ProjectileNecroBone : ProjectileController
{
    private ProjectileArcAndSeek? arcAndSeek;
    private int bounceCount;

    /// <summary>Units a second over the ground.</summary>
    public required float Speed { get; init; }

    /// <summary>How short and how long a skip may be.</summary>
    public required MinMax BounceDistance { get; init; }

    /// <summary>Degrees by which a skip may turn toward a monster.</summary>
    public required float MaxBounceAngle { get; init; }
    public required ITemplate<ParticleEmitter> SkipParticle { get; init; }
    public required ITemplate<ParticleEmitter> KillParticle { get; init; }
    public int TotalBounces { get; set; }

    /// <summary>The scale of its shrapnel.</summary>
    public float ExplosionSize { get; set; } = 1;

    /// <summary>
    /// With TotalBounces at 2, counts 0 and 1 skip and count 2 ends the bone, so it can land three
    /// times in all.
    /// </summary>
    public override bool CanBounce => bounceCount < TotalBounces;

    /// <summary>
    /// The rise is an eighth of the ground distance and stops growing at 12.8 units. From height 1
    /// to height 0 across 8 units, the top is 1 + 1 = 2.
    /// </summary>
    public static float GetArcHeight(Vector3 from, Vector3 to) =>
        MathF.Max(from.Y, to.Y) + MathF.Min(0.125f * (to - from).WithY(0).Length(), 1.6f);

    public override void Tick(float deltaTime) => Velocity = arcAndSeek?.Advance(deltaTime, this) ?? Velocity;

    public override void OnCollision(Health? health)
    {
        if (bounceCount == 0 || Projectile.HasUpgrade<CardNecromancerBondBounceSplit>())
            Split();
        // Settled before the count goes up: with TotalBounces at 1, asking again after the first
        // hit would answer "last" and destroy a bone that has just skipped.
        bool isLast = !CanBounce;
        if (isLast)
            this.PlayHere(KillParticle);
        else
            Skip();
        bounceCount++;

        // The last hit comes before the bone ends, which would take its bonuses and cards away.
        base.OnCollision(health);
        if (isLast && !Projectile.IsSpent)
            DestroyProjectile();
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (MaxEnemyHits, RotateToMatchVelocity, AutoKillOutOfBounds) = (100, true, true);
        (TotalBounces, bounceCount) = (0, 0);
        ProjectileArcAndSeek.Begin(ref arcAndSeek, startPos, endPos, Speed, GetArcHeight(startPos, endPos));
    }

    protected override void DamageApplied(Health health)
    {
        base.DamageApplied(health);
        if (!health.IsAlive && Projectile.TryGetCardWithLevel<CardNecromancerBoneExplosion>(out var explosion))
            ProjectileNecroBoneShrapnel.Burst(this, explosion.Card.ShrapnelFab, Position, ExplosionSize);
    }

    private void Split()
    {
        if (!Projectile.TryGetCardWithLevel<CardNecromancerBoneSplit>(out var split))
            return;

        this.FireOffshoot(split.Card.SplitPrefab, Vectors.Left);
        this.FireOffshoot(split.Card.SplitPrefab, Vectors.Right);
    }

    private void Skip()
    {
        var heading = Velocity.WithY(0).Normalized();
        SetTarget(FindEnemyAhead(heading));
        // With nobody suitable ahead it aims at the ground straight on, at a random length within
        // BounceDistance.
        var end = Target?.HitPoint ?? Position.WithY(0) + (heading * BounceDistance.GetRandomValue());
        arcAndSeek?.Bounce(Position, end, Speed, GetArcHeight(Position, end));
        this.PlayHere(SkipParticle);
    }

    private Enemy? FindEnemyAhead(Vector3 heading)
    {
        List<Enemy> candidates = [];
        foreach (var collider in EnemiesWithin(BounceDistance.Max))
        {
            if (!collider.TryGetComponentOnBody<Enemy>(out var enemy))
                continue;

            var way = (enemy.Position - Position).WithY(0);
            // The search above only caps the range, so the shortest skip is checked here, over the
            // ground and without height.
            if (BounceDistance.Contains(way.Length()) && Vectors.Angle(heading, way) < MaxBounceAngle)
                candidates.Add(enemy);
        }
        return candidates.Count > 0 ? candidates.GetRandom() : null;
    }
}
