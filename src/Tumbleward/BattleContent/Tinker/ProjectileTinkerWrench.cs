/*
 * Throws the wrench in an arc that follows its target, and sends a heal to the castle when the
 * throw hits. If `ActivateSpinUpAttack` was called after `OnFire`, the hit switches from `Fly` to
 * `SpinUp`: the wrench rises, stays over the target and falls for a second hit.
 * `IgnoreEnemyCollisions` decides when it can touch monsters: not at the start of the throw, nor
 * while rising.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Arithmetic;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Tinker;

/// <summary>Spins at its target and mends the castle with each hit. With its card it then flies up and comes down again.</summary>
public sealed class ProjectileTinkerWrench : ProjectileController
{
    private const float Rise = 0.1f;

    /// <summary>The share of the die's z from which on it can touch monsters.</summary>
    private const float ArmingShare = 0.9f;
    private const float FlightSpin = 1440;
    private const float RisingSpin = 1220;
    private const float SpinGravity = 18;
    private const float MostOffTarget = 0.2f;
    private const float BehindTarget = 0.1f;
    private const float HeadDownDegrees = 180;
    private const float TurnOverSeconds = 0.18f;

    /// <summary>
    /// Against `SpinGravity` this means about 0.54 to 0.63 s of rising, and 2.6 to 3.6 units of
    /// height.
    /// </summary>
    private static readonly MinMax SpinStartYVelocity = new(9.7f, 11.4f);

    private ProjectileArcAndSeek? arcAndSeek;
    private State currentState;
    private float armingZ;
    private float spinUpDamageMultiplier;
    /// <summary>
    /// The vertical speed, kept apart because `HangOverTarget` rebuilds `Velocity` in each tick.
    /// </summary>
    private float climb;
    private Vector3 spinTargetOffset;

    private enum State
    {
        Fly,
        SpinUp,
    }

    /// <summary>Units a second over the ground.</summary>
    public required float Speed { get; init; }

    /// <summary>The share of a hit's damage by which it heals the castle.</summary>
    public required float BaseHealPerHit { get; init; }
    public required SpriteRenderer Wrench { get; init; }
    public required SceneObject RotateTrail { get; init; }
    public required ITemplate<WrenchHeal> WrenchHealFab { get; init; }

    public float HealPerHit { get; set; }
    public float DamageMultiplierWhenCastleFullHp { get; set; } = 1;

    private Health Castle => Projectile.Arena.DiceArea.Health;

    /// <summary>
    /// Must follow `OnFire`, which puts the hits back to 1. The 2 is also what tells `OnCollision`
    /// to start the spin.
    /// </summary>
    public void ActivateSpinUpAttack(float damageMultiplier)
    {
        (MaxEnemyHits, CanBounce, spinUpDamageMultiplier) = (2, true, damageMultiplier);
        // The same product as in `DamageBookedPerHit` for the spin; change both together.
        ReserveDamageToTarget(Projectile.Damage * damageMultiplier);
    }

    // The throw booked its damage and the spin its own, larger one.
    protected override float DamageBookedPerHit =>
        currentState == State.Fly ? Projectile.Damage : Projectile.Damage * spinUpDamageMultiplier;

    public override void Tick(float deltaTime)
    {
        if (currentState == State.Fly)
            Fly(deltaTime);
        else
            HangOverTarget(deltaTime);
    }

    public override void OnCollision(Health? health)
    {
        // Comes before the state changes, so that the base still handles this hit as a throw.
        base.OnCollision(health);
        if (currentState != State.Fly || MaxEnemyHits == 1 || Projectile.IsSpent)
            return;

        currentState = State.SpinUp;
        Projectile.IgnoreEnemyCollisions = true;
        climb = SpinStartYVelocity.GetRandomValue();
        spinTargetOffset = new Vector3(
            EngineRandomHelper.SignedRange(0, MostOffTarget),
            0,
            EngineRandomHelper.SignedRange(0, MostOffTarget) + BehindTarget
        );
        Velocity = Vectors.Up * climb;
        RotateTrail.SetActive(false);
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        // Ends a turn begun by `StartFalling`, which would go on overwriting the degrees reset
        // below.
        Tween.KillAll(Wrench);
        (Wrench.Degrees, Wrench.SceneObject.LocalScale) = (0, Vector3.One);
        RotateTrail.SetActive(true);
        (currentState, MaxEnemyHits, CanBounce) = (State.Fly, 1, false);
        (HealPerHit, DamageMultiplierWhenCastleFullHp) = (BaseHealPerHit, 1);
        Projectile.IgnoreEnemyCollisions = true;
        // A start at z -5 arms the wrench from -4.5 on.
        armingZ = startPos.Z * ArmingShare;
        // The end is never behind the start in z, and the arc peaks 0.1 above the higher of the
        // two points.
        ProjectileArcAndSeek.Begin(
            ref arcAndSeek,
            startPos,
            endPos.WithZ(MathF.Max(startPos.Z, endPos.Z)),
            Speed,
            MathF.Max(startPos.Y, endPos.Y) + Rise
        );
    }

    protected override void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        // The castle's full health raises only the throw: 10 with factors of 2 and 1.3 becomes 26.
        // Without the bond its factor is 1.
        bool isThrow = currentState == State.Fly;
        if (!isThrow)
            (damage, inDirection) = (damage * spinUpDamageMultiplier, Vectors.Forward);
        else if (Castle.HasFullHp)
            damage *=
                DamageMultiplierWhenCastleFullHp
                * (Projectile.FindEffect<CardEffectBondPerfectShot>()?.DamageMultiplier ?? 1);

        // The heal is taken from the damage after the base has changed it: 40 at a `HealPerHit` of
        // 0.1 mends 4. The second hit sends none.
        base.ModifyDamage(ref damage, ref position, ref inDirection, effects);
        if (isThrow)
            WrenchHealFab
                .Instantiate(Position, Quaternion.Identity, SceneObject.Parent)
                .Fire(Castle, HealPerHit * damage);
    }

    private void Fly(float deltaTime)
    {
        Velocity = arcAndSeek?.Advance(deltaTime, this) ?? Velocity;
        if (Position.Z >= armingZ)
            Projectile.IgnoreEnemyCollisions = false;
        // The spin follows the speed: 1440 degrees a second at `Speed`, 720 at half of it.
        Wrench.Degrees -= deltaTime * FlightSpin * Velocity.Length() / Speed;
    }

    private void HangOverTarget(float deltaTime)
    {
        climb -= SpinGravity * deltaTime;
        // Closes the whole sideways gap within one tick, so the wrench sticks to a moving monster;
        // without a living one it goes straight up and down.
        var drift = LivingTarget is { } target ? target.HitPoint + spinTargetOffset - Position : Vector3.Zero;
        Velocity = (drift / deltaTime).WithY(climb);

        if (climb > 0)
            Wrench.Degrees -= deltaTime * RisingSpin * Ease.InSine.Apply(Calc.Clamp01(Velocity.Length() / Speed));
        else if (Projectile.IgnoreEnemyCollisions)
            StartFalling();
        // Looks nearer when high up: normal size up to a height of 0.8, growing to 1.3 at 3.
        Wrench.SceneObject.LocalScale = new Vector3(
            1 + (0.3f * Ease.InCubic.Apply(Calc.InverseLerp(0.8f, 3, Position.Y)))
        );
    }

    private void StartFalling()
    {
        // Forgets the first hit, so that the same monster can be struck again.
        Projectile.ClearPreviousHits();
        // Also keeps `HangOverTarget` from calling this a second time.
        Projectile.IgnoreEnemyCollisions = CanBounce = false;
        // The degrees have run far below zero by now. Wrapping turns -1000 into 80, so the wrench
        // turns 100 degrees to point down instead of several full circles.
        Tween
            .Value(
                Wrench,
                Calc.Repeat(Wrench.Degrees, 360),
                HeadDownDegrees,
                TurnOverSeconds,
                degrees => Wrench.Degrees = degrees
            )
            .Eased(Ease.InCirc);
    }
}
