using Tumbleward.Infrastructure.Days;
using Tumbleward.Shop.History;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Products;

namespace Tumbleward.Shop.Limitations;

/// <summary>Decides whether its one product may be bought and shown now, and what its label says while it may not.</summary>
public partial class PurchaseLimitationsData : ConfigAsset
{
    public enum RepeatPurchaseStrategies
    {
        Unlimited = 0,
        OneTimePurchaseOnly = 1,

        /// <summary>Once in each calendar day.</summary>
        OnePerDay = 2,
        OnePerTwelveHours = 3,
        OnePerWeek = 4,
        OnePerCustomHours = 5,
    }

    public RepeatPurchaseStrategies RepeatPurchaseStrategy { get; init; }

    /// <summary>The wait after each purchase; it holds only with <see cref="RepeatPurchaseStrategies.Unlimited"/>.</summary>
    public TimeSpan? Cooldown { get; init; }

    /// <summary>Hides the product while its <see cref="Cooldown"/> runs.</summary>
    public bool IsHiddenIfOnCooldown { get; init; }

    /// <summary>Hides a one-time product once it has been bought.</summary>
    public bool IsHiddenIfOneTimePurchaseAlreadyPurchased { get; init; } = true;

    /// <summary>Whose midnight starts a new day.</summary>
    public DateTimeKind DailyPurchaseDateTimeKind { get; init; } = DateTimeKind.Local;

    /// <summary>Hides the product while it waits for its next cycle, of whatever length.</summary>
    public bool IsHiddenIfOnePerDayAlreadyPurchased { get; init; }

    /// <summary>The label of a block that has no countdown.</summary>
    public string LimitationFallbackInfoText { get; init; } = "Disabled";

    public ProductData? ProductData { get; private set; }

    [MemberNotNullWhen(true, nameof(ProductData), nameof(offerStart))]
    public bool IsInitialized => ProductData is not null && offerStart is not null;

    public bool HasCooldownOnPurchase => Cooldown is not null;
    public bool IsOneTimePurchaseOnly => RepeatPurchaseStrategy == RepeatPurchaseStrategies.OneTimePurchaseOnly;

    /// <summary>Bought once a day, twelve hours, week or custom span.</summary>
    public bool IsTimeCycleBased => RepeatPurchaseStrategy >= RepeatPurchaseStrategies.OnePerDay;
    public bool RequiresUpdateCheckForLimitationStateChanged =>
        HasCooldownOnPurchase || IsTimeCycleBased || IsTimeLimitedOffer;

    private bool IsSoldOut => IsOneTimePurchaseOnly && ProductData is { HasEverBeenPurchased: true };

    public void Initialize(ProductData product)
    {
        if (IsInitialized && ProductData != product)
        {
            Log.Error(
                $"[VelsorPurchasesShop] Initialize called on same Purchase limitation asset {Name} with GUID {GetHashCode()} "
                    + $"initially from {ProductData.ProductID} then from {product.ProductID}, "
                    + "make sure to use a dedicated Purchase limitation asset for each product."
            );
            return;
        }
        offerStart = new SaveDataDateTime(product.OfferStartKey);
        ProductData = product;
    }

    public virtual bool CanPurchaseProduct() =>
        CheckInitialized()
        && !IsSoldOut
        && TimeToNextCycle() is null
        && !ProductData.DisabledByOtherProduct
        && !IsInCooldown(out _)
        && (!IsTimeLimitedOffer || TryGetTimeLimitedOfferLeftTimeSpan(out _));

    /// <summary>An offer whose window has not started yet is shown, though it cannot be bought.</summary>
    public virtual bool CanBeDisplayed() =>
        IsInitialized
        && !(IsHiddenIfTimeLimitedOfferTimedOut && HasOfferTimedOut())
        && !(IsHiddenIfOnCooldown && IsInCooldown(out _))
        && !(IsHiddenIfOneTimePurchaseAlreadyPurchased && IsSoldOut)
        && !(IsHiddenIfOnePerDayAlreadyPurchased && TimeToNextCycle() is not null)
        && !ProductData.DisabledByOtherProduct;

    /// <summary>The label of a blocked product: a countdown where there is one.</summary>
    public string GetLimitationInfoText()
    {
        if (!CheckInitialized())
            return "";
        var texts = VelsorPurchaseShopManager.Instance.LocalizationProvider;
        var wait = IsInCooldown(out var cooldownLeft) ? cooldownLeft : TimeToNextCycle();
        return wait is { } timeLeft ? texts.GetFormattedTimer(timeLeft) : texts.GetLimitationFallbackInfoText(this);
    }

    /// <summary>
    /// Whether the <see cref="Cooldown"/> after the last purchase still runs; it only applies to unlimited products.
    /// </summary>
    public bool IsInCooldown(out TimeSpan timeLeft)
    {
        var wait =
            RepeatPurchaseStrategy == RepeatPurchaseStrategies.Unlimited && Cooldown is { } length
                ? TimeLeftOf(length)
                : null;
        timeLeft = wait ?? TimeSpan.Zero;
        return wait is not null;
    }

    /// <summary>The length of a <see cref="RepeatPurchaseStrategies.OnePerCustomHours"/> cycle.</summary>
    public virtual float CustomHours()
    {
        Log.Error($"CustomTime needs to be implemented for {Name}");
        return 0;
    }

    /// <summary>How long the repeat strategy still blocks the product; none when it does not.</summary>
    private TimeSpan? TimeToNextCycle() =>
        RepeatPurchaseStrategy switch
        {
            RepeatPurchaseStrategies.OnePerDay => TimeToMidnightIfBoughtToday(),
            RepeatPurchaseStrategies.OnePerTwelveHours => TimeLeftOf(TimeSpan.FromHours(12)),
            RepeatPurchaseStrategies.OnePerWeek => TimeLeftOf(TimeSpan.FromDays(7)),
            RepeatPurchaseStrategies.OnePerCustomHours => TimeLeftOf(TimeSpan.FromHours(CustomHours())),
            _ => null,
        };

    private TimeSpan? TimeToMidnightIfBoughtToday()
    {
        if (!IsInitialized || !DateTimeUtils.IsToday(ProductData.LastPurchasedTime, DailyPurchaseDateTimeKind))
            return null;
        return TimeSpan.FromDays(1) - DateTimeUtils.Now(DailyPurchaseDateTimeKind).TimeOfDay;
    }

    /// <summary>What is left of a wait that began with the last purchase; none when it is over.</summary>
    private TimeSpan? TimeLeftOf(TimeSpan wait)
    {
        if (!IsInitialized)
            return null;
        var lastPurchase = StoredTime.Mended(
            ProductData.LastPurchasedTime,
            Time.UtcNow,
            $"[VelsorPurchasesShop] The last purchase of {ProductData.ProductID}"
        );
        if (lastPurchase != ProductData.LastPurchasedTime)
            ProductData.LastPurchasedTime = lastPurchase;
        var left = wait - (Time.UtcNow - lastPurchase);
        return left > TimeSpan.Zero ? left : null;
    }

    [MemberNotNullWhen(true, nameof(ProductData), nameof(offerStart))]
    private bool CheckInitialized()
    {
        if (IsInitialized)
            return true;
        Log.Error($"[Velsor Purchase Store] call Initialize before access methods on purchase limitations {Name}");
        return false;
    }
}
