using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Interface.Panels;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Views;

namespace Tumbleward.Shop.Offers;

/// <summary>One product's card over the menu. It closes by itself when the product is bought.</summary>
public sealed class SpecialOfferPopupOverlay : PanelWithOpenCloseAnimation
{
    private bool requiresResumeTimeScaleOnHide;

    public required ShopProductView ProductView { get; init; }

    /// <summary>Called at every hiding, until another takes its place.</summary>
    public Action? OnClosed { get; set; }

    public static SpecialOfferPopupOverlay? Open(ProductData product)
    {
        var popup = UiManager.Instance.ShowOverlay<SpecialOfferPopupOverlay>();
        popup?.ShowSpecialOffer(product);
        return popup;
    }

    public void ShowSpecialOffer(ProductData product) => ProductView.Init(product);

    /// <summary>For a caller that paused the game before opening the popup.</summary>
    public void EnsureResumeTimeScaleOnHide() => requiresResumeTimeScaleOnHide = true;

    public override void Hide()
    {
        if (requiresResumeTimeScaleOnHide)
            Main.Instance.ResumeTime();
        requiresResumeTimeScaleOnHide = false;
        base.Hide();
        OnClosed?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ProductView.PurchaseSuccess += _ => Hide();
    }
}
