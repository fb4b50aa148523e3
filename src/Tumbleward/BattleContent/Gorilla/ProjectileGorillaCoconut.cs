/*
 * Rolls a coconut and decides when it breaks. OnFire sets heading and speed and asks the fuse
 * whether this shot is a bomb, Tick turns heading and speed into Velocity, and OnCollision mirrors
 * the heading. Tick and OnCollision each end the shot through Kill when CurrentSpeed is under
 * their own limit. Card effects write CurrentSpeed and Slowdown too, and such a change lasts only
 * if it comes after OnFire.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Hazards;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Gorilla;

/// <summary>Rolls along the ground and glances off each monster. From its first hit it slows down, until it breaks.</summary>
public sealed class ProjectileGorillaCoconut : ProjectileController
{
    private const float Height = 0.18f;
    private const float PlainSlowdown = 0.98f;
    private const float BreaksBelowSpeed = 2;
    private const float BreaksOnHitBelowSpeed = 3;
    private const float ExplosionScale = 2;

    private Vector3 direction;
    private bool isBomb;

    /// <summary>Units a second, at the start.</summary>
    public required float Speed { get; init; }
    public required ITemplate<ParticleEmitter> HitKillParticle { get; init; }
    public required ITemplate<ParticleEmitter> SlowKillParticle { get; init; }
    public required SceneObject Spikes { get; init; }
    public required BombFuse Fuse { get; init; }
    public required ITemplate<BananaBombExplosion> Explosion { get; init; }
    public float CurrentSpeed { get; set; }

    /// <summary>Multiplies its speed at each physics step after its first hit.</summary>
    public float Slowdown { get; set; }
    public float ExplosionDamageMultiplier { get; set; } = 1;

    public void SetSpikesActive(bool active) => Spikes.SetActive(active);

    public override void Tick(float deltaTime)
    {
        // The factor applies once per step whatever deltaTime is, so the step rate affects how far
        // it rolls: at 0.98, a speed of 6 takes 55 steps to fall below 2.
        if (Projectile.TotalEnemiesHit > 0)
            CurrentSpeed *= Slowdown;
        Velocity = direction * CurrentSpeed;
        if (CurrentSpeed < BreaksBelowSpeed)
            Kill(SlowKillParticle);
    }

    public override void OnCollision(Health? health)
    {
        // Read before the hit, which ends a bomb and so takes its bonuses away.
        float blast = Projectile.Damage * ExplosionDamageMultiplier;
        base.OnCollision(health);
        // Only the sideways part flips, so (0.6, 0, 0.8) becomes (-0.6, 0, 0.8). The flip reaches
        // Velocity at the next Tick, after the blast below has taken its direction.
        direction.X = -direction.X;
        if (CurrentSpeed < BreaksOnHitBelowSpeed)
            Kill(HitKillParticle);
        if (isBomb)
            BombFuse.Detonate(this, Explosion, ExplosionScale, blast);
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        SetSpikesActive(false);
        Position = startPos.WithY(Height);
        direction = (endPos - startPos).WithY(0).Normalized();
        (CurrentSpeed, Slowdown, RotateToMatchVelocity) = (Speed, PlainSlowdown, true);
        isBomb = Fuse.Arm(Projectile.HasUpgrade<CardGorillaBondCoconutBond>());
        // A plain coconut has no practical hit limit, so loss of speed is what breaks it.
        MaxEnemyHits = isBomb ? 1 : int.MaxValue;
    }

    private void Kill(ITemplate<ParticleEmitter> particle)
    {
        this.PlayHere(particle);
        Release();
    }
}
