/*
 * Defines what the drops of each currency do at the two points that ChestDrop.Seek leaves open:
 * where to fly, and what to pay on arrival. Plain currencies differ only in the place and currency
 * they hand to CreditedResource. Experience and shards also carry a hero, which must be set before
 * arrival and must pass to copies through OnCloned.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Interface;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Chests;

/// <summary>A drop that flies to its currency's place in the menu and credits what it is worth.</summary>
public abstract class CreditedResource(MenuPlace place, CurrencyType currency) : Resource
{
    protected sealed override Vector3 ScreenPointOn(IMenuPlaces menu) => menu.ScreenPointOf(place);

    /// <summary>
    /// Pays Value in full, and InstantiateCopy gives a copy the same Value, so a drop worth 5 and
    /// its copy credit 10 between them.
    /// </summary>
    protected sealed override void OnSeekDone()
    {
        PlayCollectionSound();
        CentralizedEconomyManager.Instance.ChangeAmountOfCurrency(
            currency,
            Value,
            new AnalyticsInfo(ResourceFlowReasons.Progression, EolChestItemType)
        );
    }
}

public sealed class ResourceCoin() : CreditedResource(MenuPlace.CoinCounter, CurrencyType.Coin);

public sealed class ResourceGem() : CreditedResource(MenuPlace.GemCounter, CurrencyType.Gem);

public sealed class ResourceKey() : CreditedResource(MenuPlace.ShopTab, CurrencyType.Key);

public sealed class ResourceBlueprint() : CreditedResource(MenuPlace.HeroesTab, CurrencyType.Blueprint);

public sealed class ResourceSpellUpgrade() : CreditedResource(MenuPlace.SpellBookTab, CurrencyType.SpellResource);

public sealed class ResourceBattlePassXP() : CreditedResource(MenuPlace.BattlePassButton, CurrencyType.BattlePassXp);

/// <summary>A drop of a currency that has no place in the menu. It can lie on the field, but pays nothing.</summary>
public sealed class CurrencyResource : Resource
{
    /// <summary>
    /// Returning a point instead of throwing lets the flight go on, so the drop still ends in
    /// Arrive and is destroyed.
    /// </summary>
    protected override Vector3 ScreenPointOn(IMenuPlaces menu)
    {
        Log.Error($"A drop of kind {Id} has no counter to fly to.");
        return Vector3.Zero;
    }

    protected override void OnSeekDone() => Log.Error($"A drop of kind {Id} cannot be credited.");
}

/// <summary>Experience for one hero.</summary>
public sealed class ResourceMaterial : Resource
{
    public required Sprite Icon { get; init; }
    public required HeroConfig HeroConfig { get; set; }

    /// <summary>
    /// The hero is set before the launch, so the drop never flies with the hero of its template.
    /// </summary>
    public void SpawnFromChest(HeroConfig config)
    {
        HeroConfig = config;
        SpawnFromChest();
    }

    /// <summary>
    /// Carries over the hero alone, because InstantiateCopy sets Value itself after cloning.
    /// </summary>
    protected override void OnCloned(Component original) => HeroConfig = ((ResourceMaterial)original).HeroConfig;

    protected override Vector3 ScreenPointOn(IMenuPlaces menu) => menu.ScreenPointOf(MenuPlace.HeroesTab);

    protected override void OnSeekDone()
    {
        PlayCollectionSound();
        HeroManager.Instance.AddXp(HeroConfig, Value);
    }
}

/// <summary>A shard toward making one hero playable.</summary>
public sealed class ResourceShard : Resource
{
    public required SpriteRenderer Picture { get; init; }

    /// <summary>
    /// May be null until the drop is given a hero. Setting null keeps the picture that was last
    /// shown.
    /// </summary>
    public HeroConfig? HeroConfig
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                Picture.Sprite = value.ShardIcon;
        }
    }

    /// <summary>
    /// Passed to TryAddShards as its forced argument on arrival.
    /// </summary>
    public bool MakeHeroAvailableAutomatically { get; set; }

    public void SpawnFromChest(HeroConfig config)
    {
        HeroConfig = config;
        SpawnFromChest();
    }

    protected override void OnCloned(Component original)
    {
        // Assigning through the HeroConfig property also gives the copy the hero's shard picture.
        var shard = (ResourceShard)original;
        (HeroConfig, MakeHeroAvailableAutomatically) = (shard.HeroConfig, shard.MakeHeroAvailableAutomatically);
    }

    protected override Vector3 ScreenPointOn(IMenuPlaces menu) => menu.ScreenPointOf(MenuPlace.HeroesTab);

    protected override void OnSeekDone()
    {
        // A shard without a hero pays nothing, but Arrive still destroys it.
        if (HeroConfig is not { } hero)
            return;

        // Called while the hero's shard count is still the old one; TryAddShards changes it only
        // afterwards.
        UiHelper.DisplayShardBarFillingWidgetInMainPanel(hero);
        HeroManager.Instance.TryAddShards(
            hero,
            Value,
            new AnalyticsInfo(ResourceFlowReasons.Progression, EolChestItemType),
            out _,
            forced: MakeHeroAvailableAutomatically
        );
    }
}
