/*
 * Checks the main menu as a whole: which page and counters are shown, when tabs are locked or
 * marked, when tutorials may begin and where rewards fly to. Each test starts from an opened menu,
 * except the one for a new player, which restarts straight into battle. Progress is prepared
 * through Save and the managers, often followed by a restart so that the launch sequence meets it.
 * Tutorials are judged by what can still be pressed, since a playing one leaves a single control
 * free.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Content.Gear;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Pets;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Interface;
using Tumbleward.Interface.Labels;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.Balances;
using Tumbleward.Screens.Fight;
using Tumbleward.Screens.MainMenu;
using Tumbleward.Screens.Tabs;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Tests.Screens;

public sealed class MainPanelTests : MenuTest
{
    /// <summary>
    /// Lists the running pages in the menu's own order, so a test can also notice two pages shown
    /// together.
    /// </summary>
    private PageID[] ShownPages => [.. Game.Menu.Pages.Where(page => page.IsRunning).Select(page => page.ID)];

    [Fact]
    public void The_menu_comes_back_on_the_fight_page_and_shows_no_page_while_rewards_fly()
    {
        var menu = Game.OpenMenu(page: PageID.Heroes);
        Assert.False(menu.CurrencyContainer.TicketCounter.IsRunning);

        Ui.HidePanel();
        // The coins change while the panel is hidden, so the counter has to catch up when it is
        // shown again.
        Save.Coins = 7;
        Ui.ShowPanel<MainPanel>();
        Assert.Equal([PageID.Fight], ShownPages);
        Assert.Equal("7", menu.CurrencyContainer.CoinCounter.AmountTxt.Text);

        menu.CanDisplayBackgroundAndPages = false;
        // One step lets the menu act on the flag before the pages are counted.
        Game.Step();
        Assert.Empty(ShownPages);
        Assert.False(Game.CanClick("HeroesTab"));

        // Resetting to another page must neither pass through nor leave behind the fight page, and
        // it brings up the counter belonging to the spell book.
        menu.ResetToMainMenu(PageID.SpellBook);
        Assert.DoesNotContain(PageID.Fight, ShownPages);
        Assert.True(menu.CurrencyContainer.SpellResourceCounter.IsRunning);
    }

    [Fact]
    public void The_castle_tab_says_locked_until_an_upgrade_could_be_paid_for_once()
    {
        var menu = Game.OpenMenu();
        var tab = OnMenu<CastleNavigationBarButtonHandler>();
        Game.Tap(tab.Toggle.Rect.WorldBounds.Center);
        Assert.Equal(PageID.Fight, menu.CurrentPage);
        Assert.True(Game.Shows("Locked"));
        var message = OnMenu<MessageOnScreen>().MessageLabel.Rect.WorldBounds;
        float tabMiddle = tab.Toggle.Rect.WorldBounds.Center.X;
        // The message must reach across the tab's middle, so that it appears at the tab that was
        // tapped.
        Assert.InRange(tabMiddle, message.X, message.Max.X);

        // A balance of exactly the next price is enough to light the dot.
        Save.Coins = CastleTable.Data.GetNextPriceFromSave();
        Assert.True(tab.NotificationPip.ActiveSelf);
        // Losing the coins puts the dot out but does not lock the tab again, so the castle can
        // still be opened below.
        Save.Coins = 0;
        Assert.False(tab.NotificationPip.ActiveSelf);
        Game.GoToTab(PageID.Castle);
        Assert.Equal(PageID.Castle, menu.CurrentPage);
    }

    [Fact]
    public void Gear_and_pets_that_arrive_on_another_page_light_their_tabs()
    {
        Save.IsCastleUnlocked = true;
        Game.OpenMenu(level: 8, PageID.Shop);
        // Heroes whose page has not been opened yet mark the Heroes tab too. Their marks are
        // cleared so that the dot starts dark and the new gear alone can light it.
        foreach (var hero in HeroManager.Instance.AvailableHeroes)
            Save.SetPendingOpeningHeroPage(hero.Config, false);
        SceneObject[] dots =
        [
            OnMenu<HeroesNavigationBarButtonHandler>().NotificationPip,
            OnMenu<CastleNavigationBarButtonHandler>().NotificationPip,
        ];
        Assert.All(dots, dot => Assert.False(dot.ActiveSelf));

        HeroGearInventory.Instance.Add(GearCatalogue.Piece(GearSlots.Head, GearRarities.Common));
        // The pet is neither equipped nor received on the castle page, so the player has not seen
        // it yet and the tab has to tell.
        Save.UnlockPet(PetCatalogue.Crow, equip: false, isOnCastlePage: false);
        Game.Run(0.6f);

        Assert.All(dots, dot => Assert.True(dot.ActiveSelf));
    }

    [Fact]
    public void A_new_player_starts_in_battle_and_is_led_to_the_heroes_only_once_the_menu_is_back()
    {
        // Has to be set before the restart, because the launch decides whether to go straight into
        // battle.
        Game.StartsFirstBattle = true;
        Game.Restart();
        Game.WaitUntil(() => IsInBattle, atMostSeconds: 1);
        Game.WaitUntil(() => Game.Arena.PlannedWaves.Count > 0);
        Game.Arena.DismissChoice();
        HeroManager.Instance.AddXp(ArcherHero.Config, 500);
        // The check runs on each step from here on, so a tutorial that appears only briefly during
        // the level end is caught too.
        Game.Stepped += () =>
            Assert.False(Main.Instance.LevelMode.IsInPostLevel && OverlayTutorialManager.Instance.IsPlayingAnyTutorial);

        Game.EndBattle(won: true);
        Game.FinishLevelEnd(doubled: false);
        Game.Run(1);

        Assert.False(IsInBattle);
        // With the hero tutorial playing, the Heroes tab is the one control left to press.
        Assert.Equal("HeroesTab", Assert.Single(Game.Pressables()).Control.SceneObject.Name);
    }

    [Fact]
    public void No_tab_tutorial_starts_until_the_launch_popups_are_closed()
    {
        Game.OpenMenu(untaught: TutorialIds.HeroUpgrade);
        // The experience makes an upgrade possible and the tutorial is untaught, so after the
        // restart it is the launch popup alone that holds the tutorial back.
        HeroManager.Instance.AddXp(ArcherHero.Config, 500);
        Save.UpdatedLevelStrategy = true;
        Game.Restart();
        Game.Run(0.5f);
        Assert.False(OverlayTutorialManager.Instance.IsPlayingAnyTutorial);

        Game.Click("Menu.GotIt");
        Game.CloseLaunchPopups();

        // Confirming the popup also clears its flag, so it is not due again at the next launch.
        Assert.False(Save.UpdatedLevelStrategy);
        Assert.True(OverlayTutorialManager.Instance.IsPlayingAnyTutorial);
    }

    [Fact]
    public void The_play_button_is_raised_only_once_the_daily_popup_of_a_new_day_is_closed()
    {
        Game.OpenMenu(untaught: TutorialIds.Fight);
        // Restarting a day later makes the daily popup due.
        Game.Restart(after: TimeSpan.FromDays(1));
        Game.Run(0.5f);
        Assert.True(Game.DailyPopup.SceneObject.ActiveSelf);
        Assert.False(OverlayTutorialManager.Instance.IsPlayingAnyTutorial);

        Game.CloseLaunchPopups();

        var play = OnMenu<MainPanelPageFight>().PlayButton.Button;
        Assert.Equal([play], Game.Pressables().Select(pressable => pressable.Control));
    }

    [Fact]
    public void Rewards_fly_to_their_own_place_and_only_on_the_menu()
    {
        var menu = Game.OpenMenu();
        (string Type, string Id, Vector3? Target)[] cases =
        [
            ("IN_GAME_CURRENCY", "coin", menu.GetCoinCounterScreenPoint()),
            ("IN_GAME_CURRENCY", "gem", menu.GetGemCounterScreenPoint()),
            ("IN_GAME_CURRENCY", "Coin", null),
            ("HERO_UNLOCK", "knight", menu.GetScreenPointForPageButton(PageID.Heroes)),
            ("KEY", "key", menu.GetScreenPointForPageButton(PageID.Shop)),
            ("PET", "crow", menu.GetScreenPointForPageButton(PageID.Castle)),
            ("BATTLE_PASS_XP", "", menu.GetBattlePassButtonScreenPoint()),
            ("SPEED_UP", "", null),
        ];
        // A null target means that the lookup returns false. "Coin" is refused while "coin" is
        // accepted, so ids are matched by case, and a reward without a place of its own is refused
        // as well.
        foreach (var (type, id, target) in cases)
            Assert.Equal(target, UiHelper.TryGetSeekTarget(new(id, type, null, 1, ""), out var point) ? point : null);
        // The nulls are dropped first; the six remaining targets must all differ, or two kinds of
        // reward would fly to the same point.
        Assert.Distinct(cases.Select(reward => reward.Target).OfType<Vector3>());

        Game.OpenBattle();
        // The same coin reward that had a target on the menu has none in battle.
        Assert.False(UiHelper.TryGetSeekTarget(new("coin", "IN_GAME_CURRENCY", null, 1, ""), out _));
    }
}
