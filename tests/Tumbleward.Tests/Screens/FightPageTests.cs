/*
 * Plays the fight page: the way through the worlds, survival and cursed battles, the arrows
 * between worlds and the world map. Levels are grouped in worlds of seven, so a level number
 * decides which world the page opens on. Most tests open the menu at a chosen level and day, press
 * controls by name, and check the resulting battle, tickets or visible world name.
 */
using Tumbleward.Content.Levels;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Interface.Navigation;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Screens.Fight;
using Tumbleward.Screens.MainMenu;
using Tumbleward.Screens.Maps;
using Tumbleward.Shop.Shortcuts;

namespace Tumbleward.Tests.Screens;

public sealed class FightPageTests : MenuTest
{
    [Fact]
    public void The_page_shows_the_way_through_the_world_and_its_tutorial_leads_into_battle()
    {
        Game.OpenMenu(level: 9, untaught: TutorialIds.Fight);
        var dots = OnMenu<FightPageCurrentWorldUI>().LevelInWorldIndicators.Widgets.Select(dot => (int)dot.State);
        // Level 9 is the second of world 2, which spans 8 to 14. So the first dot is passed (2),
        // the second is current (1) and the other five lie ahead (0).
        Assert.Equal([2, 1, 0, 0, 0, 0, 0], dots);
        Assert.True(Game.Shows("2. Rattlebone Rest") && Game.Shows("Area 2 of 7"));

        Game.Click(Assert.Single(Game.Pressables()).Control);
        Game.Run(0.5f);

        Assert.True(IsInBattle && Save.IsTutorialCompleted(TutorialIds.Fight));
        Assert.False(Ui.IsOverlayActive<TutorialFadeOverlay>());
    }

    [Fact]
    public void Survival_opens_on_the_second_day_is_explained_once_and_takes_one_ticket()
    {
        Game.OpenMenu(level: 10, untaught: TutorialIds.Survival);
        Assert.False(Game.CanClick("Swap"));

        Game.OpenMenu(level: 10, daysLater: 1, untaught: TutorialIds.Survival);
        Game.Click("Swap");
        Game.Click("Menu.GotIt");
        // The first swap brought the explanation. These two go away from survival and back again,
        // and it must not return.
        Game.Click("Swap");
        Game.Click("Swap");
        Assert.False(Ui.IsOverlayActive<OnboardingSurvival>());

        var survive = OnMenu<MainPanelSurvivalButton>();
        Save.Tickets = 0;
        Assert.False(survive.Styler.CanPurchase);
        // The button looks unaffordable but still takes the click, which opens the offer instead
        // of a battle.
        Game.Click(survive);
        Assert.True(Ui.IsOverlayActive<BuyMoreResourcesPopUpOverlay>());
        Assert.False(IsInBattle);

        Ui.HideAllOverlays();
        Save.Tickets = 2;
        // The second click must not take another ticket: 2 become 1.
        Game.DoubleClick(survive);
        Assert.Equal((GameModes.Survival, 1), (Game.Arena.GameMode, Save.Tickets));
    }

    [Fact]
    public void The_arrows_page_back_to_the_first_world_and_the_page_outlasts_its_cursed_battle()
    {
        Game.OpenMenu(level: 24, daysLater: 1);
        // Level 24 lies in world 4, so three steps left reach world 1. After this first one the
        // page still shows world 4, until the explanation is dismissed.
        Game.Click("arrow_left");
        Game.Run(1);
        Assert.True(Game.Shows("4. Cinder Peak"));
        Game.Click("Menu.GotIt");
        Game.Click("arrow_left");
        Game.Click("arrow_left");
        Game.Run(0.5f);
        Assert.True(Game.Shows("1. Mossy Meadow"));
        Assert.False(Game.CanClick("arrow_left"));

        Game.Click("arrow_right");
        int tickets = Save.Tickets;
        Game.Run(0.5f);
        Game.Click("CursedFight");
        Assert.Equal((GameModes.Cursed, tickets - 1), (Game.Arena.GameMode, Save.Tickets));
        // The cursed battle takes its level from the world on show, 8 to 14 for world 2, and not
        // from the player's own level 24.
        Assert.InRange(Game.Arena.LevelNr, 8, 14);

        Ui.ShowPanel<MainPanel>();
        Game.Step();
        Assert.True(Game.Shows("2. Rattlebone Rest"));
        Assert.False(Game.Shows("4. Cinder Peak"));
    }

    [Fact]
    public void Leaving_the_page_in_the_middle_of_a_slide_leaves_the_arrows_alive()
    {
        var menu = Game.OpenMenu(level: 24, daysLater: 1);
        // Marked as seen, so that the explanation does not hold up the slide this test wants to
        // interrupt.
        Save.CursedModeOnboardingOverlayShown = true;
        Game.Click("arrow_left");
        // No time is run after the arrow, so the tab changes while the slide is still under way.
        menu.ClickTab(MainPanelPage.PageID.Heroes);
        Game.GoToTab(MainPanelPage.PageID.Fight);

        Assert.True(Game.CanClick("arrow_left") && Game.CanClick("arrow_right") && Game.CanClick("CursedFight"));
    }

    [Fact]
    public void The_map_moves_on_after_a_world_is_won_and_only_the_next_level_starts_a_fight()
    {
        // The map is seen once before the world is won, so that the visit at level 8 has a change
        // to play out.
        Game.OpenMenu(level: 7);
        Game.Click("map");
        Game.Click("close");
        Game.OpenMenu(level: 8);
        Game.Click("map");
        var markers = Overlay<WorldMapOverlay>().Map.Levels;
        Game.Run(1);
        Assert.Equal(
            Enumerable.Range(1, WorldCatalogue.Generator.LevelsPerWorld),
            markers.Select(marker => marker.LevelNr)
        );
        Assert.True(markers[^1].Animator.IsInState(WorldMapLevel.CompletingTrigger));

        // The same markers are read again once the map has moved on: they started at 1 to 7 and
        // now begin at 8. Level 9 is still out of reach, so only the first may start a battle.
        Game.Run(2);
        Assert.Equal(8, markers[0].LevelNr);
        Game.Click(markers[1]);
        Assert.False(IsInBattle);
        Game.Click(markers[0]);
        Assert.True(IsInBattle);
    }
}
