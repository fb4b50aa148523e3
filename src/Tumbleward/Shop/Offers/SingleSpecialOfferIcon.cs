/*
 * Shows or hides one badge according to the shop's availability and the product's visibility, and
 * opens the product's popup when the badge is tapped. OnCreated subscribes to the shop's start and
 * to three product events, which all lead to Refresh; OnEnabled refreshes as well, and OnDestroyed
 * takes the handlers off.
 */
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Products;

namespace Tumbleward.Shop.Offers;

/// <summary>Ties one badge to one product, for a screen that has no offer manager.</summary>
public sealed class SingleSpecialOfferIcon : Component
{
    public required SpecialOfferIcon SpecialOfferIcon { get; init; }
    public required ProductData ProductData { get; init; }

    /// <summary>The game stands still while the popup is open.</summary>
    public bool PauseTimeScaleWhenPressed { get; init; }

    public void Refresh() =>
        SpecialOfferIcon.SetActive(SpecialOfferManager.IsShopAvailable && !ProductData.IsProductHidden, null);

    protected override void OnCreated()
    {
        SpecialOfferIcon.OnButtonClick += ShowPopup;
        VelsorPurchaseShopManager.Instance.Initialized += Refresh;
        ProductData.OnPurchaseSuccess += OnProductChanged;
        ProductData.PurchasabilityChanged += OnProductChanged;
        ProductData.VisibilityChanged += OnProductChanged;
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDestroyed()
    {
        SpecialOfferIcon.OnButtonClick -= ShowPopup;
        // The shop manager may already be gone at teardown, and then there is nothing to
        // unsubscribe from.
        VelsorPurchaseShopManager.InstanceOrNull?.Initialized -= Refresh;
        ProductData.OnPurchaseSuccess -= OnProductChanged;
        ProductData.PurchasabilityChanged -= OnProductChanged;
        ProductData.VisibilityChanged -= OnProductChanged;
    }

    private void OnProductChanged(ProductData product) => Refresh();

    private void ShowPopup()
    {
        if (SpecialOfferPopupOverlay.Open(ProductData) is not { } popup || !PauseTimeScaleWhenPressed)
            return;
        // Time is paused only once a popup is open, because it is the popup's Hide that resumes
        // it.
        Main.Instance.PauseTime();
        popup.EnsureResumeTimeScaleOnHide();
    }
}
