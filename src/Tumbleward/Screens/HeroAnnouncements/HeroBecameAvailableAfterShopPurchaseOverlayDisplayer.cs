/*
 * Finds newly playable heroes by comparing the playable list before and after a grant, then shows
 * an overlay for each. Started takes the snapshot, Finished queues the heroes missing from it, and
 * a single routine empties the queue. Shop purchases drive the same pair of calls through the
 * shop's events.
 */
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Publisher;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.CardPacks;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Products;

namespace Tumbleward.Screens.HeroAnnouncements;

/// <summary>
/// Announces the heroes that a grant outside a battle made playable, one after the other. It hears of shop purchases
/// by itself; any other grant goes between its Started and Finished calls.
/// </summary>
public sealed class HeroBecameAvailableAfterShopPurchaseOverlayDisplayer
    : SingletonBehaviour<HeroBecameAvailableAfterShopPurchaseOverlayDisplayer>
{
    private const float DelaySeconds = 1;
    private const float BetweenOverlaysSeconds = 0.05f;

    private readonly Queue<HeroConfig> newlyAvailableHeroes = [];
    /// <summary>
    /// The heroes known before the grant. Started must fill it before Finished is called, since
    /// against an empty set every playable hero would count as new.
    /// </summary>
    private HashSet<HeroConfig> availableHeroes = [];
    private RoutineHandle? announcing;

    private static IEnumerable<HeroConfig> PlayableHeroes =>
        HeroManager.Instance.AvailableHeroes.Select(hero => hero.Config);

    public void OnPotentialRewardGrantingStarted() => availableHeroes = [.. PlayableHeroes];

    public void OnPotentialRewardGrantingFinished()
    {
        foreach (var hero in PlayableHeroes)
        {
            // Add both tests and records: a hero queued once is not queued again by a second
            // Finished call.
            if (availableHeroes.Add(hero))
                newlyAvailableHeroes.Enqueue(hero);
        }
        // True when no routine was ever started or the last one is done. A running routine picks
        // up heroes queued meanwhile, so a second one would only compete for the overlay.
        if (newlyAvailableHeroes.Count > 0 && announcing is not { IsDone: false })
            announcing = StartRoutine(AnnounceNewHeroes());
    }

    protected override void OnStarted()
    {
        VelsorPurchaseShopManager.Instance.PurchaseStarted += OnPurchaseStarted;
        VelsorPurchaseShopManager.Instance.PurchaseFinished += OnPurchaseFinished;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The shop manager may be gone already when this object is destroyed, and then there is
        // nothing to detach from.
        VelsorPurchaseShopManager.InstanceOrNull?.PurchaseStarted -= OnPurchaseStarted;
        VelsorPurchaseShopManager.InstanceOrNull?.PurchaseFinished -= OnPurchaseFinished;
    }

    private void OnPurchaseStarted(ProductData product) => OnPotentialRewardGrantingStarted();

    /// <summary>
    /// The result is not consulted, because the comparison itself tells whether a hero was gained.
    /// </summary>
    private void OnPurchaseFinished(ProductData product, bool success) => OnPotentialRewardGrantingFinished();

    private IEnumerator<Wait> AnnounceNewHeroes()
    {
        var ui = UiManager.Instance;
        // A purchase can open card packs, and the announcement waits until that overlay has
        // closed.
        yield return Wait.While(ui.IsOverlayActive<CardPackOverlay>);
        yield return Wait.Seconds(DelaySeconds);
        while (newlyAvailableHeroes.TryDequeue(out var hero) && ui.ShowOverlay<HeroAvailableOverlay>() is { } overlay)
        {
            overlay.SetHero(hero);
            // Also ends when the overlay is closed in some other way, or the queue would wait for
            // a tap that cannot come.
            yield return Wait.Until(() => overlay.IsContinueButtonClicked || !ui.IsOverlayActive(overlay));
            ui.HideOverlay(overlay);
            // Lets the fade-out finish before the same overlay is shown for the next hero.
            yield return Wait.Seconds(overlay.AnimationDuration + BetweenOverlaysSeconds);
        }
    }
}
