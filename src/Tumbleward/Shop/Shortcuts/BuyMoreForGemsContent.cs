/*
 * Turns a shortage of one currency into a single offer paid in gems. Init asks the economy for the
 * offer and keeps it in sale with the callback and the optional blueprint; the button's click then
 * reads it from there. A click either pays and hands over the goods, or closes the popup and
 * passes the missing price on to the shortcuts manager.
 */
using Tumbleward.Foundation.Analytics;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Labels;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Inventory;
using Tumbleward.Progression.Shortcuts;

namespace Tumbleward.Shop.Shortcuts;

/// <summary>Sells tickets, blueprints or spell resources for gems, and passes on to the gem offer when those are short too.</summary>
public sealed class BuyMoreForGemsContent : BuyMoreResourcesPopUpContent
{
    /// <summary>
    /// Null until Init has found an offer, and a click does nothing while it is null.
    /// </summary>
    private (ShortcutOffer Offer, Action OnComplete, InventoryItemDataSO? Blueprint)? sale;

    public required PurchaseButtonStyler PurchaseButtonStyler { get; init; }
    public required Image ProductImage { get; init; }
    public required Label ProductAmountText { get; init; }
    public required Shop.Products.InGameCurrencyProvider InGameCurrencyProvider { get; init; }

    private static CentralizedEconomyManager Economy => CentralizedEconomyManager.Instance;

    public override void Init(int quantityNeeded, Action onComplete, InventoryItemDataSO? blueprint)
    {
        if (Economy.GetShortcutOffer(CurrencyType, quantityNeeded) is not { } offer)
            return;

        sale = (offer, onComplete, blueprint);
        PurchaseButtonStyler.Text = InGameCurrencyProvider.GetPurchaseCostFormattedString(
            offer.PriceCurrencyType.Id,
            offer.PriceAmount
        );
        // Sets the button's look at the time of Init; the click checks the balance again, because
        // the gems may have changed since.
        PurchaseButtonStyler.CanPurchase = CanPay(offer);
        ProductAmountText.Text = $"x{offer.Amount}";
        // Without a blueprint the picture stays as it was set up.
        if (blueprint is not null)
            ProductImage.Sprite = blueprint.Sprite;
    }

    public void OnPurchaseButtonClick()
    {
        if (sale is not var (offer, onComplete, blueprint))
            return;

        if (!CanPay(offer))
        {
            UiManager.Instance.HideOverlay<BuyMoreResourcesPopUpOverlay>();
            EconomyShortcutsManager.Instance.TriedBuyingWithMissingCurrency(offer.PriceCurrencyType, offer.PriceAmount);
            return;
        }

        // The price is taken once for the whole offer, before anything is handed over.
        Economy.ChangeAmountOfCurrency(offer.PriceCurrencyType, -offer.PriceAmount, Reason("shortcut_pay"));
        if (blueprint is null)
        {
            Economy.ChangeAmountOfCurrency(offer.CurrencyType, offer.Amount, Reason("shortcut"));
            onComplete();
            return;
        }

        for (int i = 0; i < offer.Amount; i++)
        {
            HeroGearInventory.Instance.Add(blueprint);
            onComplete();
        }
    }

    /// <summary>
    /// A balance equal to the price is enough: 50 gems pay for an offer of 50.
    /// </summary>
    private static bool CanPay(ShortcutOffer offer) => SaveGameManager.Instance.Gems >= offer.PriceAmount;

    private static AnalyticsInfo Reason(string itemType) => new(ResourceFlowReasons.Other, itemType);
}
