/*
 * Runs a lobbed slime through three states: it flies along a curve, walks after a monster, then
 * dies. OnFire resets it and picks the landing point, after which Tick moves it and checks its age
 * before anything else. Touching its target starts the attack animation in OnContactStay, the
 * animation calls AttackTarget for the blow, and OnCollision handles the hit and may end the
 * slime. Die is the common way out, through either a death animation or a pool of goo.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Hazards;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Oozifer;

/// <summary>Is lobbed onto the field, waddles to the nearest monster and butts it a few times.</summary>
public class ProjectileOoziferBasicSlime : SlimeController, IContactStayListener
{
    private const float StartAhead = 0.25f;

    /// <summary>Thrown further than this, it lands short of its aim.</summary>
    private const float ShortThrow = 3;
    private const float Wobble = 0.25f;
    private const float DeathSeconds = 0.5f;

    private State state;
    private float previousAttackTime;
    private Vector3 startPosition;
    private Vector3 endPosition;

    private enum State
    {
        Flying,
        Walking,
        Dying,
    }

    /// <summary>Units a second.</summary>
    public required float MaxWalkingSpeed { get; init; }
    public required ParticleEmitter AttackFx { get; init; }

    /// <summary>Its height along a flight of 0 to 1.</summary>
    public required Curve YPosition { get; init; }
    public ITemplate<LakeOfGoo>? LakeOfGooFab { get; init; }
    public ITemplate<LakeOfGoo>? SlimyLakeOfGooFab { get; init; }
    public float FlightTime { get; init; } = 1;
    public float FiredFromAnotherProjectileVerticalMultiplier { get; init; } = 0.5f;

    /// <summary>Seconds from the fire.</summary>
    public float LifeTime { get; init; } = 4;
    public float AttackInterval { get; init; } = 1;

    public bool IsSpawnedFromOtherProjectile { get; set; }
    public float AdditionalLifeTime { get; set; }
    public bool IsApplyingSlimyStatus { get; set; }
    public bool CanSpawnLakeOfGoo { get; set; }
    public float LakeOfGooRadiusMultiplier { get; set; } = 1;

    private bool AttackOnCooldown => Time.Now - previousAttackTime < AttackInterval;

    public override void Tick(float deltaTime)
    {
        // Age is tested before the state, so a slime can also run out of time in mid-flight. Die
        // ignores repeated calls, which matters because this branch is taken at each tick while
        // the death animation plays.
        if (Age >= LifeTime + AdditionalLifeTime)
            Die();
        else if (state == State.Flying)
            Fly();
        else if (state == State.Walking && FindTargetOnField() is { } target)
            Waddle((target.Position - Position).WithY(0).Normalized() * (2 * MaxWalkingSpeed), Wobble);
    }

    public void OnContactStay(Collider other)
    {
        // The cooldown counts from the start of the animation, not from the blow.
        if (state != State.Walking || AttackOnCooldown)
            return;
        if (!other.TryGetComponentOnBody<Enemy>(out var enemy) || enemy != FindTargetOnField())
            return;

        Animator.SetTrigger(SlimeAnimation.Attack);
        previousAttackTime = Time.Now;
    }

    /// <summary>The attack's animation calls this at the moment of the blow.</summary>
    public void AttackTarget()
    {
        // The slime or its target may have died since the animation began, in which case the blow
        // is dropped.
        if (state == State.Walking && LivingTarget is { } target)
            Projectile.HurtTarget(target.Health);
    }

    public override void OnCollision(Health? health)
    {
        // Recoils from the monster, flattened first so that a difference in height can't weaken
        // the push.
        if (health is not null)
            Body.AddForce((Position - health.Position).WithY(0).Normalized(), ForceMode.Impulse);
        AttackFx.Restart();

        // The hit first: a slime that melts into goo ends at once, which would take its bonuses and cards away.
        bool isLastHit = HasDealtLastHit;
        base.OnCollision(health);
        if (isLastHit && !Projectile.IsSpent)
            Die();
    }

    /// <summary>
    /// Clears the bonuses of the shot, so they have to be granted after firing.
    /// </summary>
    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        state = State.Flying;
        MaxEnemyHits = UsualHitLimit;
        Projectile.IgnoreEnemyCollisions = true;
        SetTangible(true);
        (AdditionalLifeTime, CanSpawnLakeOfGoo, IsApplyingSlimyStatus) = (0, false, false);
        // Makes the time since the last attack infinite, so the first contact can strike without
        // waiting.
        previousAttackTime = float.NegativeInfinity;
        Body.MaxSpeed = MaxWalkingSpeed;
        Animator.SetFloat(SlimeAnimation.WalkSpeed, 0);

        // A throw of more than 3 units aimed at Z 6 lands between Z 4 and 5; a shorter one keeps
        // its Z.
        float shortBy = Vector3.Distance(startPos, endPos) > ShortThrow ? Rng.Range(1f, 2f) : 0;
        Position = startPosition = new Vector3(startPos.X, 0, startPos.Z + StartAhead);
        endPosition = new Vector3(endPos.X + Rng.Range(-1f, 1f), 0, endPos.Z - shortBy);
    }

    /// <summary>What follows the death animation.</summary>
    protected virtual void PostWaitActions() => DestroyProjectile();

    private void Fly()
    {
        float progress = Age / FlightTime;
        // Walking starts from the last point set in flight, just short of endPosition. With a
        // flight of 1 second and ticks at 0.98 and 1.01, that is 98% of the way.
        if (progress > 1)
        {
            state = State.Walking;
            Position = Position.WithY(0);
            return;
        }

        float lift = IsSpawnedFromOtherProjectile ? FiredFromAnotherProjectileVerticalMultiplier : 1;
        Position = Vector3.Lerp(startPosition, endPosition, progress).WithY(YPosition.Evaluate(progress) * lift);
    }

    private void Die()
    {
        if (state == State.Dying)
            return;

        state = State.Dying;
        SetTangible(false);
        // If the chosen template is null, the slime dies with its animation and the other goo
        // isn't tried. PostWaitActions runs on that path, not after melting.
        if (CanSpawnLakeOfGoo && (IsApplyingSlimyStatus ? SlimyLakeOfGooFab : LakeOfGooFab) is { } goo)
            MeltInto(goo);
        else
            PlayDeath(DeathSeconds, PostWaitActions);
    }

    private void MeltInto(ITemplate<LakeOfGoo> goo)
    {
        // The goo gets the slime's parent, not the slime itself, so it stays when the slime is
        // destroyed below.
        var lake = goo.Instantiate(Position.WithY(0), Quaternion.Identity, SceneObject.Parent);
        lake.Init(Projectile.Damage * GooDamageShare, Projectile.HeroId, timeMultiplier: 1);
        lake.SceneObject.LocalScale *= LakeOfGooRadiusMultiplier;
        DestroyProjectile();
    }
}
