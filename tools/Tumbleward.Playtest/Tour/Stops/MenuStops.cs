using Tumbleward.Content;
using Tumbleward.Content.Heroes.Knight;
using Tumbleward.Content.Menu;
using Tumbleward.Desktop;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Screens.MainMenu;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class MenuStops : TourStops
{
    public void FightPage()
    {
        SaveGameManager.Instance.Gems = 85;
        Game.OpenMenu(level: 4);
        Shoot();
        Game.GoToTab(MainPanelPage.PageID.Heroes);
        Game.Menu.ClickTab(MainPanelPage.PageID.Fight);
        Game.Menu.ClickTab(MainPanelPage.PageID.SpellBook);
        UiHelper.DisplayShardBarFillingWidgetInMainPanel(KnightHero.Config);
        Game.Run(0.5f);
        Shoot("locked-tab");
    }

    public void Survival()
    {
        Game.OpenMenu(level: 12, daysLater: 1, untaught: TutorialIds.Survival);
        Shoot("survival-hint");
        Game.Click("Swap");
        Game.Run(1);
        Shoot("survival-onboarding");
        Game.Click("Menu.GotIt");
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

    public void ConvertedSave()
    {
        SaveGameManager.Instance.UpdatedLevelStrategy = true;
        Game.Restart();
        Game.Run(1);
        Shoot();
    }
}
