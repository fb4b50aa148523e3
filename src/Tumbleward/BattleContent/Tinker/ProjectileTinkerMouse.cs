/*
 * Runs the mouse through three states: `OnFire` resets it and starts an arc, `OnCollision` with
 * the ground switches to `Aim`, and `Aim` switches to `Run` after a fixed time. `Tick` picks the
 * movement by state and turns the key in all of them. Aiming and running both steer by
 * `WayToTarget`, which looks for a monster when there is no living target. `OnDestroyProjectile`
 * makes the blast from values that may be changed between the throw and the end.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Tinker;

/// <summary>A wind-up mouse: it lands before the castle, takes aim, runs at a monster and blows up.</summary>
public sealed class ProjectileTinkerMouse : ProjectileController
{
    public const int UsualShrapnelCount = 6;

    private const float KeyRotationVelocityFly = -540;
    private const float KeyRotationVelocityRun = 1080;
    private const float LaneHalfWidth = 2.2f;
    private const float MostOffAim = 2;
    private const float AimSeconds = 0.4f;
    private const float SightRadius = 5;
    private const float ExplosionPush = 1;
    private const float BigScale = 1.7f;
    private const float BigRadiusFactor = 1.6f;
    private const float BigDamageFactor = 1.7f;
    private const float GrowSeconds = 1.2f;

    /// <summary>
    /// Null until the first throw; `Tick` then leaves the velocity as it is.
    /// </summary>
    private ProjectileArcAndSeek? arcAndSeek;
    private State currentState;
    /// <summary>
    /// Times the whole `Aim` state: the key turns at full flight speed for 0.1 s after landing,
    /// slows to a stop by 0.3 s, and the run begins after 0.4 s.
    /// </summary>
    private float landTime;
    private float heading;
    private float aimRotationVelocity;

    private enum State
    {
        Fly,
        Aim,
        Run,
    }

    /// <summary>Units a second, each second.</summary>
    public required float Acceleration { get; init; }

    /// <summary>Units a second.</summary>
    public float MaxSpeed { get; init; } = 7;
    public required FlatRenderer Key { get; init; }
    public required SpriteRenderer Picture { get; init; }
    public required Sprite SmallSprite { get; init; }
    public required Sprite BigSprite { get; init; }

    /// <summary>A big mouse's blast, for a radius of 1.</summary>
    public required ITemplate<ParticleEmitter> ExplosionFx { get; init; }

    /// <summary>An ordinary mouse's blast, for a radius of 1.</summary>
    public required ITemplate<ParticleEmitter> HitFx { get; init; }

    /// <summary>
    /// `OnFire` overwrites this and the next two, so a change must come after it to count for the
    /// throw.
    /// </summary>
    public float ExplosionRadius { get; set; }
    public float ExplosionDamageMultiplier { get; set; }
    public int BigMouseShrapnelCount { get; set; } = UsualShrapnelCount;
    public bool IsBig { get; private set; }

    /// <summary>Degrees a second. The key runs down after the landing.</summary>
    private float KeyRotationVelocity =>
        currentState switch
        {
            State.Fly => KeyRotationVelocityFly,
            State.Aim => KeyRotationVelocityFly
                * (1 - Ease.OutCubic.Apply(Calc.InverseLerp(0.1f, 0.3f, Time.Now - landTime))),
            _ => KeyRotationVelocityRun,
        };

    /// <summary>
    /// `IsBig` counts for the blast at once, though the picture takes 1.2 s to reach full size.
    /// </summary>
    public void GoBig()
    {
        (IsBig, Picture.Sprite) = (true, BigSprite);
        SceneObject.ScaleTo(BigScale, GrowSeconds);
    }

    public override void Tick(float deltaTime)
    {
        if (currentState == State.Fly)
            Velocity = arcAndSeek?.Advance(deltaTime) ?? Velocity;
        else if (currentState == State.Aim)
            Aim(deltaTime);
        else
            Velocity = (Velocity + (WayToTarget() * Acceleration * deltaTime)).ClampLength(MaxSpeed);
        Key.Degrees += KeyRotationVelocity * deltaTime;
    }

    public override void OnCollision(Health? health)
    {
        // Null health is the ground. Only the first touch lands the mouse, as the state is no
        // longer `Fly` afterwards.
        if (health is null && currentState == State.Fly)
        {
            (currentState, landTime, Velocity, Position) = (State.Aim, Time.Now, Vector3.Zero, Position.WithY(0));
            // Off since the throw, so that the mouse passes over monsters in the air; from here on
            // it can run into them.
            Projectile.IgnoreEnemyCollisions = false;
        }
        base.OnCollision(health);
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        // Stops a growth begun by `GoBig`, which would otherwise go on changing the scale after
        // the reset below.
        Tween.KillAll(SceneObject);
        (IsBig, Picture.Sprite, SceneObject.LocalScale) = (false, SmallSprite, Vector3.One);
        (currentState, CanBounce, RotateToMatchVelocity) = (State.Fly, true, false);
        (ExplosionRadius, ExplosionDamageMultiplier, BigMouseShrapnelCount) = (1.2f, 0.1f, UsualShrapnelCount);
        (heading, aimRotationVelocity, Rotation) = (0, 0, Quaternion.Identity);
        Projectile.IgnoreEnemyCollisions = true;

        // Scatters up to 2 units to either side but keeps to the lane: an `endPos.X` of 1.5 gives
        // -0.5 to 2.2. The landing depth is measured from the start, not from the target.
        float x = Rng.Range(
            MathF.Max(endPos.X - MostOffAim, -LaneHalfWidth),
            MathF.Min(endPos.X + MostOffAim, LaneHalfWidth)
        );
        ProjectileArcAndSeek.Begin(
            ref arcAndSeek,
            startPos,
            new Vector3(x, 0, startPos.Z + Rng.Range(2.8f, 4)),
            lateralSpeed: 4,
            maxHeight: 2
        );
    }

    protected override void OnDestroyProjectile()
    {
        // With the values from `OnFire`, a small mouse blasts 1.2 units wide for 0.1 of its
        // damage; a big one reaches 1.92 units for 0.17.
        float radius = ExplosionRadius * (IsBig ? BigRadiusFactor : 1);
        float damage = Projectile.Damage * ExplosionDamageMultiplier * (IsBig ? BigDamageFactor : 1);
        this.ShowBlast(IsBig ? ExplosionFx : HitFx, radius);
        Explode(damage, ExplosionPush, radius, Projectile.GetLastHit());
    }

    private void Aim(float deltaTime)
    {
        float wanted = Vectors.SignedAngle(Vectors.Forward, WayToTarget(), Vectors.Up);
        heading = Calc.SmoothDampAngle(heading, wanted, ref aimRotationVelocity, AimSeconds, deltaSeconds: deltaTime);
        Rotation = Rotations.Euler(0, heading, 0);
        // Time ends the aiming, not the angle. If the turn is unfinished, the run starts anyway
        // and steers the rest of the way.
        if (Time.Now > landTime + AimSeconds)
            (currentState, RotateToMatchVelocity) = (State.Run, true);
    }

    /// <summary>Straight on, when it sees no monster.</summary>
    private Vector3 WayToTarget()
    {
        // Repeated in each tick without a living target, so a mouse running straight on can still
        // pick up a monster that comes into sight.
        if (LivingTarget is null)
            TryFindNewTarget();
        return (LivingTarget is { } target ? target.HitPoint - Position : SceneObject.Forward).WithY(0).Normalized();
    }

    /// <summary>Takes the monster that it has to turn the least for.</summary>
    private void TryFindNewTarget()
    {
        Enemy? best = null;
        float least = float.PositiveInfinity;
        foreach (var collider in EnemiesWithin(SightRadius))
        {
            // The angle has no sign, so left and right count alike, and distance plays no part
            // within the sight radius. On a tie the earlier collider stays.
            float turn = Vectors.Angle(SceneObject.Forward, collider.Position - Position);
            if (turn < least && collider.TryGetComponentOnBody<Enemy>(out var enemy))
                (best, least) = (enemy, turn);
        }
        if (best is not null)
            SetTarget(best);
    }
}
