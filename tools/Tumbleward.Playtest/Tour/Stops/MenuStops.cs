/*
 * Stages the main menu and the pages, hints and popups reached from it. A stop sets the save and
 * opens the menu at a level where the wanted feature shows, then clicks its way on and shoots at
 * each point of interest. Values the menu should show from the start are saved before OpenMenu,
 * and tutorials named as untaught are the ones whose hints are to appear.
 */
using Tumbleward.Content.Heroes.Knight;
using Tumbleward.Foundation.Panels;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface;
using Tumbleward.Interface.Navigation;
using Tumbleward.Interface.Rating;
using Tumbleward.Screens.Intro;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class MenuStops : TourStops
{
    public void FightPage()
    {
        SaveGameManager.Instance.Gems = 85;
        Game.OpenMenu(level: 4);
        Shoot();
        Game.Menu.ClickTab(MainPanelPage.PageID.SpellBook);
        // Half a second catches the locked tab's response while it is up; the full second after
        // the shot lets it pass before the shard bar is shown.
        Game.Run(0.5f);
        Shoot("locked-tab");
        Game.Run(1);
        UiHelper.DisplayShardBarFillingWidgetInMainPanel(KnightHero.Config);
        Game.Run(0.5f);
        Shoot("shard-bar");
    }

    public void Survival()
    {
        Game.OpenMenu(level: 12, daysLater: 1, untaught: TutorialIds.Survival);
        Shoot("survival-hint");
        Game.Click("Swap");
        Game.Run(1);
        Shoot("survival-onboarding");
        Game.Click("Menu.GotIt");
        // Tickets are emptied only after the onboarding is closed, so the last picture shows the
        // survival page with none left.
        SaveGameManager.Instance.Tickets = 0;
        Game.Run(1);
        Shoot();
    }

    public void CursedWorlds()
    {
        Game.OpenMenu(level: 24, daysLater: 1);
        Shoot("late-world");
        Game.Click("arrow_left");
        Game.Run(1);
        Shoot("cursed-onboarding");
        Game.Click("Menu.GotIt");
        Game.Run(1);
        Shoot();
    }

    public void Boosts()
    {
        SaveGameManager.Instance.Gems = 100;
        // Boosts are marked as used once and raised to level 4 before the menu opens, so the hint
        // and the panel are built from that state.
        SaveGameManager.Instance.TimedBoostRewards.UsedOnce = true;
        SaveGameManager.Instance.TimedBoostRewards.Level = 4;
        Game.OpenMenu(level: 8, untaught: TutorialIds.TimedBoost);
        Shoot("boosts-hint");
        Game.Click("boost");
        Game.Click("Boost1/Action/TimedBoost.Free");
        Game.Run(1);
        Shoot();
    }

    public void WorldMap()
    {
        Game.OpenMenu(level: 4);
        Game.Click("map");
        Game.Run(1);
        Shoot();
        Game.Click("close");
        // The menu is opened again four levels further on, and the map then gets 3 seconds instead
        // of 1 to show the next world.
        Game.OpenMenu(level: 8);
        Game.Click("map");
        Game.Run(3);
        Shoot("world-map-next-world");
    }

    public void NotificationsRequest()
    {
        Game.OpenMenu();
        UiManager.Instance.ShowOverlay<PushNotificationsRequestOverlay>();
        Game.Run(1);
        Shoot();
    }

    public void Rating()
    {
        Game.OpenMenu();
        UiManager.Instance.ShowOverlay<RatingPopup>();
        // A star has to be chosen before the rating is sent.
        Game.Click("Star4");
        Game.Run(0.5f);
        Shoot();
        Game.Click("Rating.Rate");
        Game.Run(1);
        Shoot("rating-thanks");
    }

    public void ConvertedSave()
    {
        // The flag is saved before Restart, so the new start finds it and the picture shows what
        // it brings up.
        SaveGameManager.Instance.UpdatedLevelStrategy = true;
        Game.Restart();
        Game.Run(1);
        Shoot();
    }
}
