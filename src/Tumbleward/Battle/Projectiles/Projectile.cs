using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;
using Tumbleward.Infrastructure.Pooling;
using Tumbleward.Progression.Boosts;

namespace Tumbleward.Battle.Projectiles;

/// <summary>
/// The body that all shots share: the stats and cards of the hero who fired it, the monsters that it has hit, its
/// contacts and its motion. The <see cref="ProjectileController"/> beside it makes it a particular kind.
/// </summary>
public sealed partial class Projectile : Component, IContactListener
{
    /// <summary>How far before its victim's middle a hit shows.</summary>
    private const float ImpactStandOff = 0.2f;

    private readonly List<Health> previousHits = [];
    private Action? putAway;

    /// <summary>A hero owns one shot of each type.</summary>
    public enum Type
    {
        Basic = 0,
        Fancy = 1,
        Crazy = 2,
    }

    public enum HitParticlePosition
    {
        /// <summary>Where the shot struck, turned like the shot.</summary>
        HitPoint = 0,

        /// <summary>On the ground below, unturned.</summary>
        Ground = 1,
    }

    public required Type ProjectileType { get; init; }

    /// <summary>Health points that a hit takes before the hero's skill, boosts and modifiers.</summary>
    public required float BaseDamage { get; set; }

    /// <summary>
    /// The impulse with which a hit knocks its victim along the hit's direction, before <see
    /// cref="PushForceModifier"/>.
    /// </summary>
    public required float BasePushForce { get; set; }
    public required Sprite DiceIcon { get; init; }
    public required Sprite UIIcon { get; init; }

    /// <summary>The name of its picture in a rich text's sprite tag.</summary>
    public required string SpriteFontName { get; init; }

    public required RigidBody Body { get; init; }
    public ITemplate<ParticleEmitter>? HitParticle { get; init; }
    public HitParticlePosition HitParticlePlacement { get; init; }

    /// <summary>Seconds added between the shots of a volley that would otherwise follow each other sooner than this.</summary>
    public float MinFireInterval { get; init; }

    /// <summary>This kind's weight in the estimate of a hero's power.</summary>
    public float XFactor { get; init; } = 1;

    /// <summary>Whether the shots of one volley avoid each other's targets.</summary>
    public bool HitDifferentTargets { get; init; }

    /// <summary>The source of the damage that it deals.</summary>
    public string HeroId { get; set; } = "";

    /// <summary>Added to the base damage.</summary>
    public int HeroSkill { get; set; }

    /// <summary>The factor that the hero and the cards put on the damage.</summary>
    public float DamageModifier { get; set; } = 1;

    /// <summary>The factor that the hero and the cards put on the push.</summary>
    public float PushForceModifier { get; set; } = 1;

    /// <summary>The chance, 0 to 1, that a hit is critical.</summary>
    public float HeroCriticalChance { get; set; }

    /// <summary>
    /// While set, the shot flies through monsters without hitting them, as a lobbed one does until it lands.
    /// </summary>
    public bool IgnoreEnemyCollisions { get; set; }

    /// <summary>None for shots that were made directly, which are destroyed when they end.</summary>
    public Pool<Projectile>? ProjectilePool { get; set; }

    /// <summary>Set once it has gone back to its pool; whoever takes it out again clears it.</summary>
    public bool IsReleasing { get; set; }

    /// <summary>Whether it has ended. The code that ended it may still be running.</summary>
    public bool IsSpent => IsReleasing || SceneObject.IsDoomed;

    public ProjectileController Controller => field ??= SceneObject.Get<ProjectileController>();

    public Arena Arena =>
        field ??= SceneObject.FindInParents<Arena>() ?? throw new InvalidOperationException($"{this} is in no arena.");

    /// <summary>What a hit deals now, boosts and modifiers included.</summary>
    public float Damage => CalculateDamage(BaseDamage);

    /// <summary>The damage without boost or modifier.</summary>
    public float StaticDamage => CalculateStaticDamage(BaseDamage);

    public float DamageBoost => TimedBoostController.Instance.GetMultiplierOfType(TimedBoostType.Damage);
    public float PushForce => BasePushForce * PushForceModifier;

    /// <summary>Victims hit so far, each counted once; a copy counts those of the shot that it came from.</summary>
    public int TotalEnemiesHit => previousHits.Count;

    /// <summary>
    /// Beyond the field: more than 5 units to a side, 1 below the ground, or outside -10 to 30 along the lane.
    /// </summary>
    public bool OutOfBounds => Position is { X: < -5 or > 5 } or { Y: < -1 } or { Z: < -10 or > 30 };

    /// <summary>A base damage with the hero's skill, the timed boost and the modifier on it.</summary>
    public float CalculateDamage(float baseDamage) => DamageBoost * DamageModifier * CalculateStaticDamage(baseDamage);

    /// <summary>A base damage with the hero's skill only.</summary>
    public float CalculateStaticDamage(float baseDamage) => baseDamage + HeroSkill;

    public void AddPushForce(float force) => BasePushForce += force;

    public void AddPushForceModifier(float modifier) => PushForceModifier += modifier;

    /// <summary>None before the first hit.</summary>
    public Health? GetLastHit() => previousHits is [.., var last] ? last : null;

    public bool HasHit(Health health) => previousHits.Contains(health);

    /// <summary>Lets it hurt the same monsters again.</summary>
    public void ClearPreviousHits() => previousHits.Clear();

    public void SetPosition(Vector3 position) => Position = position;

    /// <summary>Notes a hit, applies the kind's hit rule and shows the impact.</summary>
    public void HurtTarget(Health health)
    {
        previousHits.Add(health);
        Controller.OnCollision(health);
        if (HitParticle is null)
            return;

        var victim = health.Position;
        var point = victim - (ImpactStandOff * Controller.Velocity.WithY(victim.Y).Normalized());
        if (HitParticlePlacement == HitParticlePosition.HitPoint)
            SpawnHitParticle(point.WithY(victim.Y + Enemy.HitHeight), Rotation);
        else
            SpawnHitParticle(point.WithY(0), Quaternion.Identity);
    }

    public void SpawnHitParticle(Vector3 position, Quaternion rotation)
    {
        if ((Controller.TryGetHitParticle(out var own) ? own : HitParticle) is { } effect)
            Arena.VFXPoolManager.Play(effect, position, rotation);
    }

    /// <summary>Ends it without any hook. Harmless twice.</summary>
    public void Release()
    {
        if (ProjectilePool is null)
        {
            SceneObject.Destroy();
            return;
        }

        DamageModifier = 1;
        PushForceModifier = 1;
        IgnoreEnemyCollisions = false;
        activeCards.Clear();
        previousHits.Clear();
        Controller.ForgetReservedDamage();
        if (IsReleasing)
            return;

        IsReleasing = true;
        // A shot that ends is destroyed at the end of the frame, and until then it still stands in the physics world.
        // One from a pool of fresh copies ends there too, so that a fight goes as it would without the pool.
        if (ProjectilePool.HandsOutFreshCopies)
            CallAsFrameEnds(putAway ??= PutAway);
        else
            PutAway();
    }

    private void PutAway()
    {
        if (ProjectilePool is not { } pool || SceneObject.IsDoomed)
            return;

        ForgetOffshoot(pool);
        pool.Release(this);
    }

    public void OnContactEnter(Collider other)
    {
        if (IsSpent)
            return;

        if (other.Layer == Layers.Enemy)
        {
            if (!IgnoreEnemyCollisions && other.TryGetComponentOnBody<Health>(out var health) && !HasHit(health))
                HurtTarget(health);
        }
        else if (other.Layer == Layers.Ground && Controller.Velocity.Y < 0)
        {
            Controller.OnCollision(null);
            SpawnHitParticle(Position.WithY(0), Quaternion.Identity);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (IsSpent)
            return;

        Controller.Tick(Time.Delta);
        var velocity = Controller.Velocity;
        if (velocity != Vector3.Zero)
        {
            Position += velocity * Time.Delta;
            if (Controller.RotateToMatchVelocity)
                Rotation = Rotations.Look(velocity);
        }
        if (Controller.AutoKillOutOfBounds && OutOfBounds)
            Release();
    }

    protected override void OnCloned(Component original)
    {
        var source = (Projectile)original;
        (BaseDamage, BasePushForce) = (source.BaseDamage, source.BasePushForce);
    }
}
