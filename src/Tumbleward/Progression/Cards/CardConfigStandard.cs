/*
 * Forwards a card's hooks to the effect record of the level the card is at. GetTopLevel picks that
 * record and clamps the level into the list, so with three records level 0 acts as level 1 and
 * level 7 as level 3. Both Apply overloads run the base class's version before the record's own,
 * while the projectile and damage hooks go to the record alone.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Cards;

/// <summary>A card with one effect record for each level.</summary>
public abstract class CardConfigStandard<T> : CardConfig
    where T : CardEffect
{
    /// <summary>Level 1 first; never empty.</summary>
    public required IReadOnlyList<T> Levels { get; init; }

    public int LevelCount => Levels.Count;

    public override string LocalizedDescription => GetDescription(1);

    /// <summary>The record of the level, or of the nearest level that has one.</summary>
    public T GetTopLevel(int spellCardLevel) => Levels[Math.Clamp(spellCardLevel, 1, LevelCount) - 1];

    public override CardEffect GetEffect(int cardLevel) => GetTopLevel(cardLevel);

    public override int GetMaxLevel() => LevelCount;

    /// <summary>
    /// The fallback has to be the base class's text: this class's own LocalizedDescription calls
    /// GetDescription(1), so using it here would recurse without end when level 1 has no text key.
    /// The record's plain Description, handed out along with false, is dropped.
    /// </summary>
    public override string GetDescription(int cardLevel) =>
        GetTopLevel(cardLevel).TryGetLocalizedDescription(out string description)
            ? description
            : base.LocalizedDescription;

    public override string GetUpgradeText(int upgradeToLevel) => GetTopLevel(upgradeToLevel).LocalizedUpgradeText;

    public override void Apply(int cardLevel, HeroInstance hero)
    {
        base.Apply(cardLevel, hero);
        GetTopLevel(cardLevel).Apply(hero);
    }

    public override void Apply(DiceArea diceArea, int cardLevel, HeroInstance hero)
    {
        base.Apply(diceArea, cardLevel, hero);
        GetTopLevel(cardLevel).Apply(diceArea, hero);
    }

    public override void Fired(int spellCardLevel, ProjectileController projectile) =>
        GetTopLevel(spellCardLevel).Fired(projectile);

    /// <summary>
    /// The damage goes on by reference and the effects as the same list, so what the record changes
    /// reaches the caller.
    /// </summary>
    public override void ModifyDamage(
        int spellCardLevel,
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    ) => GetTopLevel(spellCardLevel).ModifyDamage(ref damage, position, inDirection, effects);

    public override void DamageApplied(int spellCardLevel, Health health, ProjectileController projectile) =>
        GetTopLevel(spellCardLevel).DamageApplied(health, projectile);

    public override void OnDestroyProjectile(int spellCardLevel, ProjectileController projectile) =>
        GetTopLevel(spellCardLevel).OnDestroyProjectile(projectile);
}
