/*
 * Plays out a thrown die from its flight to the last of its shots. OnFire rolls the number and
 * records the start, length and direction of the throw. Tick then calls Fly until that length is
 * flown, unless OnCollision cuts the flight short; both ways lead to Land. Land sets
 * isSpawningProjectiles, which switches Tick from Fly to Settle, and starts ThrowRolledShots. That
 * routine waits while Settle brakes the die and turns its face up, fires the shots one by one, and
 * finally sets isDying so that Tick shrinks the die.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Arithmetic;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Foundation.Queries;
using Tumbleward.Infrastructure.Common;

namespace Tumbleward.BattleContent.Jester;

/// <summary>A thrown die. It lands, shows a face, and throws that many shots at the nearest monsters.</summary>
public sealed class ProjectileJesterDice : ProjectileController
{
    public const string HitTrigger = "Hit";

    /// <summary>Shorter throws fly straight.</summary>
    private const float ShortestCurvedThrow = 2.5f;
    private const float NearCastleZ = -4;
    private const float CastleZ = -4.65f;
    private const float Rebound = -0.35f;
    private const float LandingDamageShare = 0.15f;
    private const float SettleSeconds = 0.75f;
    private const float SettleDegreesPerSecond = 200;
    private const float ThrowingSeconds = 1;

    private static readonly Box Field = new(Vector3.Zero, new Vector3(5, 1, 10));

    private Vector3 startPosition;
    private float initialDistanceToTarget;
    /// <summary>
    /// Kept from the throw because Velocity is reversed or zeroed when the die hits something.
    /// </summary>
    private Vector3 initialDirectionToTarget;
    private int extraEyes;
    private bool isSpawningProjectiles;
    private bool isDying;

    /// <summary>The face that shows each number, from 1 to 6.</summary>
    public static IReadOnlyList<Face> FacesByEyes { get; } =
    [Face.Down, Face.Forward, Face.Right, Face.Left, Face.Back, Face.Up];

    /// <summary>Units a second.</summary>
    public required float MaxSpeed { get; init; }

    /// <summary>Its height along a long throw, from 0 to 1.</summary>
    public required Curve YAnimation { get; init; }

    /// <summary>The cube, which turns to show the face and from which the shots leave.</summary>
    public required SceneObject DiceLocalTransform { get; init; }

    /// <summary>Thrown for an odd number.</summary>
    public required ITemplate<Projectile> BasicFab { get; init; }

    /// <summary>Thrown for a 2 or a 4.</summary>
    public required ITemplate<Projectile> FancyFab { get; init; }

    /// <summary>Thrown for a 6. It must not be a die.</summary>
    public required ITemplate<Projectile> CrazyFab { get; init; }
    public required ITemplate<Projectile> JokerFab { get; init; }
    public required SceneObject BasicDiceVisuals { get; init; }
    public required SceneObject UpgradedDiceVisuals { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>The number rolled.</summary>
    public int Eyes { get; private set; }

    /// <summary>
    /// Depends on the rolled number alone. A 4 with two extra eyes throws six shots, all of them
    /// FancyFab unless a joker replaces one.
    /// </summary>
    private ITemplate<Projectile> RolledFab =>
        Eyes switch
        {
            6 => CrazyFab,
            2 or 4 => FancyFab,
            _ => BasicFab,
        };

    /// <summary>Makes it throw more shots than it rolls.</summary>
    public void AddDiceValues(int value)
    {
        // Must follow OnFire, which sets the extra eyes back to zero, and come before
        // ThrowRolledShots adds up its count, SettleSeconds after landing.
        extraEyes = value;
        BasicDiceVisuals.SetActive(false);
        UpgradedDiceVisuals.SetActive(true);
    }

    public override void Tick(float deltaTime)
    {
        if (isSpawningProjectiles)
            Settle(deltaTime);
        else
            Fly();

        if (isDying)
            this.ShrinkAway(deltaTime);
    }

    public override void OnCollision(Health? health)
    {
        // A die that has landed must not land again, or a second routine would throw its shots
        // twice.
        if (isSpawningProjectiles)
            return;

        // Bounces back at 35 percent of its speed, so 10 becomes 3.5 the other way. Near the
        // castle it stops dead instead, and the next line keeps it from lying behind CastleZ.
        Velocity *= Position.Z < NearCastleZ ? 0 : Rebound;
        Position = Position.WithZ(MathF.Max(Position.Z, CastleZ));
        Land();
        base.OnCollision(health);
    }

    /// <summary>
    /// Leaves out monsters already aimed at and keeps the given order of the rest. The list is
    /// empty once all have been targeted.
    /// </summary>
    public override IReadOnlyList<Enemy> FilterAndSortTargets(
        IReadOnlyList<Enemy> possibleTargets,
        IReadOnlyList<Enemy> previousTargets
    ) => [.. possibleTargets.Except(previousTargets)];

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (isSpawningProjectiles, isDying, extraEyes, SceneObject.LocalScale) = (false, false, 0, Vector3.One);
        (CanBounce, MaxEnemyHits, RotateToMatchVelocity) = (true, 2, true);
        startPosition = startPos;
        initialDistanceToTarget = Vector3.Distance(startPos, endPos);
        initialDirectionToTarget = (endPos - startPos).Normalized();
        Velocity = initialDirectionToTarget * MaxSpeed;
        Eyes = Rng.Range(1, 7);
    }

    protected override void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        // OnCollision has changed Velocity before the hit is dealt, so the direction comes from
        // the throw.
        inDirection = initialDirectionToTarget;
        base.ModifyDamage(ref damage, ref position, ref inDirection, effects);
    }

    private void Fly()
    {
        float flown = Vector3.Distance(startPosition, Position);
        // The height follows the share of the throw already flown: 3 units into a throw of 6 reads
        // the curve at 0.5. A throw of zero length skips this division and lands at once.
        if (initialDistanceToTarget > ShortestCurvedThrow)
            Position = Position.WithY(YAnimation.Evaluate(flown / initialDistanceToTarget));
        if (flown >= initialDistanceToTarget)
            Land();
    }

    private void Land()
    {
        Animator.SetTrigger(HitTrigger);
        // The landing deals a share of the die's damage: 20 gives 3.
        ExplodeWithFalloff(
            Projectile.Damage * LandingDamageShare,
            maxPush: 5,
            minPush: 2,
            innerRadius: 0.5f,
            outerRadius: 1,
            Target?.Health
        );
        Position = Position.WithY(0);
        // A random pose to start from, which Settle then turns toward the rolled face.
        DiceLocalTransform.Rotation = Rng.Rotation;
        (isSpawningProjectiles, Projectile.IgnoreEnemyCollisions) = (true, true);
        Projectile.ClearPreviousHits();
        StartRoutine(ThrowRolledShots());
    }

    private void Settle(float deltaTime)
    {
        // Braking from full speed takes about one second, and from a rebound about 0.35 seconds.
        Velocity = Vectors.MoveTowards(Velocity, Vector3.Zero, MaxSpeed * deltaTime);
        // The rotation that brings the rolled face to the top. Eyes counts from 1 and the list
        // from 0, so a 5 reads index 4, Face.Back.
        var faceUp = Rotations.FromTo(FacesByEyes[Eyes - 1].Normal(), Vectors.Up);
        DiceLocalTransform.Rotation = Rotations.RotateTowards(
            DiceLocalTransform.Rotation,
            faceUp,
            SettleDegreesPerSecond * deltaTime
        );
    }

    private IEnumerator<Wait> ThrowRolledShots()
    {
        yield return Wait.Seconds(SettleSeconds);
        int count = Eyes + extraEyes;
        // The shots share ThrowingSeconds however many there are: six leave a sixth of a second
        // apart. The target is checked before each one, as it may have died since the last. If no
        // other is found, that shot is skipped but its wait still passes.
        for (int i = 0; i < count; i++)
        {
            if (LivingTarget is null)
                SetTarget(FindNearestEnemy());
            if (Target is { } target)
                ThrowAt(target);
            yield return Wait.Seconds(ThrowingSeconds / count);
        }
        isDying = true;
    }

    /// <summary>
    /// Searches a fixed box around the origin, not around the die. Only as many entries of Hits are
    /// read as the query reports, since the rest may be left from earlier queries. Gives null when
    /// no living monster is found.
    /// </summary>
    private Enemy? FindNearestEnemy() =>
        Hits.Take(PhysicsHelper.OverlapBoxNonAlloc(Field, Hits, Layers.Enemy.Mask()))
            .Select(collider => collider.SceneObject.Find<Enemy>())
            .OfType<Enemy>()
            .Where(enemy => enemy.IsProbablyAlive())
            .MinBy(enemy => Vector3.DistanceSquared(enemy.Position, Position));

    private void ThrowAt(Enemy target)
    {
        // Without the effect the chance is null, the comparison is false, and the rolled shot is
        // thrown.
        bool isJoker = Projectile.FindEffect<CardEffectBondJokersGambit>()?.Chance >= Rng.Value;
        var shot = this.MakeOffshoot(isJoker ? JokerFab : RolledFab);
        if (isJoker)
            shot.SceneObject.Get<ProjectileJesterCard>().ForceJoker = true;

        var muzzle = DiceLocalTransform.Position;
        // Aiming at the muzzle's own height keeps the shot level. It starts 0.1 units out from the
        // cube's centre, toward the target.
        var aim = target.HitPoint.WithY(muzzle.Y);
        shot.FireFromOtherProjectile(muzzle + ((aim - muzzle).Normalized() * 0.1f), aim, Projectile);
    }
}
