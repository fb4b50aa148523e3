/*
 * Reaches a hero's page by pointer clicks alone, so the menu must already be the current panel, or
 * Menu throws.
 */
using Tumbleward.Foundation.Panels;
using Tumbleward.Interface.Navigation;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.HeroDetails;
using Tumbleward.Screens.HeroLists;

namespace Tumbleward.Playtest.Driver;

public sealed partial class GameDriver
{
    /// <summary>From the menu, clicks its way to a playable hero's page.</summary>
    public HeroPage OpenHeroPage(HeroConfig hero)
    {
        if (Menu.CurrentPage != MainPanelPage.PageID.Heroes)
            GoToTab(MainPanelPage.PageID.Heroes);
        // Single throws unless exactly one button carries this config, so a missing or doubled
        // hero fails before its click.
        Click(Scenes.FindAll<HeroesPageHeroInstanceButton>().Single(button => button.Data.Config == hero));
        Run(0.4f);
        return UiManager.Instance.GetOverlay<HeroPage>()
            ?? throw new InvalidOperationException("The hero's page did not open.");
    }
}
