using Tumbleward.Battle.Combat;
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Progression.Cards;

/// <summary>A spell card. Its shot hooks run for every shot that carries it, at the level it was picked at.</summary>
public abstract class CardConfig : HeroUpgradeBasic
{
    public enum Rarity
    {
        Common,
        Rare,
    }

    public Rarity CardRarity { get; set; }
    public bool IsRare => CardRarity == Rarity.Rare;

    /// <summary>A card that a level-up never offers while this one is among the hero's candidates.</summary>
    public CardConfig? RemoveFromIngamePool { get; init; }

    /// <summary>A penalty, applied to the board rather than through a die.</summary>
    public bool IsMalus { get; init; }

    /// <summary>Whether it is a penalty on one hero's die, which applying it to the board would leave untouched.</summary>
    public virtual bool HarmsDie => false;

    /// <summary>Applied to the board rather than through a die.</summary>
    public bool HasNoDiceAnimation { get; init; }

    /// <summary>The penalties that may come with this card at difficulty 0.</summary>
    public IReadOnlyList<CardConfig> EasyMalusMatch { get; set; } = [];

    /// <summary>The penalties that may come with this card at difficulty 1.</summary>
    public IReadOnlyList<CardConfig> MediumMalusMatch { get; set; } = [];

    /// <summary>The penalties that may come with this card at difficulty 2.</summary>
    public IReadOnlyList<CardConfig> HardMalusMatch { get; set; } = [];

    /// <summary>The penalties that may come with this card at difficulty 0, 1 or 2.</summary>
    public IReadOnlyList<CardConfig> GetCardConfigForDifficulty(int difficulty) =>
        difficulty switch
        {
            2 => HardMalusMatch,
            1 => MediumMalusMatch,
            _ => EasyMalusMatch,
        };

    public virtual int GetMaxLevel() => 1;

    /// <summary>The record that acts at a level; none for a card without records.</summary>
    public virtual CardEffect? GetEffect(int cardLevel) => null;

    public virtual string GetDescription(int cardLevel) => LocalizedDescription;

    public virtual string GetUpgradeText(int upgradeToLevel) => "";

    public sealed override void Apply(HeroInstance hero) => Apply(1, hero);

    /// <summary>Applies the card through a die. This runs again whenever the hero is refreshed.</summary>
    public virtual void Apply(int cardLevel, HeroInstance hero) => hero.AddSpellCard(this, cardLevel);

    /// <summary>Applies the card to the board, once.</summary>
    public virtual void Apply(DiceArea diceArea, int cardLevel, HeroInstance hero) =>
        hero.AddSpellCard(this, cardLevel);

    /// <summary>A shot runs its cards' hooks in rising order of this, and equal ones as they were picked.</summary>
    public virtual int ShotOrder => 0;

    /// <summary>Multiplies the damage of the shot's critical hits further.</summary>
    public virtual float CriticalDamageFactor(int spellCardLevel) => 1;

    public virtual void Fired(int spellCardLevel, ProjectileController projectile) { }

    public virtual void ModifyDamage(
        int spellCardLevel,
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    ) { }

    public virtual void DamageApplied(int spellCardLevel, Health health, ProjectileController projectile) { }

    public virtual void OnDestroyProjectile(int spellCardLevel, ProjectileController projectile) { }

    /// <summary>The card at the level the hero owns it at, or at level 1.</summary>
    public CardInstance CreateCardInstance(HeroInstance hero) =>
        CreateCardInstance(hero.GetCardData(this).GetLevel(), hero);

    public virtual CardInstance CreateCardInstance(int cardLevel, HeroInstance hero) => new(this, cardLevel, hero);

    /// <summary>The card at level 1 on a brand-new hero.</summary>
    public virtual CardInstance CreateCardInstance(HeroConfig heroConfig) => new(this, heroConfig);
}
