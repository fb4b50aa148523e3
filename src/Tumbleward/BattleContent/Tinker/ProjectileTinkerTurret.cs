/*
 * Runs the turret from throw to removal. `OnFire` resets it and picks a landing spot, the ground
 * contact in `OnCollision` starts `Aim`, and from then on `Tick` calls `Fight`, which finds a
 * target, turns the barrel and shoots. The first bullet moves it to `Shoot`; once `TotalBullets`
 * are out and a short pause is over, `PackUp` moves it to `Exit` and destroys it after a delay.
 * `lastFireTime` paces all of this, and the landing sets it ahead of the clock.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;
using Tumbleward.Infrastructure.Sounds;

namespace Tumbleward.BattleContent.Tinker;

/// <summary>Is lobbed onto a free spot, fires its bullets at the monster nearest to the castle, and packs up.</summary>
public sealed class ProjectileTinkerTurret : ProjectileController
{
    public const string LandTrigger = "Land";
    public const string ExitTrigger = "Exit";

    /// <summary>
    /// The last try is accepted without a check, so a crowded field cannot keep the search going.
    /// </summary>
    private const int LandingTries = 8;
    private const float LaneHalfWidth = 2.2f;
    private const float Footprint = 0.4f;
    private const float SetUpSeconds = 0.4f;
    private const float CoolDownSeconds = 0.3f;
    private const float ExitSeconds = 1;
    private const float AimedDegrees = 5;
    private const float TurnSmoothingSeconds = 0.1f;
    private const float MostDegreesPerSecond = 180;

    private ProjectileArcAndSeek? arcAndSeek;
    private State currentState;
    private float lastFireTime;
    private int bulletCount;
    private Enemy? turretTarget;
    private float heading;
    private float rotationVelocity;

    private enum State
    {
        Fly,
        Aim,
        Shoot,
        Exit,
    }

    /// <summary>Of a long lob, in units a second over the ground.</summary>
    public required float Speed { get; init; }
    public required int BaseBulletCount { get; init; }

    /// <summary>Seconds.</summary>
    public required float FireInterval { get; init; }
    public required float ShootRange { get; init; }

    /// <summary>Its forward is the barrel's.</summary>
    public required SceneObject TurretTop { get; init; }
    public required SceneObject BulletSpawn { get; init; }
    public required ParticleEmitter MuzzleFlash { get; init; }
    public required ITemplate<Projectile> BulletFab { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>
    /// `Fight` compares against this in each tick, so it can be changed after `OnFire` has set it
    /// to `BaseBulletCount`.
    /// </summary>
    public int TotalBullets { get; set; }

    public override void Tick(float deltaTime)
    {
        // In `Exit` nothing happens here; the delayed call from `PackUp` ends the turret.
        if (currentState == State.Fly)
            Velocity = arcAndSeek?.Advance(deltaTime) ?? Velocity;
        else if (currentState != State.Exit)
            Fight(deltaTime);
    }

    public override void OnCollision(Health? health)
    {
        base.OnCollision(health);
        if (health is not null)
            return;

        (currentState, Velocity, Position) = (State.Aim, Vector3.Zero, Position.WithY(0));
        // Lies in the future to leave time for setting up: with a `FireInterval` of 0.5 the first
        // bullet comes no sooner than 0.9 s after landing.
        lastFireTime = Time.Now + SetUpSeconds;
        Animator.SetTrigger(LandTrigger);
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        // Its bullets do the damage, and not to the monster that it was thrown at.
        ClearTarget();
        (currentState, CanBounce, TotalBullets, bulletCount) = (State.Fly, true, BaseBulletCount, 0);
        (turretTarget, heading, rotationVelocity, TurretTop.Rotation) = (null, 0, 0, Quaternion.Identity);
        // No later step here switches this off, so monsters are ignored on the ground too.
        Projectile.IgnoreEnemyCollisions = true;

        var spot = FindLandingSpot(startPos, endPos);
        float distance = Vector3.Distance(startPos, spot);
        // Half the distance as speed makes a lob last about 2 s, until the clamp takes over for
        // short and long ones. The height follows the distance as well: 4 units give 1.8 (raised
        // from 1.44), 6 give 2.16, and 10 give 3 (cut from 3.6).
        ProjectileArcAndSeek.Begin(
            ref arcAndSeek,
            startPos,
            spot,
            Math.Clamp(distance / 2, Speed / 2, Speed),
            Math.Clamp(distance * 0.36f, 1.8f, 3)
        );
    }

    private Vector3 FindLandingSpot(Vector3 start, Vector3 aim)
    {
        int obstacles = LayerMaskHelper.GetMask(Layers.Enemy, Layers.Projectile);
        for (int tries = 1; ; tries++)
        {
            // Scatters around the aim, then holds the spot inside the lane and 2.4 to 8 units
            // ahead of the start, however near or far the aim is.
            var spot = new Vector3(
                Math.Clamp(aim.X + EngineRandomHelper.SignedRange(0, 2.6f), -LaneHalfWidth, LaneHalfWidth),
                0,
                Math.Clamp(aim.Z + Rng.Range(-2.2f, 3), start.Z + 2.4f, start.Z + 8)
            );
            if (tries == LandingTries || PhysicsQuery.OverlapSphere(spot, Footprint, Hits, obstacles) == 0)
                return spot;
        }
    }

    private void Fight(float deltaTime)
    {
        // A target is kept while it runs and lives, even if another monster gets nearer to the
        // castle.
        if (turretTarget is not { IsRunning: true } || !turretTarget.IsProbablyAlive())
            turretTarget = FindTarget();
        bool isAimed = turretTarget is not null && TurnToward(turretTarget, deltaTime);

        float sinceShot = Time.Now - lastFireTime;
        // Checked before firing, so a `TotalBullets` of 0 packs up without a shot, 0.7 s after
        // landing.
        if (bulletCount >= TotalBullets)
        {
            if (sinceShot > CoolDownSeconds)
                PackUp();
        }
        // Only the first bullet waits for the aim.
        else if (sinceShot > FireInterval && (isAimed || currentState == State.Shoot))
        {
            // After the first bullet this is reached without a target as well: the turret then
            // empties itself along its last heading.
            FireBullet();
        }
    }

    private Enemy? FindTarget()
    {
        Enemy? foremost = null;
        int count = PhysicsQuery.OverlapSphere(Position.WithY(Enemy.HitHeight), ShootRange, Hits, Layers.Enemy.Mask());
        // Only the first `count` entries belong to this query; `Hits` is reused and may hold older
        // colliders behind them.
        foreach (var collider in Hits.AsSpan(0, count))
        {
            if (
                collider.TryGetComponentOnBody<Enemy>(out var enemy)
                && enemy.IsProbablyAlive()
                && (foremost is null || enemy.Position.Z < foremost.Position.Z)
            )
                foremost = enemy;
        }
        return foremost;
    }

    /// <summary>True once the barrel points at the monster.</summary>
    private bool TurnToward(Enemy enemy, float deltaTime)
    {
        float wanted = Vectors.SignedAngle(Vectors.Forward, (enemy.HitPoint - TurretTop.Position).WithY(0), Vectors.Up);
        // `DeltaAngle` wraps around, so 179 and -179 lie 2 degrees apart. The test uses the
        // heading from before this tick's turn; within 5 degrees the barrel snaps onto the target,
        // otherwise it turns by at most 180 degrees a second.
        bool isAimed = MathF.Abs(Calc.DeltaAngle(heading, wanted)) <= AimedDegrees;
        heading = isAimed
            ? wanted
            : Calc.SmoothDampAngle(
                heading,
                wanted,
                ref rotationVelocity,
                TurnSmoothingSeconds,
                MostDegreesPerSecond,
                deltaTime
            );
        TurretTop.Rotation = Rotations.Euler(0, heading, 0);
        return isAimed;
    }

    private void FireBullet()
    {
        var muzzle = BulletSpawn.Position;
        // The end point only gives the direction, one unit ahead of the muzzle. The turret's own
        // projectile goes along as the source.
        BulletFab
            .Instantiate(muzzle, Quaternion.Identity, SceneObject.Parent)
            .FireFromOtherProjectile(muzzle, muzzle + TurretTop.Forward, Projectile);
        MuzzleFlash.Restart();
        SoundManager.Instance.PlaySFX(SFXType.InGameProjectile);
        bulletCount++;
        (currentState, lastFireTime) = (State.Shoot, Time.Now);
    }

    private void PackUp()
    {
        // Set first, so that later ticks neither fight nor pack up again during the exit.
        currentState = State.Exit;
        Animator.SetTrigger(ExitTrigger);
        this.DoAfter(ExitSeconds, DestroyProjectile);
    }
}
