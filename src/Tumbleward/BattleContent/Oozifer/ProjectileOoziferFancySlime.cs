/*
 * Steers a blob that flies, lands as a slime, walks up the field and charges at monsters. Tick
 * runs one step for the current state: Walking looks for a target, Charging waits for the
 * animation to call Charge and then watches for the slime to pass its target, and Cooldown brakes
 * it until it can walk again. OnContactEnter deals the damage and may send it on to another
 * monster. Target, Velocity and enemyHitTime are shared by these steps, and enemyHitTime decides
 * how hard Brake slows it.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Oozifer;

/// <summary>A blob that becomes a slime where it lands, walks up the field and charges the monsters that it meets.</summary>
public sealed class ProjectileOoziferFancySlime : SlimeController, IContactListener
{
    private const float FlightSeconds = 1;
    private const float DeathSeconds = 1;

    /// <summary>Thrown less far than this, it lands before the castle, wherever it was aimed.</summary>
    private const float ShortThrow = 5;
    private const float CastleZ = -5;
    private const float MostDegreesOffCastle = 45;
    private const float RestingSpeed = 0.1f;

    /// <summary>The cosine of the angle within which a monster is too straight ahead to bounce to.</summary>
    private const float StraightAhead = 0.5f;

    private readonly List<Enemy> bounceTargets = [];
    private State state;
    private float enemyHitTime;
    private Vector3 startPosition;
    private Vector3 endPosition;

    private enum State
    {
        Projectile,
        Walking,
        Charging,
        Cooldown,
        Dying,
    }

    /// <summary>Its height, by the seconds of its flight.</summary>
    public required Curve YPosition { get; init; }
    public required SpriteRenderer Picture { get; init; }
    public required Sprite PlainSprite { get; init; }
    public required Sprite EquipmentSprite { get; init; }

    /// <summary>Shown in flight.</summary>
    public required SceneObject GooProjectile { get; init; }
    public required ITemplate<ParticleEmitter> SpawnGooFx { get; init; }
    public float LifeTime { get; init; } = 10;

    /// <summary>How far it sees.</summary>
    public float MaxDistance { get; init; } = 5;

    /// <summary>The run-up that it needs.</summary>
    public float MinimumDistance { get; init; } = 1;
    public float MaxChargeSpeed { get; init; } = 15;
    public float MaxWalkSpeed { get; init; } = 2;

    public bool IsSpawnedFromOtherProjectile { get; set; }
    public float BounceProbability { get; set; }
    public bool HasEquipment { get; set; }
    public bool CanSpawnGoo { get; set; }

    /// <summary>That a slime which it splits into is a fancy one.</summary>
    public float YellowSpawnChance { get; set; }

    public override void Tick(float deltaTime)
    {
        switch (state)
        {
            case State.Projectile:
                Fly();
                break;
            case State.Walking:
                LookForTarget();
                break;
            case State.Charging:
                Dash();
                break;
            case State.Cooldown:
                Recover();
                break;
            case State.Dying:
                Brake();
                break;
        }
    }

    /// <summary>The charge's animation calls this when the wind-up is over.</summary>
    public void Charge()
    {
        // The animation may still make this call after the slime has begun to die.
        if (state == State.Dying)
            return;

        // The target may have gone during the wind-up; the slime then drops the charge and walks
        // on.
        if (Target is { } target)
        {
            Velocity = (target.Position - Position).Normalized().WithY(0) * MaxChargeSpeed;
            return;
        }
        Animator.SetTrigger(SlimeAnimation.ChargeEnd);
        StartWalking();
    }

    public void OnContactEnter(Collider other)
    {
        // Other monsters in its path are passed without damage.
        if (Projectile.IsSpent || !other.TryGetComponentOnBody<Enemy>(out var enemy) || enemy != Target)
            return;

        // Brake multiplies the speed by 1 less the seconds since this moment: by 1 at the hit, by
        // 0.75 at a tick 0.25 seconds later, and by 0 from one second on.
        enemyHitTime = Time.Now;
        Projectile.HurtTarget(enemy.Health);
        // Checked again because the hit itself may have ended the projectile. With a
        // BounceProbability of 0 the slime never bounces, as no roll is below 0.
        if (Projectile.IsSpent || Rng.Value >= BounceProbability)
            return;

        FindBounceTarget();
        // The slime may already be in Cooldown. Charge is called directly, so a bounce has no
        // wind-up, and it puts the state back to Walking if there is no target.
        state = State.Charging;
        Charge();
    }

    public override void OnCollision(Health? health)
    {
        // The hit first: a slime that turns into goo ends at once, which would take its bonuses and cards away.
        bool isLastHit = HasDealtLastHit;
        base.OnCollision(health);
        if (isLastHit && !Projectile.IsSpent)
            Die();
    }

    /// <summary>
    /// Resets the bonuses, so they must be granted after firing; HasEquipment is read on landing
    /// and can still be set during the flight.
    /// </summary>
    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        state = State.Projectile;
        (MaxEnemyHits, CanBounce, Velocity) = (UsualHitLimit, true, Vector3.Zero);
        (CanSpawnGoo, YellowSpawnChance, BounceProbability, HasEquipment) = (false, 0, 0, false);
        enemyHitTime = float.NegativeInfinity;
        Projectile.IgnoreEnemyCollisions = true;
        SetTangible(true);
        ShowAsBlob(true);
        Animator.SetFloat(SlimeAnimation.WalkSpeed, MaxWalkSpeed);

        // A long throw aimed at Z 6 lands between Z 2 and 3.5, while a short one lands between Z
        // -4 and -2.5, in front of CastleZ.
        float z = Rng.Range(-4, -2.5f) + (Vector3.Distance(startPos, endPos) < ShortThrow ? 0 : endPos.Z);
        (startPosition, endPosition) = (startPos, new Vector3(endPos.X + Rng.Range(-1.5f, 1.5f), 0, z));
        ClearTarget();
        // Counts from the shot, so the flight uses up part of the lifetime.
        this.DoAfter(LifeTime, Die);
    }

    private void Fly()
    {
        float seconds = MathF.Min(Age, FlightSeconds);
        float height = YPosition.Evaluate(seconds) * (IsSpawnedFromOtherProjectile ? 0.5f : 1);
        Position = Vector3.Lerp(startPosition, endPosition, seconds / FlightSeconds).WithY(height);
        if (Age <= FlightSeconds)
            return;

        Picture.Sprite = HasEquipment ? EquipmentSprite : PlainSprite;
        ShowAsBlob(false);
        StartWalking();
    }

    private void ShowAsBlob(bool blob)
    {
        GooProjectile.SetActive(blob);
        Picture.SetActive(!blob);
    }

    private void StartWalking() => (state, Velocity) = (State.Walking, Vectors.Forward * MaxWalkSpeed);

    private void LookForTarget()
    {
        // The target is chosen afresh at each tick of walking, so a monster skipped for being too
        // close can be picked once it is more than MinimumDistance away.
        ClearTarget();
        SetTarget(Nearest(EnemiesWithin(MaxDistance), beyond: MinimumDistance));
        if (Target is null)
            return;

        (state, Velocity) = (State.Charging, Vector3.Zero);
        // At a high game speed the end of the last charge may not have been animated yet, and would cut this one off.
        Animator.ResetTrigger(SlimeAnimation.ChargeEnd);
        Animator.SetTrigger(SlimeAnimation.Charge);
    }

    private void Dash()
    {
        if (Target is not { } target)
        {
            StartWalking();
            return;
        }

        // A negative product means that the monster is now behind the slime. During the wind-up
        // Velocity is zero, which makes the product zero, so the slime keeps waiting.
        if (Vector3.Dot(target.Position - Position, Velocity) < 0)
        {
            Animator.SetTrigger(SlimeAnimation.ChargeEnd);
            state = State.Cooldown;
        }
        BounceOffCastle();
    }

    private void Recover()
    {
        if (Velocity.Length() <= RestingSpeed)
        {
            // Forgets the last hit; otherwise a miss soon after it would end in a slide instead of
            // a dead stop.
            enemyHitTime = float.NegativeInfinity;
            StartWalking();
            return;
        }
        BounceOffCastle();
        Brake();
    }

    /// <summary>After a hit it slides to a stop; after a miss it stops dead.</summary>
    private void Brake() => Velocity *= 1 - Calc.Clamp01(Time.Now - enemyHitTime);

    private void BounceOffCastle()
    {
        // Sends it back up the field at the same speed, at most 45 degrees off straight, so that
        // it can't be turned further behind the castle's line.
        if (Position.Z < CastleZ)
            Velocity =
                Vectors.RotateTowards(Vectors.Forward, Rng.OnUnitCircle.Vector3XZ(), MostDegreesOffCastle)
                * Velocity.Length();
    }

    private void FindBounceTarget()
    {
        // At this count OnCollision ends the slime, so no further monster is sought.
        if (HasDealtLastHit)
            return;

        bounceTargets.Clear();
        foreach (var collider in EnemiesWithin(MaxDistance / 2))
        {
            if (collider.TryGetComponentOnBody<Enemy>(out var enemy) && CanBounceTo(enemy))
                bounceTargets.Add(enemy);
        }
        // With no candidate the old target stays set, and the Charge that follows goes for it
        // again.
        if (bounceTargets.Count > 0)
            SetTarget(bounceTargets.GetRandom());
    }

    private bool CanBounceTo(Enemy enemy)
    {
        var way = enemy.Position - Position;
        // The product is the cosine of the angle between the heading and the way to the monster,
        // so below 0.5 means more than 60 degrees off: one to the side gives 0 and passes, one
        // dead ahead gives 1 and fails.
        return enemy.IsProbablyAlive()
            && way.Length() > MinimumDistance
            && Vector3.Dot(Velocity.Normalized(), way.Normalized()) < StraightAhead;
    }

    private void Die()
    {
        if (state == State.Dying)
            return;

        // Tick keeps braking in this state, so a slime killed by its last hit slides to a halt
        // while the animation plays.
        state = State.Dying;
        SetTangible(false);
        if (!CanSpawnGoo)
        {
            PlayDeath(DeathSeconds, DestroyProjectile);
            return;
        }
        Projectile.Arena.VFXPoolManager.Play(SpawnGooFx, Position);
        DestroyProjectile();
    }
}
