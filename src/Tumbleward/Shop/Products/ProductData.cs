using Tumbleward.Engine.Rendering;
using Tumbleward.Engine.Storage;
using Tumbleward.Services.Sdk;
using Tumbleward.Shop.History;
using Tumbleward.Shop.Limitations;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Rewards;
using Tumbleward.Shop.RewardScreens;
using Tumbleward.Shop.Views;

namespace Tumbleward.Shop.Products;

/// <summary>One thing on sale: its price, limitations and rewards, and the flow that buys it.</summary>
public partial class ProductData : ConfigAsset
{
    private const string KeyPrefix = "com.diderozorur.velsor-purchase-store.";

    private Checks checks;

    public event Action<ProductData>? PurchasabilityChanged;
    public event Action<ProductData>? VisibilityChanged;
    public event Action<ProductData>? OnPurchaseLimitationStateChanged;

    public enum States
    {
        NotInitialized = 0,
        CanBePurchased = 1,

        /// <summary>The payment is impossible now: no video, or too little currency.</summary>
        CanNotBePurchasedBecauseOfProduct = 2,
        CanNotBePurchasedBecauseOfLimitations = 3,
    }

    public enum VisualStates
    {
        Hidden = 0,
        Enabled = 1,
        Disabled = 2,
    }

    /// <summary>Unique, and part of the keys of the saved history: it never changes.</summary>
    public required string ProductID { get; init; }
    public string ProductName { get; set; } = "";
    public string ProductDescription { get; init; } = "";
    public Sprite? ProductImage { get; set; }

    public required BuyMethod BuyMethod { get; init; }

    /// <summary>The placement name of this product's video.</summary>
    public string RVTrackingLocation { get; init; } = "";
    public InGameCurrencyProvider? InGameCurrencyProvider { get; init; }
    public string InGameCurrencyId { get; init; } = "";

    /// <summary>The price of the first purchase, unless <see cref="ProductDataCostOverride"/> gives one.</summary>
    public int BaseCost { get; init; }
    public ProductDataCostOverride? ProductDataCostOverride { get; init; }

    /// <summary>What each earlier purchase adds to the price in the game's currency.</summary>
    public int IncrementalCostPerPurchase { get; init; }

    /// <summary>A tap while it cannot be bought raises <see cref="AttemptToTryAndBuyFailed"/> in place of failing.</summary>
    public bool CanAlwaysTryToBuy { get; init; }

    /// <summary>An asset of this product's own.</summary>
    public PurchaseLimitationsData? PurchaseLimitationsData { get; init; }

    /// <summary>Switched off for good by buying this one. Only products with limitations heed it.</summary>
    public IReadOnlyList<ProductData> DisabledProducts { get; init; } = [];
    public IReadOnlyList<RewardData> Rewards { get; init; } = [];

    /// <summary>The card's own style, in place of its section's.</summary>
    public ShopDisplayData? CustomDisplayData { get; init; }
    public ShopDisplayData? DisabledDisplayData { get; init; }

    /// <summary>The product's own card, in place of its section's.</summary>
    public ITemplate<ShopProductView>? CustomProductPrefab { get; init; }
    public bool UseAlternativeSectionPrefab { get; init; }

    /// <summary>Whether a reward screen follows a purchase.</summary>
    public bool HasConfirmationDialog { get; init; } = true;
    public ITemplate<ShopRewardScreenViewBase>? CustomRewardScreen { get; init; }
    public Sprite? OptionalConfirmationDialogIconOverride { get; init; }

    [MemberNotNullWhen(true, nameof(PurchaseLimitationsData))]
    public bool HasPurchaseLimitations => PurchaseLimitationsData is not null;

    /// <summary>
    /// The price in the game's currency now: the base or its override, plus the step for each earlier purchase.
    /// </summary>
    public int InGameCurrencyCost =>
        (ProductDataCostOverride?.CostOverride ?? BaseCost) + IncrementalCostPerPurchase * PurchasedTimesCount;

    /// <summary>Purchases ever made, kept in the preferences.</summary>
    public int PurchasedTimesCount
    {
        get => Preferences.GetInt(PurchaseCountKey);
        set => Preferences.SetInt(PurchaseCountKey, value);
    }

    public bool HasEverBeenPurchased => PurchasedTimesCount > 0;

    /// <summary>In UTC; the zero date when it was never bought.</summary>
    public DateTime LastPurchasedTime
    {
        get => LastPurchase.Value ?? default;
        set => LastPurchase.Set(value);
    }

    public bool DisabledByOtherProduct => DisabledFlag.Value;

    public bool AreLimitationsInitialized => PurchaseLimitationsData?.IsInitialized ?? true;
    public bool IsInitialized =>
        AreLimitationsInitialized && (BuyMethod != BuyMethod.RV || Nexbay.Instance.IsInitialized);

    public bool CanBeBoughtWithoutConsideringLimitations =>
        BuyMethod switch
        {
            BuyMethod.RV => Nexbay.Instance.IsRewardedVideoAdAvailable() || Shop.SkipRvTicketBalance > 0,
            BuyMethod.InGameCurrency => InGameCurrencyProvider?.CanBePurchased(this) ?? false,
            _ => true,
        };

    public bool CanBeBought => GetState() == States.CanBePurchased;
    public bool IsProductHidden => GetVisualState() == VisualStates.Hidden;
    public bool IsOnDisabledState => GetVisualState() == VisualStates.Disabled;
    public string PurchaseCostFormattedString => Shop.LocalizationProvider.GetPurchaseCost(this);
    public bool RequiresUpdateCheckForLimitationStateChanged =>
        PurchaseLimitationsData?.RequiresUpdateCheckForLimitationStateChanged ?? false;

    /// <summary>Whether the card's label shows a running timer.</summary>
    public bool IsRequiringInfoTextRefreshEverySecond =>
        IsOnDisabledState
        && PurchaseLimitationsData is { } limitations
        && !limitations.CanPurchaseProduct()
        && (limitations.HasCooldownOnPurchase || limitations.IsTimeCycleBased);

    internal string OfferStartKey => GetPreferencesKey(KeyPrefix + "time-limited-offer-start.{0}");

    private static VelsorPurchaseShopManager Shop => VelsorPurchaseShopManager.Instance;
    private string PurchaseCountKey => field ??= GetPreferencesKey(KeyPrefix + "purchased-product-times.{0}");
    private SaveDataDateTime LastPurchase => field ??= new(GetPreferencesKey(KeyPrefix + "last-purchased-time.{0}"));
    private SaveDataBool DisabledFlag => field ??= new(GetPreferencesKey(KeyPrefix + "disabled-by-other-product.{0}"));
    private PurchaseLimitationsData? ReadyLimitations => IsInitialized ? PurchaseLimitationsData : null;

    /// <summary>Binds the limitations and the reward lines to this product.</summary>
    public void Initialize()
    {
        checks = default;
        PurchaseLimitationsData?.Initialize(this);
        foreach (var line in Rewards.OfType<IInitializesWithProductData>())
            line.Initialize(this);
    }

    public States GetState()
    {
        if (!IsInitialized)
            return States.NotInitialized;
        if (!CanBeBoughtWithoutConsideringLimitations)
            return States.CanNotBePurchasedBecauseOfProduct;
        if (HasPurchaseLimitations && !PurchaseLimitationsData.CanPurchaseProduct())
            return States.CanNotBePurchasedBecauseOfLimitations;
        return States.CanBePurchased;
    }

    public VisualStates GetVisualState()
    {
        if (!IsInitialized || (HasPurchaseLimitations && !PurchaseLimitationsData.CanBeDisplayed()))
            return VisualStates.Hidden;
        return CanBeBought ? VisualStates.Enabled : VisualStates.Disabled;
    }

    public string GetFormattedPriceOrLimitationText() =>
        HasPurchaseLimitations && GetState() == States.CanNotBePurchasedBecauseOfLimitations
            ? PurchaseLimitationsData.GetLimitationInfoText()
            : PurchaseCostFormattedString;

    public string GetPurchaseLimitationInfoText() =>
        HasPurchaseLimitations && IsOnDisabledState ? PurchaseLimitationsData.GetLimitationInfoText() : "";

    public bool TryGetTimeLimitedOfferLeftTimeSpan(out TimeSpan timeLeft)
    {
        timeLeft = default;
        return ReadyLimitations?.TryGetTimeLimitedOfferLeftTimeSpan(out timeLeft) ?? false;
    }

    public bool TryGetTimeLimitedOfferEndDate(out DateTime end)
    {
        end = default;
        return ReadyLimitations?.TryGetTimeLimitedOfferEndDate(out end) ?? false;
    }

    public void SetTimeLimitedOfferStartTimeIfNotDoneBefore() =>
        ReadyLimitations?.SetTimeLimitedOfferStartTimeIfNotDoneBefore();

    public void ForceSetTimeLimitedOfferStartTime() => ReadyLimitations?.ForceSetTimeLimitedOfferStartTime();

    public void DisableByOtherProduct() => DisabledFlag.Set(true);

    /// <summary>A preference key of this product's own: the format with its id in place of {0}.</summary>
    public string GetPreferencesKey(string format) => format.Replace("{0}", ProductID);

    /// <summary>Erases the product's history.</summary>
    public void DeletePreferences()
    {
        if (!IsInitialized)
            return;
        Preferences.DeleteKey(PurchaseCountKey);
        PurchaseLimitationsData?.DeletePurchaseLimitationPreferences();
        LastPurchase.DeletePreference();
        DisabledFlag.DeletePreference();
    }

    /// <summary>Raises the events of whatever has changed. It looks at most once in each real second.</summary>
    public void UpdateState()
    {
        int second = (int)Time.RealNow;
        if (second <= checks.Second || !IsInitialized)
            return;

        checks.Second = second;
        if (HasPurchaseLimitations)
        {
            RaiseIfChanged(
                ref checks.IsAllowed,
                PurchaseLimitationsData.CanPurchaseProduct(),
                OnPurchaseLimitationStateChanged
            );
            RaiseIfChanged(ref checks.IsVisible, PurchaseLimitationsData.CanBeDisplayed(), VisibilityChanged);
        }
        RaiseIfChanged(ref checks.IsPurchasable, CanBeBought, PurchasabilityChanged);
    }

    private void RaiseIfChanged(ref bool known, bool current, Action<ProductData>? changed)
    {
        if (known == current)
            return;
        known = current;
        changed?.Invoke(this);
    }

    /// <summary>What the latest look found.</summary>
    private struct Checks
    {
        public int Second;
        public bool IsAllowed;
        public bool IsVisible;
        public bool IsPurchasable;
    }
}
