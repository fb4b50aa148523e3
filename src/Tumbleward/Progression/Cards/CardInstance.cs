/*
 * Works out what a card would do by applying it to a copy of the hero and comparing the two. The
 * cooldown, face and projectile changes come from Preview, which calls the virtual Apply, so a
 * subclass bound to one face previews that very face. Nothing is cached: each query copies the
 * hero and applies the card again.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Progression.Cards;

/// <summary>A card at a level for one hero: what offers, packs and the forge show and apply.</summary>
public partial class CardInstance(CardConfig card, int cardLevel, HeroInstance heroInstance)
{
    /// <summary>
    /// Compares against a hero newly built from the config, not one already in play.
    /// </summary>
    public CardInstance(CardConfig card, HeroConfig heroConfig)
        : this(card, 1, new HeroInstance(heroConfig)) { }

    public CardConfig Card { get; set; } = card;
    public int CardLevel { get; set; } = cardLevel;
    public HeroInstance HeroInstance { get; set; } = heroInstance;
    public HeroConfig HeroConfig => HeroInstance.Config;

    public virtual void Apply(HeroInstance instance) => Card.Apply(CardLevel, instance);

    public string GetDescription() => Card.GetDescription(CardLevel);

    public AbilityChange GetCooldownChange() =>
        new(HeroInstance.Cooldown, Preview().Cooldown, Card.LocalizedDescription);

    public SideChange GetSideChange(int sideIndex) => GetAllSideChanges()[sideIndex];

    public List<SideChange> GetAllSideChanges() => SideChange.Between(HeroInstance, Preview());

    /// <summary>The faces that would really change, by index.</summary>
    public Dictionary<int, SideChange> GetActualSideChangeIndexed()
    {
        // One list serves both the filter and the lookup, which keeps their indices in step and
        // builds the preview only once.
        var changes = GetAllSideChanges();
        var indexed = new Dictionary<int, SideChange>();
        foreach (int side in SideChange.ActualChangeIndices(changes))
            indexed[side] = changes[side];
        return indexed;
    }

    public int GetSideChangeCount() => SideChange.ActualChangeIndices(GetAllSideChanges()).Count;

    public ProjectileChange GetProjectileSkillChange(Projectile.Type type) =>
        new(HeroInstance.GetProjectileSkill(type), Preview().GetProjectileSkill(type));

    private HeroInstance Preview()
    {
        var copy = new HeroInstance(HeroInstance);
        Apply(copy);
        return copy;
    }
}
