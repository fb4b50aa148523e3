/*
 * Works out what an upgrade would change, for display before it is taken. Each change getter reads
 * the current hero, builds an upgraded copy through Apply and pairs the two values; nothing is
 * cached, so every call copies again. The subclasses tie the preview to a kind of upgrade and pass
 * either a configuration, with no hero, or a hero, whose configuration they use. The single-face
 * preview also overrides Apply to aim at its chosen face.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Upgrades;

/// <summary>Previews an upgrade by applying it to a copy of the hero.</summary>
public abstract class UpgradeInstance<T>(HeroConfig config, HeroInstance? hero, T upgrade) : IUpgradeInstance
    where T : HeroUpgrade
{
    public HeroConfig HeroConfig => config;
    public HeroInstance? Hero => hero;
    public T Upgrade => upgrade;

    HeroUpgrade IUpgradeInstance.Upgrade => upgrade;

    /// <summary>
    /// Every change getter goes through here and so throws for a preview made from a configuration.
    /// The color, title and description need no hero.
    /// </summary>
    private HeroInstance Current => hero ?? throw new InvalidOperationException("This preview has no hero to change.");

    public Color GetColor() => config.PrimaryColor;

    public string GetTitle()
    {
        // Only cards are looked up by their text keys here; other upgrades show their plain title.
        // An empty title falls back to the hero's name.
        string title = upgrade is CardConfig ? upgrade.LocalizedTitle : upgrade.Title;
        return title.Length > 0 ? title : config.LocalizedName;
    }

    public string GetDescription() => upgrade is CardConfig ? upgrade.LocalizedDescription : upgrade.Description;

    public virtual void Apply(HeroInstance hero) => upgrade.Apply(hero);

    public AbilityChange GetCooldownChange() => new(Current.Cooldown, Upgraded().Cooldown, GetDescription());

    public AbilityChange GetCriticalChange() => new(Current.Critical, Upgraded().Critical, GetDescription());

    public AbilityChange GetLuckChange() => new(Current.Luck, Upgraded().Luck, GetDescription());

    /// <summary>
    /// The index must lie within the smaller face count of the two heroes, since Between pairs no
    /// further.
    /// </summary>
    public SideChange GetSideChange(int sideIndex) => GetAllSideChanges()[sideIndex];

    public List<SideChange> GetAllSideChanges() => SideChange.Between(Current, Upgraded());

    public int GetSideChangeCount() => SideChange.ActualChangeIndices(GetAllSideChanges()).Count;

    public ProjectileChange GetProjectileSkillChange(Projectile.Type projectileType) =>
        new(Current.GetProjectileSkill(projectileType), Upgraded().GetProjectileSkill(projectileType));

    /// <summary>
    /// Calls the virtual Apply, so a subclass's own way of applying shows in the preview too. A
    /// scaled upgrade uses the multiplier set at the time of this call. The copy must have faces of
    /// its own, or both halves of a change would show the same value.
    /// </summary>
    private HeroInstance Upgraded()
    {
        var copy = new HeroInstance(Current);
        Apply(copy);
        return copy;
    }
}

public sealed class UpgradeInstanceBasic : UpgradeInstance<HeroUpgradeBasic>
{
    public UpgradeInstanceBasic(HeroConfig config, HeroUpgradeBasic upgrade)
        : base(config, hero: null, upgrade) { }

    public UpgradeInstanceBasic(HeroInstance hero, HeroUpgradeBasic upgrade)
        : base(hero.Config, hero, upgrade) { }
}

public sealed class UpgradeInstanceMulti : UpgradeInstance<HeroUpgradeMulti>
{
    public UpgradeInstanceMulti(HeroConfig config, HeroUpgradeMulti upgrade)
        : base(config, hero: null, upgrade) { }

    public UpgradeInstanceMulti(HeroInstance hero, HeroUpgradeMulti upgrade)
        : base(hero.Config, hero, upgrade) { }
}

/// <summary>The preview of an upgrade that may change every face.</summary>
public sealed class UpgradeInstanceAllSides(HeroInstance hero, HeroUpgradeMulti upgrade)
    : UpgradeInstance<HeroUpgradeMulti>(hero.Config, hero, upgrade);

/// <summary>The preview of a card that grows one face, chosen when the preview is made.</summary>
public sealed class UpgradeInstanceSingleSide : UpgradeInstance<CardGeneralGrowSingleSide>
{
    public UpgradeInstanceSingleSide(HeroConfig config, CardGeneralGrowSingleSide card)
        : base(config, hero: null, card) { }

    /// <summary>
    /// The face is picked once and kept, so repeated getters and the final Apply all agree on it,
    /// even if the card would pick another next time.
    /// </summary>
    public UpgradeInstanceSingleSide(HeroInstance hero, CardGeneralGrowSingleSide card)
        : base(hero.Config, hero, card) => SideIndex = card.GetSideIndex(hero);

    /// <summary>
    /// Stays 0 in a preview made from a configuration, where no face is picked.
    /// </summary>
    public int SideIndex { get; }

    public override void Apply(HeroInstance hero) => Upgrade.Apply(hero, SideIndex);
}
