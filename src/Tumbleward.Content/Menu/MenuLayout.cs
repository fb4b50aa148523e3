/*
 * Sets up the menu's root and lets each feature add its page and its tab. Build makes the shared
 * groups first, then calls the Add methods, and only then creates the MainPanel, which collects
 * the finished pages and tabs. The pages and popups groups and the TabBar are passed along, so
 * that features outside this class can hang their parts on them. A new feature needs an Add method
 * called before the panel is created.
 */
using Tumbleward.Content.CardBook;
using Tumbleward.Content.HeroScreens;
using Tumbleward.Content.Keep;
using Tumbleward.Content.Seasons;
using Tumbleward.Content.Store;
using Tumbleward.Content.Theme;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Interface.Navigation;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Interface.Widgets;
using Tumbleward.Screens.MainMenu;
using Tumbleward.Screens.Tabs;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Content.Menu;

/// <summary>The frame of the menu, and where each feature hangs its page and tab on it.</summary>
public static class MenuLayout
{
    /// <summary>What the currency bar covers of a page's top, and the tabs of its bottom.</summary>
    public const float HeaderHeight = 150;
    /// <summary>
    /// PageBody keeps this height free at the bottom. The fight page does not use PageBody and
    /// keeps clear by its own distances, its big button starting at 320.
    /// </summary>
    public const float FooterHeight = 200;

    /// <summary>The shard bar shows above the fight page's play button, so as to hide neither its text nor the tabs.</summary>
    private const float ShardBarBottom = 560;

    public static Template<MainPanel> Panel => Template.Of(Build);

    /// <summary>A page's root: it covers the whole screen, and starts switched off.</summary>
    public static SceneObject Page(this UiRect pages, PageID id) => pages.Group($"{id}Page").Hidden().SceneObject;

    /// <summary>The part of a page that the currency bar and the tabs leave free.</summary>
    public static UiRect PageBody(this SceneObject page) =>
        page.Group("Body").Inset(top: HeaderHeight, bottom: FooterHeight);

    private static MainPanel Build(SceneObject root)
    {
        var pages = root.Stretch().Group("Pages");
        // Covers 160 to 276 from the top, which leaves 24 above the fight page's name plate at
        // 300.
        var battlePass = root.Group("BattlePass").Size(560, 116).Top(HeaderHeight + 10);
        var tabs = new TabBar(root);
        var popups = root.Group("Popups");

        // The tabs are added in this order, which puts the fight third of five. Each method
        // registers its own PageID, and the page and the tab must use the same one.
        AddShop(pages, tabs);
        AddHeroes(pages, tabs);
        AddFight(pages, tabs, popups);
        AddSpellBook(pages, tabs);
        AddCastle(pages, tabs, popups);
        BattlePassLayout.AddButton(battlePass);

        // Pages start hidden, so the search has to include inactive objects or it would miss them.
        // It finds only what is already there, and Finish likewise comes after the last tab, so
        // neither can move above the Add calls.
        var menu = new MainPanel
        {
            Pages = pages.SceneObject.FindAllInChildren<MainPanelPage>(includeInactive: true),
            NavigationBar = tabs.Finish(),
            BattlePassSlot = battlePass,
            CurrencyContainer = root.CurrencyBar(),
            ShardBarFillingWidget = root.ShardBar().Bottom(ShardBarBottom),
        };
        menu.NavigationBar.TabActivated.Add(menu.OnTabActivated);
        // The battle pass hangs on the root and not on the fight page, so it does not vanish with
        // that page and has to be switched at each change of tab.
        menu.NavigationBar.TabActivated.Add(page => battlePass.SetActive(page == PageID.Fight));
        return root.Add(menu);
    }

    private static void AddShop(UiRect pages, TabBar tabs)
    {
        var tab = tabs.Add(PageID.Shop, "icons/shop");
        // The page is built inside the initializer, because the handler needs a reference to it.
        // The heroes and spell book handlers take none, so their pages are built beforehand.
        tab.SceneObject.Add(
            new ShopNavigationBarButtonHandler
            {
                Toggle = tab,
                MessageOnScreen = tabs.Message,
                Page = ShopLayout.AddPage(pages),
                NotificationPip = tab.TabDot(),
                Tutorial = tab.TabTutorial(TutorialIds.Shop),
            }
        );
    }

    private static void AddHeroes(UiRect pages, TabBar tabs)
    {
        HeroesPageLayout.AddTo(pages);
        var tab = tabs.Add(PageID.Heroes, "icons/heroes");
        // One tab carries four tutorials, each with an id of its own. The fight page refers to the
        // first by the same TutorialIds.HeroUpgrade.
        tab.SceneObject.Add(
            new HeroesNavigationBarButtonHandler
            {
                Toggle = tab,
                MessageOnScreen = tabs.Message,
                NotificationPip = tab.TabDot(),
                CanUpgradeIndicator = tab.TabHint("icons/arrow_up"),
                Tutorial = tab.TabTutorial(TutorialIds.HeroUpgrade),
                GearEquipTutorial = tab.TabTutorial(TutorialIds.GearEquip),
                GearUpgradeTutorial = tab.TabTutorial(TutorialIds.GearUpgrade),
                GearMergeTutorial = tab.TabTutorial(TutorialIds.GearMerge),
            }
        );
    }

    private static void AddFight(UiRect pages, TabBar tabs, UiRect popups)
    {
        // The page comes first because the side buttons are placed on it, while the screens they
        // open go into the popups group outside it. This tab gets neither a notification dot nor a
        // tutorial.
        var page = FightPage.AddTo(pages);
        SideButtons.AddTo(page, popups);
        var tab = tabs.Add(PageID.Fight, "icons/fight");
        tab.SceneObject.Add(new FightNavigationBarButtonHandler { Toggle = tab, MessageOnScreen = tabs.Message });
    }

    private static void AddSpellBook(UiRect pages, TabBar tabs)
    {
        SpellBookLayout.AddTo(pages);
        var tab = tabs.Add(PageID.SpellBook, "icons/spell_book");
        tab.SceneObject.Add(
            new SpellBookNavigationTabButtonHandler
            {
                Toggle = tab,
                MessageOnScreen = tabs.Message,
                NotificationPip = tab.TabDot(),
            }
        );
    }

    private static void AddCastle(UiRect pages, TabBar tabs, UiRect popups)
    {
        var tab = tabs.Add(PageID.Castle, "icons/castle");
        // The castle is handed the popups group as well. Its tab has two separate marks, a dot for
        // notifications and a paw for pets, so that both can show at once.
        tab.SceneObject.Add(
            new CastleNavigationBarButtonHandler
            {
                Toggle = tab,
                MessageOnScreen = tabs.Message,
                Page = CastlePage.AddTo(pages, popups),
                NotificationPip = tab.TabDot(),
                PetNotification = tab.TabHint("icons/paw"),
                Tutorial = tab.TabTutorial(TutorialIds.CastleUpgrade),
                TalismanTutorial = tab.TabTutorial(TutorialIds.Talisman),
            }
        );
    }
}
