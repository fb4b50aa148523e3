using Tumbleward.Battle.Enemies;
using Tumbleward.Infrastructure.Pooling;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Battle.Projectiles;

// Arming a shot with its hero's stats and spell cards.
public sealed partial class Projectile
{
    private readonly List<CardData> activeCards = [];

    /// <summary>Whether this use of a pooled body is as a child shot.</summary>
    private bool isOffshoot;

    /// <summary>The hero's spell cards that act on this shot, in the order in which they do.</summary>
    public IReadOnlyList<CardData> ActiveCards => activeCards;

    public void Fire(
        string heroId,
        Vector3 startPos,
        Vector3 endPos,
        int heroSkill,
        float damageMod,
        float pushForceModifier,
        float criticalChance,
        IReadOnlyList<CardData> specials
    )
    {
        Arm(heroId, heroSkill, damageMod, pushForceModifier, criticalChance, specials);
        Controller.Fire(startPos, endPos, ProjectileFireData.Single);
    }

    public void Fire(
        string heroId,
        Vector3 startPos,
        Enemy target,
        int heroSkill,
        float damageMod,
        float pushForceModifier,
        float criticalChance,
        IReadOnlyList<CardData> specials
    ) =>
        Fire(
            heroId,
            startPos,
            target,
            ProjectileFireData.Single,
            heroSkill,
            damageMod,
            pushForceModifier,
            criticalChance,
            specials
        );

    public void Fire(
        string heroId,
        Vector3 startPos,
        Enemy target,
        ProjectileFireData fireData,
        int heroSkill,
        float damageMod,
        float pushForceModifier,
        float criticalChance,
        IReadOnlyList<CardData> specials
    )
    {
        Arm(heroId, heroSkill, damageMod, pushForceModifier, criticalChance, specials);
        Controller.Fire(startPos, target, fireData);
    }

    /// <summary>Fires a child shot with its parent's stats and cards. It passes through the monsters that the parent has hit.</summary>
    public void FireFromOtherProjectile(Vector3 startPos, Enemy target, Projectile spawnedFrom)
    {
        ArmLike(spawnedFrom, damageModifier: 1);
        Controller.Fire(startPos, target, ProjectileFireData.Single);
        previousHits.AddRange(spawnedFrom.previousHits);
    }

    /// <inheritdoc cref="FireFromOtherProjectile(Vector3, Enemy, Projectile)"/>
    public void FireFromOtherProjectile(Vector3 startPos, Vector3 endPos, Projectile spawnedFrom) =>
        FireFromOtherProjectileWithDamageModifier(startPos, endPos, spawnedFrom, damageModifier: 1);

    /// <inheritdoc cref="FireFromOtherProjectile(Vector3, Enemy, Projectile)"/>
    public void FireFromOtherProjectileWithDamageModifier(
        Vector3 startPos,
        Vector3 endPos,
        Projectile spawnedFrom,
        float damageModifier
    )
    {
        ArmLike(spawnedFrom, damageModifier);
        Controller.Fire(startPos, endPos, ProjectileFireData.Single);
        previousHits.AddRange(spawnedFrom.previousHits);
    }

    public bool HasUpgrade<T>()
        where T : CardConfig => TryGetUpgradeOfType<T>(out _);

    public bool TryGetUpgradeOfType<T>(out CardData cardData)
        where T : CardConfig
    {
        int index = activeCards.FindIndex(static entry => entry.Card is T);
        cardData = index >= 0 ? activeCards[index] : default;
        return index >= 0;
    }

    public bool TryGetCardWithLevel<T>([NotNullWhen(true)] out LeveledCard<T>? cardAndLevel)
        where T : CardConfig
    {
        cardAndLevel = TryGetUpgradeOfType<T>(out var entry)
            ? new LeveledCard<T>((T)entry.Card, entry.GetLevel())
            : null;
        return cardAndLevel is not null;
    }

    /// <summary>The values of a card that the shot carries, at that card's level; none when it does not carry it.</summary>
    public T? FindEffect<T>()
        where T : CardEffect
    {
        foreach (var entry in activeCards)
        {
            if (entry.Card.GetEffect(entry.GetLevel()) is T effect)
                return effect;
        }
        return null;
    }

    /// <summary>Fires a copy of this shot, as it is now, from where it is. A pooled shot's copy comes from the same pool.</summary>
    public void FireCopy(Vector3 direction)
    {
        Projectile copy;
        if (ProjectilePool is { } pool)
        {
            copy = pool.Get();
            Template.CopyInto(this, copy);
            copy.SceneObject.SetParent(SceneObject.Parent, keepWorldPose: false);
            copy.SceneObject.SetPose(Position, Rotation);
            copy.ComeBackFrom(pool);
        }
        else
        {
            copy = Template.Clone(this, Position, Rotation, SceneObject.Parent);
        }
        copy.FireFromOtherProjectile(Position, Position + direction, this);
    }

    /// <summary>
    /// Takes a body out of a pool to be a new child shot, unturned at <paramref name="position"/> under
    /// <paramref name="parent"/>, and yet to be fired. It goes back to the pool when it ends.
    /// </summary>
    public static Projectile TakeOffshoot(Pool<Projectile> pool, Vector3 position, SceneObject? parent)
    {
        var shot = pool.GetAt(position, parent);
        shot.ComeBackFrom(pool);
        return shot;
    }

    /// <summary>Readies a body that a child shot takes out of its pool to be as a new one would be.</summary>
    private void ComeBackFrom(Pool<Projectile> pool)
    {
        (ProjectilePool, IsReleasing, isOffshoot) = (pool, false, true);
        Controller.ForgetLastUse();
    }

    /// <summary>A child shot took over its parent's looks and stats, which are not for whoever takes the body next.</summary>
    private void ForgetOffshoot(Pool<Projectile> pool)
    {
        if (isOffshoot)
            Template.CopyInto(pool.Template.Prototype, this);
        isOffshoot = false;
    }

    private void ArmLike(Projectile parent, float damageModifier) =>
        Arm(
            parent.HeroId,
            parent.HeroSkill,
            parent.DamageModifier * damageModifier,
            parent.PushForceModifier,
            parent.HeroCriticalChance,
            parent.activeCards
        );

    private void Arm(
        string heroId,
        int heroSkill,
        float damageMod,
        float pushForceModifier,
        float criticalChance,
        IReadOnlyList<CardData> specials
    )
    {
        HeroId = heroId;
        HeroSkill = heroSkill;
        DamageModifier = damageMod;
        PushForceModifier = pushForceModifier;
        HeroCriticalChance = criticalChance;
        // A new copy takes all its cards at once, rather than growing its list one card after another.
        activeCards.EnsureCapacity(activeCards.Count + specials.Count);
        for (int i = 0; i < specials.Count; i++)
            InsertInOrder(specials[i]);
    }

    private void InsertInOrder(CardData card)
    {
        int index = activeCards.Count;
        while (index > 0 && activeCards[index - 1].Card.ShotOrder > card.Card.ShotOrder)
            index--;
        activeCards.Insert(index, card);
    }
}
