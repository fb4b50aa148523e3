/*
 * Flies a large missile along a slowing straight line with a sideways swing, then replaces it with
 * smaller shots. OnFire fixes the line; Tick applies drag, works out the next point from the
 * distance covered, and sets the velocity that leads there. Once HasStalled is true, Burst fires
 * eight missiles at monsters, or at random spots if there are none, and releases the shot. The
 * real fields describe the unswung line, while Velocity includes the swing.
 */
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.BattleContent.Mage;

/// <summary>Snakes up into the air, slows down, and bursts into missiles for the monsters nearest the castle.</summary>
public sealed class ProjectileMagicMissileMassive : ProjectileController
{
    private const int Missiles = 8;
    private const float SearchRadius = 30;
    private const float AimHeight = 2.6f;
    private const float AimDistance = 5;

    private Vector3 startPosition;

    /// <summary>Along the straight line that it snakes about.</summary>
    private Vector3 realVelocity;

    /// <summary>
    /// Length covered on the straight line only; the swing adds nothing to it.
    /// </summary>
    private float realDistanceTraveled;

    /// <summary>None without the card that adds firebolts.</summary>
    private float? fireballDamageMultiplier;

    /// <summary>Units a second, at the start.</summary>
    public required float Speed { get; init; }

    /// <summary>The share of its speed that it loses each second.</summary>
    public required float Drag { get; init; }

    /// <summary>How far it swings to the right, by the distance that it has flown.</summary>
    public required Curve DistanceToX { get; init; }

    /// <summary>It bursts once it is slower than this.</summary>
    public required float ExplodeSpeed { get; init; }

    public required ITemplate<Projectile> MissileFab { get; init; }
    public required ITemplate<Projectile> FireboltFab { get; init; }
    public required ITemplate<ParticleEmitter> ExplodeFx { get; init; }

    /// <summary>
    /// Besides low speed, too little climb or forward motion ends the flight. Drag shrinks all
    /// parts alike, so a line with a tenth of its speed upward bursts below 3 units a second, even
    /// if ExplodeSpeed is lower.
    /// </summary>
    private bool HasStalled => realVelocity.Length() < ExplodeSpeed || realVelocity is { Y: < 0.3f } or { Z: < 0.4f };

    /// <summary>
    /// Call it after firing, since OnFire clears the multiplier.
    /// </summary>
    public void EnableFireballUpgrade(float damageMultiplier) => fireballDamageMultiplier = damageMultiplier;

    public override void Tick(float deltaTime)
    {
        // With a drag of 0.5 and a tick of 0.02 seconds, 99 % of the speed remains.
        realVelocity *= 1 - (Drag * deltaTime);
        if (HasStalled)
        {
            Burst();
            return;
        }

        realDistanceTraveled += realVelocity.Length() * deltaTime;
        var ahead = realVelocity.Normalized();
        var side = Rotations.Euler(0, 90, 0).Rotate(ahead);
        // Built from the start point each time, so errors in the actual position don't add up. The
        // velocity below covers whatever gap is left within one tick, which needs a deltaTime
        // above zero.
        var next = startPosition + (ahead * realDistanceTraveled) + (side * DistanceToX.Evaluate(realDistanceTraveled));
        Velocity = (next - Position) / deltaTime;
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (startPosition, realDistanceTraveled, fireballDamageMultiplier) = (startPos, 0, null);
        // Only the target's X counts. Height and depth are fixed, so the climb doesn't depend on
        // how far off the target is.
        var aim = new Vector3(endPos.X, AimHeight, Position.Z + AimDistance);
        Velocity = realVelocity = (aim - Position).Normalized() * Speed;
    }

    private void Burst()
    {
        Projectile.Arena.VFXPoolManager.Play(ExplodeFx, Position, Rotation);
        // The search is centred at the height of the monsters, not up where the missile bursts.
        // Colliders without an Enemy drop out, and the lowest Z comes first.
        Enemy[] candidates =
        [
            .. PhysicsQuery
                .OverlapSphere(Position.WithY(Enemy.HitHeight), SearchRadius, Layers.Enemy.Mask())
                .Select(collider => collider.SceneObject.FindInParents<Enemy>())
                .OfType<Enemy>()
                .Where(enemy => enemy.IsProbablyAlive())
                .OrderBy(enemy => enemy.Position.Z),
        ];
        for (int i = 0; i < Missiles; i++)
        {
            // The remainder deals missiles out in turn: three candidates get 3, 3 and 2, the
            // foremost first. Even turns add a firebolt at the same aim, four in all, if the
            // upgrade is on.
            var aim = candidates.Length > 0 ? FireMissileAt(candidates[i % candidates.Length]) : FireStrayMissile();
            if (i % 2 == 0 && fireballDamageMultiplier is { } multiplier)
                Create(FireboltFab).FireFromOtherProjectileWithDamageModifier(Position, aim, Projectile, multiplier);
        }
        Velocity = Vector3.Zero;
        Release();
    }

    /// <summary>
    /// The missile gets the monster itself as its target; the returned position serves the
    /// firebolt.
    /// </summary>
    private Vector3 FireMissileAt(Enemy target)
    {
        var shot = Projectile;
        Create(MissileFab)
            .Fire(
                shot.HeroId,
                Position,
                target,
                heroSkill: 0,
                shot.DamageModifier,
                shot.PushForceModifier,
                shot.HeroCriticalChance,
                shot.ActiveCards
            );
        return target.Position;
    }

    private Vector3 FireStrayMissile()
    {
        var shot = Projectile;
        // Both offsets are positive, so strays land on one diagonal side, about 2.8 to 5.7 units
        // away over the ground.
        var aim = Position.WithY(0) + new Vector3(Rng.Range(2f, 4f), 0, Rng.Range(2f, 4f));
        Create(MissileFab)
            .Fire(
                shot.HeroId,
                Position,
                aim,
                heroSkill: 0,
                shot.DamageModifier,
                shot.PushForceModifier,
                shot.HeroCriticalChance,
                shot.ActiveCards
            );
        return aim;
    }

    private Projectile Create(ITemplate<Projectile> fab) =>
        fab.Instantiate(Position, Quaternion.Identity, Projectile.Arena.SceneObject);
}
