/*
 * Moves a slime in a cycle of jump, landing and rest until its landings or its lifetime run out.
 * Tick drives the jump itself, while delayed calls drive the rest: Land schedules StartJump, which
 * either jumps at a monster or schedules itself again. Die can come from Land or from the timer
 * set in OnFire, so the Dying state has to stop both Tick and any StartJump still pending.
 */
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Oozifer;

/// <summary>Jumps from monster to monster, and sends out a shockwave at each landing.</summary>
public sealed class ProjectileOoziferCrazySlime : SlimeController
{
    private const float StartAhead = 0.25f;
    private const float JumpSeconds = 1;
    private const float RestSeconds = 1;
    private const float RetrySeconds = 0.5f;
    private const float DeathSeconds = 1;

    private State state;
    private float jumpStartTime;
    private Vector3 jumpStartPos;
    private Vector3 jumpEndPos;
    private int landings;

    private enum State
    {
        Jumping,
        Cooldown,
        Dying,
    }

    public required ITemplate<Projectile> ExplosionFab { get; init; }
    public required ITemplate<ParticleEmitter> ShockwaveFx { get; init; }
    public required ITemplate<ParticleEmitter> SplooshFx { get; init; }
    public required ITemplate<ParticleEmitter> JumpFx { get; init; }

    /// <summary>Its height, by the seconds of a jump.</summary>
    public required Curve YPosition { get; init; }
    public required float ShockwaveRadius { get; init; }
    public float LifeTime { get; init; } = 10;

    /// <summary>How many it flings out whenever it takes off from the ground.</summary>
    public int ExplosionFragments { get; set; }

    public override void Tick(float deltaTime)
    {
        if (state != State.Jumping)
            return;

        // The path is clamped to its end but the height is not, so the curve is also read slightly
        // past JumpSeconds on the tick that lands.
        float seconds = Time.Now - jumpStartTime;
        Position = Vector3
            .Lerp(jumpStartPos, jumpEndPos, Calc.Clamp01(seconds / JumpSeconds))
            .WithY(YPosition.Evaluate(seconds));
        if (seconds > JumpSeconds)
            Land();
    }

    public override IReadOnlyList<Enemy> FilterAndSortTargets(
        IReadOnlyList<Enemy> possibleTargets,
        IReadOnlyList<Enemy> previousTargets
    ) => [.. possibleTargets.Except(previousTargets)];

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (MaxEnemyHits, landings, ExplosionFragments) = (UsualHitLimit, 0, 0);
        Projectile.IgnoreEnemyCollisions = true;
        SetTangible(true);
        Position = new Vector3(startPos.X, 0, startPos.Z + StartAhead);
        // Goes straight to JumpTo and not through StartJump, so the opening jump throws no
        // fragments.
        JumpTo(endPos);
        this.DoAfter(LifeTime, Die);
    }

    /// <summary>
    /// A jump takes the same time over any distance, and its end is fixed at take-off: a monster
    /// that walks on may be missed.
    /// </summary>
    private void JumpTo(Vector3 point) =>
        (state, jumpStartTime, jumpStartPos, jumpEndPos) = (State.Jumping, Time.Now, Position, point);

    private void Land()
    {
        state = State.Cooldown;
        Show(ShockwaveFx);
        Explode(Projectile.Damage, Projectile.PushForce, ShockwaveRadius);
        // The shockwave may have used up the projectile, and then no further jump may be
        // scheduled.
        if (Projectile.IsSpent)
            return;

        // With the usual limit of 4, landings 1 and 2 are followed by a rest and landing 3 is the
        // last.
        if (++landings >= MaxEnemyHits - 1)
        {
            Die();
            return;
        }
        Animator.SetTrigger(SlimeAnimation.Land);
        this.DoAfter(RestSeconds, StartJump);
    }

    private void StartJump()
    {
        // The lifetime may have run out during the rest, and a dying slime must not return to
        // Jumping.
        if (state == State.Dying)
            return;

        if (FindTargetOnField() is not { } target)
        {
            this.DoAfter(RetrySeconds, StartJump);
            return;
        }

        JumpTo(target.Position);
        // Position is still the take-off point here, since JumpTo records the jump and Tick does
        // the moving.
        Show(JumpFx);
        if (ExplosionFragments == 0)
            return;

        var explosion = this.Spawn<ProjectileOoziferCrazyExplosion>(ExplosionFab, Position);
        explosion.ExplosionFragments = ExplosionFragments;
        explosion.Projectile.FireFromOtherProjectile(Position, Position, Projectile);
        Show(SplooshFx);
    }

    private void Die()
    {
        if (state == State.Dying)
            return;

        state = State.Dying;
        Show(SplooshFx);
        SetTangible(false);
        PlayDeath(DeathSeconds, DestroyProjectile);
    }

    private void Show(ITemplate<ParticleEmitter> effect) => Projectile.Arena.VFXPoolManager.Play(effect, Position);
}
