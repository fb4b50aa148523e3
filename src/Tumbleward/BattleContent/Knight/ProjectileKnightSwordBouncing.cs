/*
 * Flies one hop of a sword along an arc and launches a fresh pooled sword for the next. Hop picks
 * the landing spot, fires the sword and then hands it the count of hops left. OnFire begins the
 * arc, Tick follows it, and OnCollision passes the chain on before this sword either hits its
 * monster or sticks in the ground.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Knight;

/// <summary>One hop of a bouncing sword. Wherever it comes down, it starts the next.</summary>
public sealed class ProjectileKnightSwordBouncing : ProjectileController
{
    public const string LandTrigger = "Land";

    /// <summary>How far away a hop looks for monsters.</summary>
    public const float Reach = 5;
    public const float DelayBeforeDestroy = 1;

    private const float MinHeight = 1.25f;
    private const float MaxHeight = 3;
    private const float SpeedMultiplier = 1.1f;
    private const float ShortestHop = 1;
    private const float RestingHeight = 0.3f;
    private const int MostStepsStuck = 10;

    /// <summary>None once it has landed.</summary>
    private ProjectileArcAndSeek? arcAndSeek;

    /// <summary>The arc of its last flight, begun again for the next.</summary>
    private ProjectileArcAndSeek? spareArc;
    private int remainingBounces;
    private int stuckCounter;

    public required ITemplate<Projectile> BouncingSwordFab { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>Throws a sword from a shot toward one of the monsters near it, or else onto the ground close by.</summary>
    public static void Hop(
        ProjectileController from,
        ITemplate<Projectile> fab,
        ReadOnlySpan<Collider> nearby,
        int remainingBounces
    )
    {
        // With nobody near, the landing is the shot's own position. That is closer than
        // ShortestHop, so the next step moves it 1 to 1.5 units away in a random direction, as it
        // does for a monster that is too close.
        var landing = nearby.IsEmpty ? from.Position : nearby[Rng.Range(0, nearby.Length)].Position;
        if (Vector3.Distance(landing, from.Position) < ShortestHop)
            landing = from.Position + (Rng.OnUnitCircle.Vector3XZ() * Rng.Range(ShortestHop, 1.5f));

        var hop = from.FirePooledOffshoot(fab, landing - from.Position);
        // Set only after firing, so OnFire cannot rely on it.
        hop.SceneObject.Get<ProjectileKnightSwordBouncing>().remainingBounces = remainingBounces;
    }

    public override void ForgetLastUse()
    {
        base.ForgetLastUse();
        (arcAndSeek, remainingBounces, stuckCounter) = (null, 0, 0);
    }

    public override void Tick(float deltaTime)
    {
        if (arcAndSeek is null)
            return;

        var lastVelocity = Velocity;
        Velocity = arcAndSeek.Advance(deltaTime);
        // It passes over monsters while it rises and can strike them once it falls.
        if (Velocity.Y < 0)
            Projectile.IgnoreEnemyCollisions = false;

        // Counts steps in a row with almost unchanged velocity. The eleventh is treated as hitting
        // the ground, and any real change starts the count again.
        stuckCounter = Vector3.Distance(Velocity, lastVelocity) < 0.001f ? stuckCounter + 1 : 0;
        if (stuckCounter > MostStepsStuck)
            OnCollision(null);
    }

    public override void OnCollision(Health? health)
    {
        // A sword thrown with 3 bounces starts the first hop with 2 left, then come 1 and 0, which
        // makes three hops.
        if (remainingBounces > 0)
            Hop(this, BouncingSwordFab, EnemiesWithin(Reach), remainingBounces - 1);

        if (health is null)
        {
            StartRoutine(StickInTheGround());
            return;
        }

        // Must precede the base call, so that the hit it passes on has the raised damage.
        if (!health.HasFullHp && Projectile.FindEffect<CardEffectBondRicochetStrike>() is { } ricochet)
            Projectile.BaseDamage *= ricochet.DamageMultiplier;
        base.OnCollision(health);
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (RotateToMatchVelocity, Projectile.IgnoreEnemyCollisions, Velocity) = (true, true, Vector3.Zero);
        // A hop of 4 units gets a speed of 4.4, so longer hops are faster.
        float speed = Vector3.Distance(startPos, endPos) * SpeedMultiplier;
        float height = Rng.Range(MinHeight, MaxHeight);
        arcAndSeek = ProjectileArcAndSeek.Begin(ref spareArc, startPos, endPos, speed, height);
    }

    private IEnumerator<Wait> StickInTheGround()
    {
        (arcAndSeek, Velocity, Projectile.IgnoreEnemyCollisions) = (null, Vector3.Zero, true);
        Position = Position.WithY(RestingHeight);
        Animator.SetTrigger(LandTrigger);
        yield return Wait.Seconds(DelayBeforeDestroy);
        // Calls the base directly, because this class's own OnCollision would start another hop
        // and another landing.
        base.OnCollision(null);
    }
}
