/*
 * The amount is worked out from the hero's present state at each read and is not stored, so it can
 * change as the hero levels up. Initialize ties the line to one product; before that, Amount is
 * just the configured amount. Calls that name another product are logged as errors and change
 * nothing.
 */
using Tumbleward.Progression.Heroes;
using Tumbleward.Shop.Products;

namespace Tumbleward.Shop.Rewards;

/// <summary>Enough experience for several levels of a hero's best attack, and never less than the configured amount.</summary>
public sealed class HeroXpToLevelUpXTimes
    : HeroXpRewardData,
        IInitializesWithProductData,
        IOnProductFirstBecameAvailable
{
    private const string Kind = nameof(HeroXpToLevelUpXTimes);
    private const string Advice = $"Make sure to use a dedicated {Kind} asset for each product.";

    private ProductData? productData;

    public event Action? Initialized;

    /// <summary>How many levels of the hero's highest attack the experience pays for, at least.</summary>
    public int RequiredLevelUpCount { get; init; } = 3;

    public bool IsInitialized => productData is not null;
    public override int Amount => IsInitialized ? GetAmountForLevel() : ConfiguredAmount;

    /// <summary>
    /// With 100 configured, a need of 250 gives 250 and a need of 80 gives 100. A hero who is not
    /// unlocked gives the configured 100.
    /// </summary>
    public int GetAmountForLevel() =>
        FindHero() is { } hero
            ? Math.Max(
                ConfiguredAmount,
                hero.GetXpRequiredToLevelUp(hero.Level.GetMaxValueType(), RequiredLevelUpCount)
            )
            : ConfiguredAmount;

    /// <summary>
    /// The first product wins. Repeating the call with the same one does nothing, and Initialized
    /// is raised only once.
    /// </summary>
    public void Initialize(ProductData product)
    {
        if (productData is null)
        {
            // Set before the event, so that a handler reading Amount already gets the computed
            // value.
            productData = product;
            Initialized?.Invoke();
        }
        else if (productData != product)
        {
            Log.Error(
                $"[VelsorPurchasesShop] Initialize called on same {Kind} asset with name \"{Name}\" and GUID {GetHashCode()}, "
                    + $"initially \"{productData.ProductID}\" then \"{product.ProductID}\". {Advice}"
            );
        }
    }

    public void OnProductFirstBecameAvailable(ProductData product)
    {
        // The result is dropped on purpose: the call serves to log an error if the hero is still
        // locked when the product appears.
        if (product == productData)
            FindHero();
        else
            Log.Error(
                $"[VelsorPurchasesShop] Product \"{product.ProductID}\" became available, but this {Kind} asset with name \"{Name}\" "
                    + $"and GUID {GetHashCode()} is linked to product \"{productData?.ProductID}\". {Advice}"
            );
    }

    /// <summary>
    /// Returns null after logging when the hero is not found, so callers need a fallback.
    /// </summary>
    private HeroInstance? FindHero()
    {
        if (!HeroManager.Instance.TryGetHero(Hero, out var hero))
            Log.Error($"Can not set XP amount because {Hero} is not unlocked. This should not have happened.");
        return hero;
    }
}
