/*
 * Carries a purchase from the tap to its outcome. TryPurchase turns away what cannot be bought,
 * then Pay reports through a callback whether the price was met, which leads to CompletePurchase
 * or FailPurchase. Free and currency payments settle before TryPurchase returns, but for a video
 * the shop decides when the callback runs, so work that depends on payment belongs behind it.
 * PurchaseStarted comes first and PurchaseFinished last, on both paths.
 */
using Tumbleward.Shop.Rewards;
using Tumbleward.Shop.RewardScreens;

namespace Tumbleward.Shop.Products;

// The purchase: pay, grant, record, show.
public partial class ProductData
{
    /// <summary>The item type under which purchases are reported to analytics.</summary>
    public const string PurchaseItemType = "shop_purchase";

    public event Action<ProductData>? PurchaseStarted;
    public event Action<ProductData>? OnPurchaseSuccess;
    public event Action<ProductData>? OnPurchaseFailed;

    /// <summary>Raised with the outcome; after a success, only once the reward screen has closed.</summary>
    public event Action<ProductData, bool>? PurchaseFinished;
    public event Action<ProductData>? AttemptToTryAndBuyFailed;

    public void TryPurchase(Action? onSuccess = null, Action? onFailure = null)
    {
        // A refusal here, or for the pending video below, comes before PurchaseStarted, so it
        // raises neither OnPurchaseFailed nor PurchaseFinished.
        if (!CanBeBought)
        {
            // Such a product answers with the event alone; onFailure is not called.
            if (CanAlwaysTryToBuy)
                AttemptToTryAndBuyFailed?.Invoke(this);
            else
                onFailure?.Invoke();
            return;
        }
        // One video must not pay for two purchases.
        if (Shop.IsVideoPaymentPending)
        {
            onFailure?.Invoke();
            return;
        }

        // The gear chest provider appends to this shared list while granting, so it is emptied
        // before each purchase to keep out earlier pieces.
        HeroGearShopRewardsScreenView.ObtainedItems.Clear();
        PurchaseStarted?.Invoke(this);
        Pay(paid =>
        {
            if (paid)
                CompletePurchase(onSuccess);
            else
                FailPurchase(onFailure);
        });
    }

    private void Pay(Action<bool> settled)
    {
        // A currency product without a provider counts as unpaid.
        if (BuyMethod == BuyMethod.RV)
            Shop.ShowRVOrHopnikWithRvTicket(RVTrackingLocation, settled);
        else
            settled(BuyMethod == BuyMethod.Free || (InGameCurrencyProvider?.TryPurchase(this) ?? false));
    }

    private void CompletePurchase(Action? onSuccess)
    {
        // Granted first: providers go by the history as it was before this purchase.
        List<GrantedLine> granted = new(Rewards.Count);
        foreach (var line in Rewards)
            granted.Add(new(line, line.GrantReward(BuyMethod, BuyMethod.ReasonFor(PurchaseItemType, ProductID))));
        LastPurchasedTime = Time.UtcNow;
        // Raises the next price as well: with a base of 100, a step of 20 and two earlier
        // purchases this one cost 140, and the next costs 160.
        PurchasedTimesCount++;
        foreach (var product in DisabledProducts)
            product.DisableByOtherProduct();

        // Listeners run after the history is written, so they already see the new count, date and
        // disabled products.
        onSuccess?.Invoke();
        OnPurchaseSuccess?.Invoke(this);
        ShowConfirmationDialog(granted);
    }

    private void FailPurchase(Action? onFailure)
    {
        onFailure?.Invoke();
        OnPurchaseFailed?.Invoke(this);
        PurchaseFinished?.Invoke(this, false);
    }

    private void ShowConfirmationDialog(List<GrantedLine> granted)
    {
        if (!HasConfirmationDialog || !TryShowRewardScreen(out var screen))
        {
            PurchaseFinished?.Invoke(this, true);
            return;
        }

        // Without a screen the purchase finishes at once; with one, the end waits for its closing.
        screen.WhenClosed(() => PurchaseFinished?.Invoke(this, true));
        // The three tests are independent, because one screen may implement several of these
        // interfaces.
        if (screen is IGrantedRewardsScreen list)
            list.SetGrantedRewards(GrantedLine.RecordsOf(granted));
        if (screen is IGroupedGrantedRewardsScreen groups)
            groups.SetGrantedRewards([new GrantedProduct(this, granted)]);
        if (screen is IProductRewardScreen single)
            single.SetProductData(
                OptionalConfirmationDialogIconOverride ?? ProductImage,
                Rewards is [var only] ? only.Amount : 1
            );
    }

    private bool TryShowRewardScreen([NotNullWhen(true)] out ShopRewardScreenViewBase? screen) =>
        CustomRewardScreen is { } template
            ? Shop.TryShowVelsorPurchaseRewardScreenView(template, out screen)
            : Shop.TryShowVelsorPurchaseRewardScreenView(out screen);
}
