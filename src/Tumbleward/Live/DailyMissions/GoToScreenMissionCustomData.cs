/*
 * Names the menu page that belongs to a mission, and translates it into the menu's own page id.
 */
using Tumbleward.Interface.Navigation;
using Tumbleward.Live.Missions;

namespace Tumbleward.Live.DailyMissions;

/// <summary>The page of the menu on which a mission is done.</summary>
public readonly record struct GoToScreenMissionCustomData(GoToScreenMissionCustomData.Screens Screen)
    : IMissionCustomData
{
    public enum Screens
    {
        None,
        FightPage,
        CastlePage,
        HeroesPage,
        SpellBookPage,
    }

    /// <summary>
    /// None, which is also the value of a default struct, gives null, so callers need a case for no
    /// page. A screen added to the enum without an arm here gives null too.
    /// </summary>
    public MainPanelPage.PageID? Page =>
        Screen switch
        {
            Screens.FightPage => MainPanelPage.PageID.Fight,
            Screens.CastlePage => MainPanelPage.PageID.Castle,
            Screens.HeroesPage => MainPanelPage.PageID.Heroes,
            Screens.SpellBookPage => MainPanelPage.PageID.SpellBook,
            _ => null,
        };
}
