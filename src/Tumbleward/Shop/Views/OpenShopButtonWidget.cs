using Tumbleward.Shop.Management;

namespace Tumbleward.Shop.Views;

/// <summary>A button that opens the shop as a screen of its own, and hides until there is a shop to open.</summary>
public sealed class OpenShopButtonWidget : Component
{
    public required Button Button { get; init; }

    private static VelsorPurchaseShopManager Shop => VelsorPurchaseShopManager.Instance;

    protected override void OnCreated()
    {
        Button.Clicked.Add(OnWidgetButtonPressed);
        Shop.OnShopAccessibilityStateChanged += RefreshActiveState;
        RefreshActiveState();
    }

    protected override void OnDestroyed() =>
        VelsorPurchaseShopManager.InstanceOrNull?.OnShopAccessibilityStateChanged -= RefreshActiveState;

    private static void OnWidgetButtonPressed()
    {
        if (Shop.IsShopAccessible)
            Shop.LogForDebugging(
                $"OnShopWidgetButtonPressed, success: {Shop.TryShowVelsorPurchaseStoreScreenView(out _)}"
            );
    }

    private void RefreshActiveState() => SetActive(Shop.IsShopAccessible);
}
