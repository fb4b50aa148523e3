using Tumbleward.Progression.Heroes;
using Tumbleward.Shop.Products;

namespace Tumbleward.Shop.Rewards;

/// <summary>A reward line that belongs to one product, which it may rename or give another picture.</summary>
public interface IInitializesWithProductData
{
    event Action? Initialized;

    bool IsInitialized { get; }

    void Initialize(ProductData product);
}

/// <summary>A reward line that is told when its product's time-limited offer starts by itself.</summary>
public interface IOnProductFirstBecameAvailable
{
    void OnProductFirstBecameAvailable(ProductData product);
}

/// <summary>A reward line for one hero.</summary>
public interface IHeroRewardData
{
    HeroConfig Hero { get; }
}
