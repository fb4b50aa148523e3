/*
 * Opens the shop each time the page is enabled, hands on its templates for building ahead, and
 * reports started purchases that are paid for with a rewarded video.
 */
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Interface.Navigation;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Rewards;
using Tumbleward.Shop.Views;

namespace Tumbleward.Screens.MainMenu;

/// <summary>The menu's page that holds the shop: built at the first visit, and brought up to date after.</summary>
public sealed class MainPanelPageShop : MainPanelPage
{
    public required ShopScreenView Shop { get; init; }

    public override IEnumerable<ITemplate<object>> TemplatesAhead() => Shop.TemplatesAhead();

    protected override void OnEnabled() => Shop.Open();

    /// <summary>
    /// Held until the page is destroyed, not just while it is enabled, so hiding the page does not
    /// stop the reports.
    /// </summary>
    protected override void OnStarted() => VelsorPurchaseShopManager.Instance.PurchaseStarted += OnPurchaseStarted;

    /// <summary>
    /// The manager may already be gone at teardown; then there is nothing to unsubscribe from.
    /// </summary>
    protected override void OnDestroyed() =>
        VelsorPurchaseShopManager.InstanceOrNull?.PurchaseStarted -= OnPurchaseStarted;

    private void OnPurchaseStarted(ProductData product)
    {
        if (product.BuyMethod == BuyMethod.RV)
            Main.Instance.Analytics.OnRewardedVideoSuggested(product.RVTrackingLocation);
    }
}
