/*
 * Turns a short description of a product into the LocalizedProductData that the shop works with. A
 * caller picks a Price through one of its factories, lists the rewards, sets the optional
 * properties in an initializer and finishes with Build. Build derives the text keys, the video
 * placement, the tap behaviour and the reward screen, and registers the result under Id. Two
 * designs with the same Id therefore stand for one product, and settings on the later one do not
 * make a second.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Economy;
using Tumbleward.Shop;
using Tumbleward.Shop.Limitations;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Providers;
using Tumbleward.Shop.Rewards;
using Tumbleward.Shop.RewardScreens;
using Tumbleward.Shop.Views;

namespace Tumbleward.Content.Store;

/// <summary>What a product costs.</summary>
public readonly record struct Price(BuyMethod Method, string Currency = "", int Amount = 0)
{
    /// <summary>
    /// Free and Video carry no currency or amount. Build then leaves the currency provider null and
    /// the base cost at 0.
    /// </summary>
    public static Price Free => new(BuyMethod.Free);
    public static Price Video => new(BuyMethod.RV);

    /// <summary>
    /// The currency id set here is read again later: Build lets a tap through on an unaffordable
    /// card only for gems, and the talisman chests compare it with the key currency.
    /// </summary>
    public static Price InGems(int amount) => new(BuyMethod.InGameCurrency, CurrencyIds.Gem, amount);

    public static Price InCoins(int amount) => new(BuyMethod.InGameCurrency, CurrencyIds.Coin, amount);

    public static Price InTickets(int amount) => new(BuyMethod.InGameCurrency, CurrencyIds.Ticket, amount);

    public static Price InKeys(int amount) => new(BuyMethod.InGameCurrency, CurrencyIds.Key, amount);
}

/// <summary>What sets one product apart. Its text keys, its video's placement and its reward screen follow from that.</summary>
/// <param name="Id">Part of the saved history: it never changes.</param>
public sealed record ProductDesign(string Id, Sprite Picture, Price Price, params RewardData[] Rewards)
{
    /// <summary>
    /// Null means no limits. That also keeps the waiting look off a free or video product, since
    /// Build sets DisabledDisplayData only when limits exist.
    /// </summary>
    public PurchaseLimitationsData? Limits { get; init; }
    public ShopDisplayData? Style { get; init; }
    public ITemplate<ShopProductView>? Card { get; init; }
    /// <summary>
    /// Takes precedence over FittingRewardScreen; leave it null to let the rewards decide.
    /// </summary>
    public ITemplate<ShopRewardScreenViewBase>? RewardScreen { get; init; }

    /// <summary>False when the grant opens a screen of its own.</summary>
    public bool ShowsRewards { get; init; } = true;

    public ProductDataCostOverride? CostOverride { get; init; }
    /// <summary>
    /// Added to the cost with each purchase; the default of 0 keeps the price level.
    /// </summary>
    public int CostIncrement { get; init; }

    /// <summary>
    /// True for Free and Video alike, since watching a video spends no currency. Build uses it to
    /// drop the currency provider and to choose the waiting look.
    /// </summary>
    private bool CostsNothing => Price.Method != BuyMethod.InGameCurrency;

    /// <summary>A tap on such a card while it counts down must not offer more gems.</summary>
    private bool ShowsWhileBlocked =>
        Limits
            is { IsTimeCycleBased: true, IsHiddenIfOnePerDayAlreadyPurchased: false }
                or { HasCooldownOnPurchase: true, IsHiddenIfOnCooldown: false };

    /// <summary>Whether one picture and a count could not tell what was granted.</summary>
    private bool NeedsList =>
        Rewards.Count(line => line is not PetRewardData) > 1
        || Rewards
            is [
                {
                    // These providers matter only when the design has exactly one reward. With
                    // more, the count above decides, and it skips pets: a pair of pets counts as 0
                    // and does not need the list, while two experience lines count as 2 and do.
                    RewardProvider: HeroXpRandomRewardProviderData
                        or RandomConsumableSpellsProviderData
                        or HeroShardRewardProviderData
                },
            ];

    /// <summary>
    /// Returns the general limitations class, as Daily and Every do. A product that needs
    /// conditions of its own kind must create the specific class and set the strategy there.
    /// </summary>
    public static PurchaseLimitationsData Once() =>
        new() { RepeatPurchaseStrategy = PurchaseLimitationsData.RepeatPurchaseStrategies.OneTimePurchaseOnly };

    public static PurchaseLimitationsData Daily() =>
        new() { RepeatPurchaseStrategy = PurchaseLimitationsData.RepeatPurchaseStrategies.OnePerDay };

    /// <summary>
    /// Sets a cooldown and leaves the repeat strategy at its default, unlike Once and Daily, which
    /// do the reverse.
    /// </summary>
    public static PurchaseLimitationsData Every(TimeSpan cooldown) => new() { Cooldown = cooldown };

    /// <summary>This runtime's one product of that id.</summary>
    public LocalizedProductData Build() =>
        Asset.Named(
            Id,
            () =>
                new LocalizedProductData
                {
                    ProductID = Id,
                    LocalizationNameID = Rewards is [HeroXpWithDailyChangeRewardData] ? null : $"ProductData.{Id}.Name",
                    LocalizationDescriptionID = Texts.Has($"ProductData.{Id}.Desc") ? $"ProductData.{Id}.Desc" : null,
                    ProductImage = Picture,
                    BuyMethod = Price.Method,
                    RVTrackingLocation = Price.Method == BuyMethod.RV ? $"Placement_Shop_{Id}" : "",
                    InGameCurrencyProvider = CostsNothing ? null : Currencies.Prices,
                    InGameCurrencyId = Price.Currency,
                    BaseCost = Price.Amount,
                    ProductDataCostOverride = CostOverride,
                    IncrementalCostPerPurchase = CostIncrement,
                    CanAlwaysTryToBuy = Price.Currency == CurrencyIds.Gem && !ShowsWhileBlocked,
                    PurchaseLimitationsData = Limits,
                    Rewards = Rewards,
                    CustomDisplayData = Style,
                    DisabledDisplayData = CostsNothing && Limits is not null ? ShopStyles.Waiting : null,
                    CustomProductPrefab = Card,
                    UseAlternativeSectionPrefab = Price.Method == BuyMethod.RV,
                    HasConfirmationDialog = ShowsRewards,
                    CustomRewardScreen = RewardScreen ?? FittingRewardScreen(),
                }
        );

    /// <summary>None for the standard one.</summary>
    private ITemplate<ShopRewardScreenViewBase>? FittingRewardScreen()
    {
        // Checked before NeedsList and only for a single reward. A gear chest sold with coins has
        // two rewards, fails this pattern and gets the list.
        if (Rewards is [{ RewardProvider: HeroGearChestRewardProviderData }])
            return RewardScreenLayout.GearChest;
        // Null is a valid answer and leaves CustomRewardScreen empty, which selects the standard
        // screen.
        return NeedsList ? RewardScreenLayout.List : null;
    }
}
