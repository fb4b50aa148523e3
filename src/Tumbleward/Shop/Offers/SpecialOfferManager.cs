/*
 * Chooses which badges the menu shows and keeps them in step with the shop. Refresh decides
 * everything anew each time: ChooseOffers picks among the offers with their own badge,
 * ShowHeroOffer picks the pack for the shared hero badge, and the side panel follows last. It runs
 * when the component is enabled, when the shop starts and when a product listed in Products
 * changes or is bought. Taps open a popup, except on world packs, which lead to the shop tab. The
 * last shown and the cycle-ending hero are kept in the preferences.
 */
using Tumbleward.Engine.Storage;
using Tumbleward.Foundation.Base;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Interface.Navigation;
using Tumbleward.Progression.Heroes;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Products;

namespace Tumbleward.Shop.Offers;

/// <summary>A product and the badge that advertises it.</summary>
public sealed record AdvertisedOffer(ProductData Product, SpecialOfferIcon Icon);

/// <summary>The time-limited pack of one hero.</summary>
public sealed record HeroPack(HeroConfig Hero, ProductData Product);

/// <summary>
/// Decides which offers have a badge in the menu, and when one pops up by itself. It lives with its badges, and goes on
/// listening and answering while their page is hidden.
/// </summary>
public sealed partial class SpecialOfferManager : Singleton<SpecialOfferManager>
{
    private const string LastHeroKey = "LastHeroOfferConfig";
    private const string EndedHeroKey = "LastHeroOfferConfigEnded";

    /// <summary>
    /// True from the purchase of the starter pack until OnLevelComplete runs with the shop
    /// available. It is held only in memory.
    /// </summary>
    private bool hideProPackUntilPlayingAGame;
    private HeroConfig? currentHeroConfig;

    public required AdvertisedOffer StarterPack { get; init; }
    public required AdvertisedOffer ProPack { get; init; }

    /// <summary>From the first world to the last.</summary>
    public required IReadOnlyList<AdvertisedOffer> WorldPacks { get; init; }

    /// <summary>Each group advertises one of its heroes a day.</summary>
    public required IReadOnlyList<IReadOnlyList<AdvertisedOffer>> HeroUnlockGroups { get; init; }

    /// <summary>In the order in which they take turns on <see cref="HeroPackIcon"/>.</summary>
    public required IReadOnlyList<HeroPack> HeroPacks { get; init; }
    public required SpecialOfferIcon HeroPackIcon { get; init; }
    public required SidePanelVisual SidePanel { get; init; }

    public static bool IsShopAvailable =>
        VelsorPurchaseShopManager.InstanceOrNull is { IsInitialized: true }
        && Main.Instance.Variables.LevelAppearance.IsFeatureEnabled(LevelAppearanceVars.ScheduledFeature.Shop);

    private IEnumerable<AdvertisedOffer> OffersWithPopup =>
        [StarterPack, ProPack, .. HeroUnlockGroups.SelectMany(group => group)];

    private IEnumerable<ProductData> Products =>
        [
            .. OffersWithPopup.Concat(WorldPacks).Select(offer => offer.Product),
            .. HeroPacks.Select(pack => pack.Product),
        ];

    public void Refresh()
    {
        var advertised = IsShopAvailable ? ChooseOffers() : [];
        foreach (var offer in OffersWithPopup.Concat(WorldPacks))
            offer.Icon.SetActive(advertised.Contains(offer), null);

        // Hidden first, so that the badge stays off when the shop is unavailable or no pack is
        // visible; ShowHeroOffer turns it on again.
        HeroPackIcon.SetActive(false, null);
        if (IsShopAvailable)
            ShowHeroOffer();
        SidePanel.Refresh();
    }

    protected override void OnAwake()
    {
        foreach (var offer in OffersWithPopup)
            offer.Icon.OnButtonClick += () => ShowPopup(offer.Product);
        foreach (var offer in WorldPacks)
            offer.Icon.OnButtonClick += GoToStoreTab;
        HeroPackIcon.OnButtonClick += ShowHeroPopup;

        var shop = VelsorPurchaseShopManager.Instance;
        shop.Initialized += Refresh;
        shop.PurchaseSucceeded += OnPurchaseSucceeded;
        shop.PurchasabilityChanged += OnProductChanged;
        shop.VisibilityChanged += OnProductChanged;
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (VelsorPurchaseShopManager.InstanceOrNull is not { } shop)
            return;
        shop.Initialized -= Refresh;
        shop.PurchaseSucceeded -= OnPurchaseSucceeded;
        shop.PurchasabilityChanged -= OnProductChanged;
        shop.VisibilityChanged -= OnProductChanged;
    }

    private static bool IsVisible(ProductData product) => !product.IsProductHidden;

    private static bool IsVisible(AdvertisedOffer offer) => IsVisible(offer.Product);

    /// <summary>
    /// With three candidates on day 7 the index is 7 % 3 = 1, the second one. The pick holds all
    /// day while the list stays the same, but may shift when a candidate drops out. No candidates
    /// give null.
    /// </summary>
    private static T? OfTheDay<T>(IEnumerable<T> candidates)
        where T : class =>
        candidates.ToList() is { Count: > 0 } list ? list[DaysManager.Instance.DayIndex % list.Count] : null;

    private static void GoToStoreTab() =>
        (UiManager.Instance.GetCurrentPanel() as IMainMenu)?.ClickTab(MainPanelPage.PageID.Shop);

    private List<AdvertisedOffer> ChooseOffers()
    {
        List<AdvertisedOffer> chosen =
        [
            .. HeroUnlockGroups.Select(group => OfTheDay(group.Where(IsVisible))).OfType<AdvertisedOffer>(),
        ];
        // World packs only fill in when no hero group has a visible offer, and then the furthest
        // visible world wins.
        if (chosen.Count == 0 && WorldPacks.LastOrDefault(IsVisible) is { } world)
            chosen.Add(world);

        // The pro pack waits until the starter pack is hidden, so this method never chooses both.
        if (IsVisible(StarterPack))
            chosen.Add(StarterPack);
        else if (IsVisible(ProPack) && !hideProPackUntilPlayingAGame)
            chosen.Add(ProPack);
        return chosen;
    }

    /// <summary>Keeps to the last pack shown. The hero that ended the previous cycle comes last in this one.</summary>
    private void ShowHeroOffer()
    {
        string last = Preferences.GetString(LastHeroKey);
        string ended = Preferences.GetString(EndedHeroKey);
        // False sorts before true, so the ended hero goes last and, among the others, the last
        // shown goes first; ties keep the list's order. With A, B and C visible, last B and ended
        // C, the order is B, A, C, and once B is hidden A is next.
        var pack = HeroPacks
            .Where(pack => IsVisible(pack.Product))
            .OrderBy(pack => pack.Hero.Id == ended)
            .ThenBy(pack => pack.Hero.Id != last)
            .FirstOrDefault();
        if (pack is null)
        {
            // With no pack visible the cycle is over: each pack's start time is set again, and the
            // last hero is remembered so that it yields to the others in the next cycle. The badge
            // stays hidden until a later Refresh finds a visible pack.
            foreach (var spent in HeroPacks)
                spent.Product.ForceSetTimeLimitedOfferStartTime();
            Preferences.SetString(EndedHeroKey, last);
            return;
        }

        HeroPackIcon.SetActive(true, pack.Product);
        HeroPackIcon.ChangeIconAt(pack.Hero.DiceSlotPortrait, 0);
        SetNewHeroConfig(pack.Hero);
    }

    /// <summary>
    /// Decides both which pack a tap on the hero badge opens and which one the next refresh
    /// prefers. TryShowNewHeroOffer calls it too, so a newly offered hero can take over the badge.
    /// </summary>
    private void SetNewHeroConfig(HeroConfig hero)
    {
        currentHeroConfig = hero;
        Preferences.SetString(LastHeroKey, hero.Id);
    }

    private ProductData? PackOf(HeroConfig? hero) => HeroPacks.FirstOrDefault(pack => pack.Hero == hero)?.Product;

    private void OnPurchaseSucceeded(ProductData product)
    {
        // Set before the refresh, so that the pro pack does not take the starter pack's place at
        // once. The |= keeps the hold-back when another product is bought later.
        hideProPackUntilPlayingAGame |= product == StarterPack.Product;
        OnProductChanged(product);
    }

    private void OnProductChanged(ProductData product)
    {
        if (Products.Contains(product))
            Refresh();
    }
}
