using Tumbleward.Progression.Rewards;
using Tumbleward.Shop.RewardScreens;
using Tumbleward.Shop.Views;

namespace Tumbleward.Shop.Management;

// The shop's screens, which are made when they are first needed. None shows before the shop is initialised.
public sealed partial class VelsorPurchaseShopManager
{
    private ShopScreenView? shopScreenView;
    private ShopRewardScreenViewBase? shopRewardScreenView;
    private GrantedRewardsScreen? grantedRewardsScreenView;

    public bool IsShopScreenVisible => shopScreenView.OrNull() is { IsShopScreenVisible: true };
    public bool IsShopRewardScreenVisible => shopRewardScreenView.IsAlive();

    public bool TryGetVelsorPurchaseStoreInstantiatedScreenView([NotNullWhen(true)] out ShopScreenView? screen) =>
        (screen = shopScreenView.OrNull()) is not null;

    /// <summary>Shows the shop as a screen of its own, outside the menu.</summary>
    public bool TryShowVelsorPurchaseStoreScreenView([NotNullWhen(true)] out ShopScreenView? screen)
    {
        if (IsInitialized && !shopScreenView.IsAlive())
        {
            shopScreenView = Config.ShopScreenPrefab?.Instantiate();
            shopScreenView?.Initialize();
        }

        shopScreenView?.SetActive(true);
        return TryGetVelsorPurchaseStoreInstantiatedScreenView(out screen);
    }

    /// <summary>Shows the standard reward screen, of which there is one.</summary>
    public bool TryShowVelsorPurchaseRewardScreenView([NotNullWhen(true)] out ShopRewardScreenViewBase? screen)
    {
        screen = shopRewardScreenView = shopRewardScreenView.OrNull() ?? Create(Config.ShopRewardScreenPrefab);
        screen?.SetActive(true);
        screen?.Show();
        return screen is not null;
    }

    /// <summary>Shows a new copy of a product's own reward screen, which lasts until it is closed.</summary>
    public bool TryShowVelsorPurchaseRewardScreenView(
        ITemplate<ShopRewardScreenViewBase> template,
        [NotNullWhen(true)] out ShopRewardScreenViewBase? screen
    )
    {
        screen = Create(template);
        screen?.WhenClosed(screen.SceneObject.Destroy);
        screen?.Show();
        return screen is not null;
    }

    /// <summary>Readies the list screen, of which there is one, for the caller to fill and show.</summary>
    public bool TryShowGrantedRewardsScreenView([NotNullWhen(true)] out GrantedRewardsScreen? screen)
    {
        screen = grantedRewardsScreenView =
            grantedRewardsScreenView.OrNull() ?? Create(Config.GrantedRewardsScreenPrefab);
        screen?.SetActive(true);
        return screen is not null;
    }

    /// <summary>Lists rewards that were already granted. With nothing to show, it calls back at once.</summary>
    public void ShowGrantedRewards(IReadOnlyList<GrantedRewardData> rewards, Action? onClosed = null)
    {
        if (rewards.Count == 0 || !TryShowGrantedRewardsScreenView(out var screen))
        {
            onClosed?.Invoke();
            return;
        }

        if (onClosed is not null)
            screen.WhenClosed(onClosed);
        screen.SetGrantedRewards(rewards);
        screen.Show();
    }

    private T? Create<T>(ITemplate<T>? template)
        where T : ShopRewardScreenViewBase
    {
        var screen = IsInitialized ? template?.Instantiate() : null;
        screen?.Initialize();
        return screen;
    }
}
