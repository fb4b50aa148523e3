using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Interface;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Chests;

public sealed class ResourceCoin : Resource
{
    protected override Vector3 ScreenPointOn(IMenuPlaces menu) => menu.ScreenPointOf(MenuPlace.CoinCounter);

    protected override void OnSeekDone() => Credit(CurrencyType.Coin);
}

public sealed class ResourceGem : Resource
{
    protected override Vector3 ScreenPointOn(IMenuPlaces menu) => menu.ScreenPointOf(MenuPlace.GemCounter);

    protected override void OnSeekDone() => Credit(CurrencyType.Gem);
}

public sealed class ResourceKey : Resource
{
    protected override Vector3 ScreenPointOn(IMenuPlaces menu) => menu.ScreenPointOf(MenuPlace.ShopTab);

    protected override void OnSeekDone() => Credit(CurrencyType.Key);
}

public sealed class ResourceBlueprint : Resource
{
    protected override Vector3 ScreenPointOn(IMenuPlaces menu) => menu.ScreenPointOf(MenuPlace.HeroesTab);

    protected override void OnSeekDone() => Credit(CurrencyType.Blueprint);
}

public sealed class ResourceSpellUpgrade : Resource
{
    protected override Vector3 ScreenPointOn(IMenuPlaces menu) => menu.ScreenPointOf(MenuPlace.SpellBookTab);

    protected override void OnSeekDone() => Credit(CurrencyType.SpellResource);
}

public sealed class ResourceBattlePassXP : Resource
{
    protected override Vector3 ScreenPointOn(IMenuPlaces menu) => menu.ScreenPointOf(MenuPlace.BattlePassButton);

    protected override void OnSeekDone() => Credit(CurrencyType.BattlePassXp);
}

/// <summary>A drop of a currency that has no place in the menu. It can lie on the field, but pays nothing.</summary>
public sealed class CurrencyResource : Resource
{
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

    public void SpawnFromChest(HeroConfig config)
    {
        HeroConfig = config;
        SpawnFromChest();
    }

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

    public bool MakeHeroAvailableAutomatically { get; set; }

    public void SpawnFromChest(HeroConfig config)
    {
        HeroConfig = config;
        SpawnFromChest();
    }

    protected override void OnCloned(Component original)
    {
        var shard = (ResourceShard)original;
        (HeroConfig, MakeHeroAvailableAutomatically) = (shard.HeroConfig, shard.MakeHeroAvailableAutomatically);
    }

    protected override Vector3 ScreenPointOn(IMenuPlaces menu) => menu.ScreenPointOf(MenuPlace.HeroesTab);

    protected override void OnSeekDone()
    {
        if (HeroConfig is not { } hero)
            return;

        UiHelper.DisplayShardBarFillingWidgetInMainPanel(hero);
        HeroManager.Instance.TryAddShards(
            hero,
            Value,
            ResourceFlowReasons.Progression,
            EolChestItemType,
            "",
            out _,
            forced: MakeHeroAvailableAutomatically
        );
    }
}
