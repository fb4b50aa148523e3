using Tumbleward.Shop.RewardScreens;

namespace Tumbleward.Shop.Management;

// The shop's screens, which are made when they are first needed. None shows before the shop is initialised.
public sealed partial class VelsorPurchaseShopManager
{
    private ShopRewardScreenViewBase? shopRewardScreenView;

    public bool IsShopRewardScreenVisible => shopRewardScreenView.IsAlive();

    /// <summary>Shows the standard reward screen, of which there is one.</summary>
    public bool TryShowVelsorPurchaseRewardScreenView([NotNullWhen(true)] out ShopRewardScreenViewBase? screen)
    {
        screen = shopRewardScreenView = shopRewardScreenView.OrNull() ?? Create(Config.ShopRewardScreenPrefab);
        screen?.SetActive(true);
        screen?.Show();
        return screen is not null;
    }

    /// <summary>Shows a new copy of a product's own reward screen.</summary>
    public bool TryShowVelsorPurchaseRewardScreenView(
        ITemplate<ShopRewardScreenViewBase> template,
        [NotNullWhen(true)] out ShopRewardScreenViewBase? screen
    )
    {
        screen = Create(template);
        screen?.Show();
        return screen is not null;
    }

    private T? Create<T>(ITemplate<T>? template)
        where T : ShopRewardScreenViewBase
    {
        var screen = IsInitialized ? template?.Instantiate() : null;
        screen?.Initialize();
        return screen;
    }
}
