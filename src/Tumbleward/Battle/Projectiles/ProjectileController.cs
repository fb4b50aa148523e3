using System.Runtime.InteropServices;
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Battle.Projectiles;

/// <summary>
/// Gives a kind of shot its flight and its hit rules. A pooled shot keeps these properties from its last use, so a kind
/// sets those that it needs in <see cref="OnFire"/>.
/// </summary>
public abstract partial class ProjectileController : Component
{
    private const float CriticalMultiplier = 2;

    public Projectile Projectile => field ??= SceneObject.Get<Projectile>();

    /// <summary>Units a second. The shot moves by it after every <see cref="Tick"/>.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Game time.</summary>
    public float FireTime { get; set; }

    public bool RotateToMatchVelocity { get; set; }
    public bool AutoKillOutOfBounds { get; set; } = true;

    /// <summary>Whether it outlives touching the ground.</summary>
    public virtual bool CanBounce { get; set; }

    /// <summary>It ends on this many monsters.</summary>
    public int MaxEnemyHits { get; set; } = 1;

    // Cards are walked by index everywhere below: a hook can release the shot, which empties the list.
    private IReadOnlyList<CardData> Cards => Projectile.ActiveCards;

    /// <summary>Puts back the rules that a shot starts with.</summary>
    public void Init() => (AutoKillOutOfBounds, MaxEnemyHits, CanBounce) = (true, 1, false);

    /// <summary>
    /// Called on a body that comes back out of its pool as a child shot, which a new one would otherwise have been.
    /// A kind that keeps something from one flight to the next that its <see cref="OnFire"/> does not set again puts
    /// it back here.
    /// </summary>
    public virtual void ForgetLastUse()
    {
        ClearTarget();
        Init();
        (Velocity, FireTime) = (Vector3.Zero, 0);
    }

    public void Fire(Vector3 startPos, Enemy target, ProjectileFireData fireData)
    {
        SetTarget(target);
        Fire(startPos, target.HitPoint, fireData);
    }

    public void Fire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        FireTime = Time.Now;
        Position = startPos;
        OnFire(startPos, endPos, fireData);
        if (RotateToMatchVelocity && Velocity != Vector3.Zero)
            Rotation = Rotations.Look(Velocity);
        for (int i = 0; i < Cards.Count; i++)
            Cards[i].Card.Fired(Cards[i].GetLevel(), this);
    }

    /// <summary>One physics step of the flight: sets <see cref="Velocity"/>.</summary>
    public abstract void Tick(float deltaTime);

    /// <summary>The hit rule. There is no <paramref name="health"/> when the shot came down on the ground.</summary>
    public virtual void OnCollision(Health? health)
    {
        RemoveReservedDamageFromTarget(DamageBookedPerHit);
        if (health is not null)
            DoDamage(health);
        if (health is null ? !CanBounce : Projectile.TotalEnemiesHit >= MaxEnemyHits)
            DestroyProjectile();
    }

    /// <summary>What it booked on its target for the hit it is about to make.</summary>
    protected virtual float DamageBookedPerHit => Projectile.Damage;

    /// <summary>Narrows or reorders the monsters that a die may aim this kind at. It is called on the template.</summary>
    public virtual IReadOnlyList<Enemy> FilterAndSortTargets(
        IReadOnlyList<Enemy> possibleTargets,
        IReadOnlyList<Enemy> previousTargets
    ) => possibleTargets;

    /// <summary>An impact effect to show in place of the template's.</summary>
    public virtual bool TryGetHitParticle([NotNullWhen(true)] out ITemplate<ParticleEmitter>? effect)
    {
        effect = null;
        return false;
    }

    /// <summary>A direct hit, with its push, its cards, its chance to be critical and its sound.</summary>
    public void DoDamage(Health health)
    {
        float damage = Projectile.Damage;
        var position = health.Position;
        var inDirection = Velocity.Normalized();
        var effects = DamageEffectLists.Rent();
        var direct = DamageEffectLists.RentDirectHit(
            Projectile.PushForce,
            Projectile.HeroCriticalChance,
            CriticalMultiplier
        );
        effects.Add(direct.Push);
        effects.Add(direct.Critical);
        ModifyDamage(ref damage, ref position, ref inDirection, effects);
        damage *= RollCritical(effects.FirstOfKind<DamageEffectCritical>());
        health.TakeDamage(Projectile.HeroId, damage, position, inDirection, CollectionsMarshal.AsSpan(effects));
        DamageEffectLists.Return(effects);
        DamageEffectLists.Return(direct);
        SoundManager.Instance.PlaySFX(HitSound(Projectile.ProjectileType), pan: SoundManager.PanOf(position));
        DamageApplied(health);
    }

    /// <summary>Ends the shot with the hooks of its cards and of its kind.</summary>
    public void DestroyProjectile()
    {
        for (int i = 0; i < Cards.Count; i++)
            Cards[i].Card.OnDestroyProjectile(Cards[i].GetLevel(), this);
        OnDestroyProjectile();
        Release();
    }

    /// <summary>Ends the shot without hooks.</summary>
    public void Release()
    {
        ClearReservedDamageFromTarget();
        Projectile.Release();
    }

    /// <summary>Starts the flight. The cards act after it, and so have the last word.</summary>
    protected abstract void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData);

    protected virtual void ModifyDamage(
        ref float damage,
        ref Vector3 position,
        ref Vector3 inDirection,
        List<DamageEffect> effects
    )
    {
        for (int i = 0; i < Cards.Count; i++)
            Cards[i].Card.ModifyDamage(Cards[i].GetLevel(), ref damage, position, inDirection, effects);
    }

    protected virtual void DamageApplied(Health health)
    {
        for (int i = 0; i < Cards.Count; i++)
            Cards[i].Card.DamageApplied(Cards[i].GetLevel(), health, this);
    }

    protected virtual void OnDestroyProjectile() { }

    protected override void OnDestroyed() => ClearReservedDamageFromTarget();

    private static SFXType HitSound(Projectile.Type type) =>
        type switch
        {
            Projectile.Type.Fancy => SFXType.FancyHit,
            Projectile.Type.Crazy => SFXType.CrazyHit,
            _ => SFXType.QuickHit,
        };

    /// <summary>Settles the odds, so that the victim can tell the outcome, and answers the factor of the damage.</summary>
    private float RollCritical(DamageEffectCritical? critical)
    {
        if (critical is null)
            return 1;

        if (critical.Chance < Rng.Value)
        {
            (critical.Chance, critical.DamageMultiplier) = (0, 1);
            return 1;
        }

        critical.Chance = 1;
        float factor = critical.DamageMultiplier;
        for (int i = 0; i < Cards.Count; i++)
            factor *= Cards[i].Card.CriticalDamageFactor(Cards[i].GetLevel());
        return factor;
    }
}
