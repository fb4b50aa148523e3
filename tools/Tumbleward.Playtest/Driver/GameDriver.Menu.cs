using System.Reflection;
using Tumbleward.Foundation.Panels;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.MainMenu;
using Tumbleward.Shop.Views;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Playtest.Driver;

// Shortcuts to the menu of a player who has come some way, for tests and for the tour.
public sealed partial class GameDriver
{
    public MainPanel Menu =>
        UiManager.Instance.GetCurrentPanelAs<MainPanel>()
        ?? throw new InvalidOperationException("The menu is not on screen.");

    private static IEnumerable<string> AllTutorialIds =>
        typeof(TutorialIds)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(id => id.GetValue(null))
            .OfType<string>();

    /// <summary>Brings the player to a level, with its heroes and nothing else, and shows the menu with no popup open.</summary>
    /// <param name="daysLater">How many days to come back on; each is a new launch, with new managers and assets.</param>
    /// <param name="untaught">The tutorials to leave open; all others are completed.</param>
    public MainPanel OpenMenu(int level = 2, PageID page = PageID.Fight, int daysLater = 0, params string[] untaught)
    {
        UiManager.Instance.HidePanel();
        foreach (string id in AllTutorialIds.Except(untaught))
            SaveGameManager.Instance.CompleteTutorial(id);
        while (SaveGameManager.Instance.Level < level)
            SaveGameManager.Instance.OnLevelDone(new(0, 0, 0, 0, 0, ""));
        HeroManager.Instance.UnlockHeroes(out _, out _);
        SaveGameManager.Instance.IsCastleUnlocked |= page == PageID.Castle;

        for (int day = 0; day < daysLater; day++)
            Restart(after: TimeSpan.FromDays(1));
        CloseLaunchPopups();
        UiManager.Instance.ShowPanel<MainPanel>()?.ResetToMainMenu(page);
        Run(0.5f);
        return Menu;
    }

    /// <summary>Clicks a tab.</summary>
    public void GoToTab(PageID page) => Click($"{page}Tab");

    /// <summary>
    /// Waits for the cards that the shop makes in the frames after it opens, below the first sight, as a player who
    /// scrolls down to them would find them.
    /// </summary>
    public void WaitForShopCards() =>
        WaitUntil(() => !Scenes.FindAll<ShopSectionView>().Any(section => section.CardsWait));

    public void CloseLaunchPopups()
    {
        const int MostPopups = 6;
        for (int popup = 0; popup < MostPopups && Main.Instance.GetIntroOverlayHandler().Busy; popup++)
        {
            UiManager.Instance.HideAllOverlays();
            Run(0.4f);
        }
    }
}
