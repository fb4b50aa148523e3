/*
 * Drives the castle tab's lock, dots and two lessons, one for upgrades and one for talismans.
 * Coins, castle level, the unlock and key purchases lead back to Refresh or RefreshDot through
 * events held while the component is enabled. A lesson runs in two steps: Refresh points at the
 * tab while it is closed, and OnTabActivated points at the target inside the page.
 */
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Talismans;
using Tumbleward.Screens.CastleYard;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Screens.Tabs;

/// <summary>The castle opens for good when its first upgrade can be paid for.</summary>
public sealed class CastleNavigationBarButtonHandler : NavigationBarButtonHandler
{
    public required MainPanelPageCastle Page { get; init; }
    public required SceneObject NotificationPip { get; init; }
    public required SceneObject PetNotification { get; init; }
    public required Tutorial Tutorial { get; init; }
    public required Tutorial TalismanTutorial { get; init; }

    public override void Refresh()
    {
        // The lock is set before the base call, because that samples whether the tab can be
        // tapped, and the lines below rely on the sample.
        Toggle.IsLocked = !Save.IsCastleUnlocked;
        base.Refresh();

        bool mayTeach = IsInteractableAndOff && !IsIntroBusy;
        bool isUpgradeDue = mayTeach && CanUpgradeCastle() && !Tutorial.IsCompleted();
        bool isTalismanDue = mayTeach && CanTeachTalismans();
        // Both lessons can be due at once; the upgrade is then the one pointed at. PointAtTab
        // comes last, since it switches a tutorial off again while it has to wait.
        Tutorial.SetActive(isUpgradeDue);
        TalismanTutorial.SetActive(isTalismanDue);
        if (isUpgradeDue || isTalismanDue)
            PointAtTab(isUpgradeDue ? Tutorial : TalismanTutorial);
    }

    protected override void OnTabActivated()
    {
        if (!Tutorial.IsCompleted())
            PointAt(Page.UpgradeGroup.UpgradeButtonTutorial.Button, Tutorial);
        else if (
            CanTeachTalismans() && Page.TalismanCollection.GetFirstCompletedTalismanFromCollection() is { } talisman
        )
            PointAt(talisman, TalismanTutorial);
        base.OnTabActivated();
    }

    protected override void RefreshDot()
    {
        // The pip needs a closed tab that can be tapped, and covers pets too; the pet's own mark
        // ignores the tab's state.
        NotificationPip.SetActive(IsInteractableAndOff && (CanUpgradeCastle() || CanEquipPet()));
        PetNotification.SetActive(CanEquipPet());
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UnlockCastleIfCanUpgrade();
        CentralBus.Subscribe<CoinsChanged>(OnCoinsChanged);
        Save.CastleUnlocked += Refresh;
        Save.CastleLevelChanged += OnCastleLevelChanged;
        VelsorPurchaseShopManager.Instance.PurchaseSucceeded += OnPurchaseSucceeded;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CentralBus.Unsubscribe<CoinsChanged>(OnCoinsChanged);
        // The managers may already be gone when this is disabled, and InstanceOrNull then skips
        // the unsubscribing.
        SaveGameManager.InstanceOrNull?.CastleUnlocked -= Refresh;
        SaveGameManager.InstanceOrNull?.CastleLevelChanged -= OnCastleLevelChanged;
        VelsorPurchaseShopManager.InstanceOrNull?.PurchaseSucceeded -= OnPurchaseSucceeded;
    }

    private static bool CanEquipPet() => Save.UnlockedPetsCount > 0 && !Save.TryGetEquippedPet(out _);

    private static void PointAt(Button button, Tutorial tutorial) =>
        OverlayTutorialManager.Instance.TryPlay(tutorial.Id, button.SceneObject, button.Clicked);

    private bool CanTeachTalismans() =>
        !TalismanTutorial.IsCompleted()
        && TalismanManager.Instance is { IsAvailable: true, Equipped.Count: 0 }
        && TalismanManager.Instance.IsAnyTalismanCompleted();

    private bool CanUpgradeCastle() => Page.CanAffordNextUpgrade();

    /// <summary>
    /// The unlock goes one way: spending the coins later does not lock the castle again. Level 2
    /// unlocks it without coins, while level 1 needs enough for the next upgrade.
    /// </summary>
    private void UnlockCastleIfCanUpgrade()
    {
        if (!Save.IsCastleUnlocked && (Save.CastleLevel > 1 || CanUpgradeCastle()))
            Save.IsCastleUnlocked = true;
    }

    private void OnCoinsChanged(CoinsChanged change)
    {
        UnlockCastleIfCanUpgrade();
        RefreshDot();
    }

    private void OnCastleLevelChanged(int level) => Refresh();

    /// <summary>Keys buy talisman chests.</summary>
    private void OnPurchaseSucceeded(ProductData product)
    {
        if (product is { BuyMethod: BuyMethod.InGameCurrency, InGameCurrencyId: CurrencyIds.Key })
            Refresh();
    }
}
