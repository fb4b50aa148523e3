/*
 * Decides what the shop's tab shows and which step of the shop tutorial comes next. Shop events
 * and the bottom trigger set flags and mostly end in Refresh, which sets the lock and then starts
 * at most one follow-up: scrolling to the tutorial's product, pointing at the tab itself, or
 * scrolling down for the tickets. Turning the tab on starts a routine that looks for the product's
 * marker a frame later and only then runs the base's activation. The marker stays in
 * tutorialTarget until the tab is turned off.
 */
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.Economy;
using Tumbleward.Screens.MainMenu;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Offers;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Screens.Tabs;

/// <summary>The shop's tab: locked until there is a shop, dotted while something costs nothing, and the way to the first gift.</summary>
public sealed class ShopNavigationBarButtonHandler : NavigationBarButtonHandler
{
    /// <summary>The shop scrolls to its top a frame after it opens; other scrolls come after that.</summary>
    private const int FramesBeforeScrolling = 2;
    /// <summary>
    /// Serves twice: as the most frames WaitAndScroll waits for the marker, and as the frames the
    /// tutorial waits after the tab is pressed.
    /// </summary>
    private const int FramesToFindTarget = 5;

    /// <summary>
    /// Stays set while a tutorial is due, since Refresh puts the tutorial first; the ticket scroll
    /// then happens on a later refresh.
    /// </summary>
    private bool goToTickets;

    /// <summary>Whether a product may have become free or bought since the dot was last worked out.</summary>
    private bool mayDotHaveChanged = true;

    /// <summary>The day the dot was last worked out on: a new day draws new products for some sections.</summary>
    private DateTime dotDay;
    private SceneObject? tutorialTarget;
    private Signal? awaitedPress;

    public required MainPanelPageShop Page { get; init; }
    public required SceneObject NotificationPip { get; init; }
    public required Tutorial Tutorial { get; init; }

    public static bool IsShopAvailable => SpecialOfferManager.IsShopAvailable;

    public bool IsShopTutorialAvailable =>
        Shop.IsInitialized
        && !Tutorial.IsCompleted()
        && Main.Instance.Variables.LevelAppearance.IsFeatureEnabled(LevelAppearanceVars.ScheduledFeature.ShopTutorial);

    private static VelsorPurchaseShopManager Shop => VelsorPurchaseShopManager.Instance;

    /// <summary>
    /// Evaluated anew at each use, so it follows the shop's current state. Products bought with a
    /// video are left out, unlike in CostsNothing.
    /// </summary>
    private static IEnumerable<ProductData> FreeProducts =>
        Shop.ProductsOnDisplay.Where(product => product is { BuyMethod: BuyMethod.Free, CanBeBought: true });

    /// <summary>
    /// The availability check comes first, so products are read only once the shop is initialised.
    /// Without a free product the tutorial would have nothing to point at.
    /// </summary>
    private bool IsTutorialDue =>
        IsShopTutorialAvailable
        && FreeProducts.Any()
        && !IsIntroBusy
        && !Main.Instance.HasPendingCardPack()
        && !Main.Instance.LevelMode.IsInPostLevel;

    public override void Refresh()
    {
        Toggle.IsLocked = !IsShopAvailable;
        base.Refresh();

        // Read once, so that both markers and the branches below agree. The tab's own marker shows
        // while the tab is off, the product's while it is on.
        bool teaches = IsTutorialDue;
        Tutorial.SetActive(teaches && !Toggle.IsOn);
        tutorialTarget.OrNull()?.SetActive(teaches && Toggle.IsOn);
        if (teaches && Toggle.IsOn)
            StartRoutine(WaitAndScroll());
        else if (teaches)
            PointAt(SceneObject, Toggle.OnClick, FramesToFindTarget);
        else if (goToTickets)
            StartRoutine(WaitAndScrollTickets());
    }

    /// <summary>
    /// The shop looks at each product's state every second and tells of every change, so the dot, which reads the day's
    /// draw from the preferences, is worked out again only then, on a new day, or when the tab itself changes.
    /// </summary>
    protected override bool IsDotDue => mayDotHaveChanged || Time.LocalNow.Date != dotDay;

    protected override void RefreshDot()
    {
        (mayDotHaveChanged, dotDay) = (false, Time.LocalNow.Date);
        NotificationPip.SetActive(IsInteractableAndOff && (HasAnyFreeOrRvProductAvailable() || HasTalismanKeysToUse()));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Shop.Initialized += Refresh;
        Shop.PurchasabilityChanged += OnProductPurchasabilityChanged;
        Shop.PurchaseSucceeded += OnPurchaseSucceeded;
        Shop.VisibilityChanged += NoteDotMayHaveChanged;
        CentralBus.Subscribe<UIShopBottomTrigger>(GoToBottom);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CentralBus.Unsubscribe<UIShopBottomTrigger>(GoToBottom);
        // The shop may be gone before this tab, so its absence ends the method instead of failing.
        if (VelsorPurchaseShopManager.InstanceOrNull is not { } shop)
            return;
        shop.Initialized -= Refresh;
        shop.PurchasabilityChanged -= OnProductPurchasabilityChanged;
        shop.PurchaseSucceeded -= OnPurchaseSucceeded;
        shop.VisibilityChanged -= NoteDotMayHaveChanged;
    }

    protected override void OnTabActivated()
    {
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(FindTargetOnceTheShopIsBuilt());
    }

    protected override void OnTabDeactivated()
    {
        // The next activation looks for the marker again. Scroll updates, which WaitAndScroll may
        // have held back, are let through again.
        tutorialTarget = null;
        Page.Shop.AllowScrollUpdates();
        base.OnTabDeactivated();
    }

    protected override void OnTutorialCompleted(string id)
    {
        if (id == Tutorial.Id)
            Page.Shop.AllowScrollUpdates();
        base.OnTutorialCompleted(id);
    }

    private static bool CostsNothing(ProductData product) => product.BuyMethod is BuyMethod.RV or BuyMethod.Free;

    private static bool HasAnyFreeOrRvProductAvailable() =>
        Shop.ProductsOnDisplay.Any(product => CostsNothing(product) && product.CanBeBought);

    private static bool HasTalismanKeysToUse() =>
        Shop.ProductsOnDisplay.Any(product =>
            product is { BuyMethod: BuyMethod.InGameCurrency, InGameCurrencyId: CurrencyIds.Key, CanBeBought: true }
        );

    /// <summary>
    /// Products without a card or without a marker are passed over, and the search stops at the
    /// first marker found. Inactive ones count, because Refresh switches the marker on only after
    /// it has been found.
    /// </summary>
    private SceneObject? FindFreeProductAvailableTutorial() =>
        FreeProducts
            .Select(product =>
                Page.Shop.TryGet(product, out var card)
                    ? card.SceneObject.FindInChildren<Tutorial>(includeInactive: true)
                    : null
            )
            .FirstOrDefault(marker => marker is not null)
            ?.SceneObject;

    private IEnumerator<Wait> FindTargetOnceTheShopIsBuilt()
    {
        // The cards get a frame to be built. The marker is stored before the base's activation, so
        // whatever that sets off can already use it.
        yield return Wait.Frame;
        if (IsShopTutorialAvailable)
            tutorialTarget = FindFreeProductAvailableTutorial();
        base.OnTabActivated();
    }

    private IEnumerator<Wait> WaitAndScroll()
    {
        yield return Wait.Frames(FramesBeforeScrolling);
        // The player may have left the tab or taken the gift during the wait, so both conditions
        // are checked again.
        if (!Toggle.IsOn || !IsTutorialDue)
            yield break;

        Page.Shop.ScrollToBottomAndSkipScrollUpdates();
        // Ends as soon as the marker exists. If it is still missing after 5 frames, nothing is
        // pointed at and a later refresh may try again.
        for (int frame = 0; frame < FramesToFindTarget && !tutorialTarget.IsAlive(); frame++)
            yield return Wait.Frame;
        if (tutorialTarget.OrNull()?.FindInParents<Button>() is { } button)
            PointAt(button.SceneObject, button.Clicked, framesAfter: 1);
    }

    private IEnumerator<Wait> WaitAndScrollTickets()
    {
        // Cleared before the wait, so a refresh during those two frames does not start a second
        // scroll.
        goToTickets = false;
        yield return Wait.Frames(FramesBeforeScrolling);
        Page.Shop.GoToBottom();
    }

    /// <summary>Every refresh asks for the current step, which needs adding only once.</summary>
    private void PointAt(SceneObject target, Signal press, int framesAfter)
    {
        var tutorials = OverlayTutorialManager.Instance;
        // The same press is skipped only while a tutorial is playing; if none is, the step is
        // offered again.
        if (awaitedPress == press && tutorials.IsPlayingAnyTutorial)
            return;
        awaitedPress = press;
        tutorials.TryPlay(Tutorial.Id, target, press, framesToWaitBeforeMovingOnToNextStep: framesAfter);
    }

    private void GoToBottom(UIShopBottomTrigger trigger)
    {
        goToTickets = true;
        Refresh();
    }

    private void NoteDotMayHaveChanged(ProductData product) => mayDotHaveChanged = true;

    private void OnProductPurchasabilityChanged(ProductData product)
    {
        mayDotHaveChanged = true;
        // Other products, such as those bought with keys, only mark the dot as out of date.
        if (CostsNothing(product))
            Refresh();
    }

    private void OnPurchaseSucceeded(ProductData product)
    {
        mayDotHaveChanged = true;
        if (!CostsNothing(product))
            return;
        // A product bought with a video completes the tutorial too. Completion comes before
        // Refresh, which then no longer finds the tutorial due.
        if (IsShopTutorialAvailable)
            Tutorial.Complete();
        Refresh();
    }
}
