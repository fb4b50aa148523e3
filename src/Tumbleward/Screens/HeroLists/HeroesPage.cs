/*
 * Splits the heroes into two lists and routes taps on them: a playable hero opens a HeroPage
 * overlay, another may open the shard overlay or the shop tab. Show fills the lists and then
 * points at most one tutorial at a button. Opening a hero hides the lists, and the overlay's
 * BackEvent refills them and brings them back. The last overlay opened stays in heroPage, so that
 * it can be hidden along with this page and asked whether the player is leaving to fight.
 */
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Navigation;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.HeroAnnouncements;
using Tumbleward.Screens.HeroDetails;
using Tumbleward.Screens.MainMenu;
using Tumbleward.Shop.Management;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Screens.HeroLists;

/// <summary>The menu's list of heroes: the playable ones, which open their pages, and those still to be won.</summary>
public sealed class HeroesPage : MainPanelPage
{
    /// <summary>Ends a lesson's step on the list, whichever hero is opened and by whom.</summary>
    private readonly Signal heroOpened = new();
    private HeroPage? heroPage;

    public required HeroesPageHeroInstanceButtonsList AvailableHeroesList { get; init; }
    public required HeroesPageHeroConfigButtonsList UnavailableHeroesList { get; init; }

    /// <summary>Holds both lists and the pointing hands.</summary>
    public required SceneObject HeroesList { get; init; }
    public required Tutorial UpgradeHeroTutorial { get; init; }
    public required Tutorial EquipGearTutorial { get; init; }
    public required Tutorial MergeGearTutorial { get; init; }
    public required Tutorial UpgradeGearTutorial { get; init; }

    private static HeroManager Roster => HeroManager.Instance;

    public override void Show()
    {
        FillLists();
        base.Show();
        HeroesList.SetActive(true);
        // Has to follow FillLists, because the lessons look for their target among the buttons of
        // the filled list.
        RefreshTutorials();
    }

    /// <summary>The lists' cards, and a hero's page.</summary>
    public override IEnumerable<ITemplate<object>> TemplatesAhead()
    {
        foreach (var card in AvailableHeroesList.TemplatesAhead(Roster.AvailableHeroes.Count))
            yield return card;
        // The same test as in FillLists, so that the count matches the cards that list will hold.
        int unavailable = Roster.GetAllHeroes().Count(hero => !Roster.IsHeroAvailable(hero));
        foreach (var card in UnavailableHeroesList.TemplatesAhead(unavailable))
            yield return card;
        if (UiManager.Instance.TemplateAhead<HeroPage>() is { } page)
            yield return page;
    }

    /// <summary>
    /// Finds the button by the config's id and goes through its own click, so the result is that of
    /// a real tap. Without such a button nothing happens.
    /// </summary>
    public void TryClickHero(HeroInstance hero) =>
        AvailableHeroesList.Widgets.FirstOrDefault(button => button.Data.Config.Id == hero.Config.Id)?.InvokeOnClick();

    public void OnHeroButtonClicked(HeroInstance hero)
    {
        // Raised before the overlay is requested, so the lesson's step ends even if no page comes
        // back.
        heroOpened.Invoke();
        heroPage = UiManager.Instance.ShowOverlay<HeroPage>();
        if (heroPage is null)
            return;

        heroPage.Hero = hero;
        heroPage.BackEvent += OnHeroPageBackEvent;
        heroPage.FightClicked += OnFightClicked;
        // Reached only with a page in hand; otherwise the early return leaves the lists in view.
        HeroesList.SetActive(false);
    }

    /// <summary>
    /// A hero who is unlocked but not yet playable shows shards. One still locked leads to the
    /// shop, but only if sold there and on display now; in other cases the tap does nothing.
    /// </summary>
    public void OnUnavailableHeroButtonClicked(HeroConfig heroConfig)
    {
        if (Roster.IsHeroUnlocked(heroConfig))
            ShowShardsOf(heroConfig);
        else if (IsSoldInShop(heroConfig) && IsHeroUnlockRewardCurrentlyDisplayedInShop(heroConfig))
            ClickTab(PageID.Shop);
    }

    protected override void OnCreated()
    {
        AvailableHeroesList.Clicked.Add(OnHeroButtonClicked);
        UnavailableHeroesList.Clicked.Add(OnUnavailableHeroButtonClicked);
    }

    /// <summary>
    /// The hero's page is an overlay of its own, so it has to be hidden explicitly when this page
    /// goes.
    /// </summary>
    protected override void OnDisabled() => heroPage.OrNull()?.Hide();

    private static bool IsSoldInShop(HeroConfig hero) =>
        Roster.HeroDB.TryGetHeroUnlockMethod(hero, out var method) && method == HeroUnlockMethods.ShopPurchase;

    /// <summary>
    /// Looks through the rewards of each product that is not hidden, since a hero may be one of
    /// several rewards in a product.
    /// </summary>
    private static bool IsHeroUnlockRewardCurrentlyDisplayedInShop(HeroConfig hero) =>
        VelsorPurchaseShopManager
            .Instance.ProductsOnDisplay.Where(product => !product.IsProductHidden)
            .SelectMany(product => product.Rewards.OfType<HeroUnlockRewardData>())
            .Any(line => line.Hero == hero);

    private static void ShowShardsOf(HeroConfig hero)
    {
        if (UiManager.Instance.ShowOverlay<HeroUnlockedOverlay>() is not { } overlay)
            return;

        overlay.ContinueButtonClicked += overlay.Hide;
        // Detaches the handler when the overlay closes, so that it does not pile up if the same
        // overlay is shown again. Both uses of overlay.Hide make equal delegates, so the removal
        // finds the one added above.
        overlay.Closing.AddOnce(() => overlay.ContinueButtonClicked -= overlay.Hide);
        overlay.SetHero(hero);
        // Comes after the null check, so a hero whose overlay did not open keeps the pending mark.
        SaveGameManager.Instance.SetPendingOpeningHeroPage(hero, false);
    }

    private static void ClickTab(PageID page) => UiManager.Instance.GetCurrentPanelAs<MainPanel>()?.ClickTab(page);

    private static void OnFightClicked() => ClickTab(PageID.Fight);

    private void OnHeroPageBackEvent()
    {
        // The hero may have changed while the page was open, so the lists are filled again before
        // they show.
        FillLists();
        HeroesList.SetActive(true);

        // A step on a list that the fight tab is about to hide would leave nothing to press.
        if (heroPage is not { IsLeavingToFight: true })
            RefreshTutorials();
    }

    private void FillLists()
    {
        var all = Roster.GetAllHeroes();
        List<HeroConfig> unavailable = [.. all.Where(hero => !Roster.IsHeroAvailable(hero))];
        AvailableHeroesList.SetData(Roster.AvailableHeroes);
        AvailableHeroesList.SetActive(all.Count > 0);
        UnavailableHeroesList.SetData(unavailable);
        UnavailableHeroesList.SetActive(unavailable.Count > 0);
    }

    /// <summary>
    /// The order of the lessons is their priority: the first that is unfinished and suits a
    /// playable hero gets the hand, and the rest wait. If the upgrade lesson is done and two heroes
    /// can equip gear, the hand points at the first of them. Merging does not depend on the hero,
    /// so it picks the first button.
    /// </summary>
    private void RefreshTutorials()
    {
        var inventory = HeroGearInventory.Instance;
        bool hasGear = HeroGearInventory.IsHeroGearAvailable;
        (Tutorial Marker, Func<HeroInstance, bool> Suits)[] lessons =
        [
            (UpgradeHeroTutorial, hero => hero.CanBeLeveledUp()),
            (EquipGearTutorial, hero => hasGear && inventory.CanEquipAnyGear(hero)),
            (MergeGearTutorial, hero => hasGear && inventory.CanMergeAnyGear(out _)),
            (UpgradeGearTutorial, hero => hasGear && hero.HasEquippedUpgradeableGear(out _)),
        ];

        // Clears every marker first, so one from an earlier refresh cannot stay beside the new
        // one.
        foreach (var lesson in lessons)
            lesson.Marker.SetActive(false);
        foreach (var (marker, suits) in lessons)
        {
            if (TryEnableTutorial(marker, suits))
                return;
        }
    }

    /// <summary>
    /// Returns false, with nothing changed, when the tutorial is completed or no button suits; the
    /// caller then tries the next lesson.
    /// </summary>
    private bool TryEnableTutorial(Tutorial tutorial, Func<HeroInstance, bool> suits)
    {
        if (
            tutorial.IsCompleted()
            || AvailableHeroesList.Widgets.FirstOrDefault(button => suits(button.Data)) is not { } target
        )
            return false;

        target.Highlight(true);
        // The step ends on heroOpened, which any hero raises, not only the one pointed at.
        tutorial.PointAt(target, heroOpened, target.TutorialPoint);
        return true;
    }
}
