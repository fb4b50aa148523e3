using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Localization;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Progression.Upgrades;

/// <summary>Something that changes a hero when applied: a spell card, or the effect of a piece of gear.</summary>
public abstract class HeroUpgrade : ConfigAsset
{
    /// <summary>Shown when there is no title key. An ultimate's title is also the save's id for its stock.</summary>
    public string Title { get; set; } = "";

    public string Description { get; init; } = "";
    public string LongDescription { get; init; } = "";
    public string LocalizationTitleId { get; set; } = "";
    public string LocalizationDescriptionId { get; set; } = "";
    public string LocalizationLongDescriptionId { get; set; } = "";

    /// <summary>The effect lines of an upgrade that does not work them out from its values.</summary>
    public string EffectLine1Fallback { get; init; } = "";

    public string EffectLine2Fallback { get; init; } = "";

    /// <summary>The weight of the offer at a battle's first choice of cards, with no defeats behind it.</summary>
    public float BaseWeight { get; init; } = 1;

    /// <summary>What each choice of cards already made in this battle adds to the weight.</summary>
    public float WeightIncrementPerLevel { get; init; }

    /// <summary>What each defeat in a row before this battle adds to the weight.</summary>
    public float WeightIncrementPerConsecutiveDefeat { get; init; }

    /// <summary>The one kind of shot that the upgrade is about; none when it is about all.</summary>
    public Projectile.Type? RequiredProjectile { get; set; }

    /// <summary>Must be active on the hero before this one is offered.</summary>
    public HeroUpgrade? RequiredUpgrade { get; init; }

    /// <summary>May be taken more than once in a battle.</summary>
    public bool MultiUse { get; init; }

    public bool RequiresProjectile => RequiredProjectile is not null;
    public Projectile.Type RequiredProjectileType => RequiredProjectile ?? Projectile.Type.Basic;

    [MemberNotNullWhen(true, nameof(RequiredUpgrade))]
    public bool RequiresOtherUpgrade => RequiredUpgrade is not null;

    public virtual string LocalizedTitle => Localized(LocalizationTitleId, Title);
    public virtual string LocalizedDescription => Localized(LocalizationDescriptionId, Description);
    public string LocalizedLongDescription => Localized(LocalizationLongDescriptionId, LongDescription);

    /// <summary>What the upgrade acts on.</summary>
    public virtual string EffectLine1 => EffectLine1Fallback;

    /// <summary>What it does there.</summary>
    public virtual string EffectLine2 => EffectLine2Fallback;

    public abstract void Apply(HeroInstance hero);

    public virtual bool CanBeApplied(HeroInstance hero) => true;

    public abstract IUpgradeInstance CreateUpgradeInstance(HeroConfig config);

    public abstract IUpgradeInstance CreateUpgradeInstance(HeroInstance hero);

    /// <summary>The second effect line on a piece of gear of that rarity and level.</summary>
    public virtual string GetFormattedLine2(UpgradeStatsMatrixSO statsMatrix, ItemRaritySO rarity, int level) =>
        EffectLine2;

    /// <summary>How likely a level-up is to offer this, against the weights of the other candidates.</summary>
    public float GetWeight(int levelIndex, int consecutiveDefeatsCount) =>
        BaseWeight
        + WeightIncrementPerLevel * levelIndex
        + WeightIncrementPerConsecutiveDefeat * consecutiveDefeatsCount;

    public bool TryGetProjectileType(out Projectile.Type type)
    {
        type = RequiredProjectileType;
        return RequiresProjectile;
    }

    /// <summary>Names the three text keys after the asset.</summary>
    public void GenerateLocalizationIds()
    {
        LocalizationTitleId = $"{Name}.Title";
        LocalizationDescriptionId = $"{Name}.Description";
        LocalizationLongDescriptionId = $"{Name}.LongDescription";
    }

    private static string Localized(string key, string plainText) => key.Length == 0 ? plainText : Texts.Get(key);
}
