/*
 * Plays the hero list, the hero page, the announcement overlays and the shard bar by simulated
 * clicks, drags and passing game time, then compares what is shown with what is saved. Each test
 * opens the menu first, since the pages, buttons and singletons it uses belong to a running game.
 * State is prepared through the Save and Roster shortcuts of the base class, and actions then go
 * through Game. Game.Run moves time forward between an action and its check wherever an animation
 * or a delay lies between them.
 */
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Electra;
using Tumbleward.Content.Heroes.Gorilla;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.Heroes.Necromancer;
using Tumbleward.Content.Heroes.Tinker;
using Tumbleward.Foundation.Panels;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Interface.Navigation;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.HeroAnnouncements;
using Tumbleward.Screens.HeroDetails;
using Tumbleward.Screens.HeroLists;

namespace Tumbleward.Tests.Screens;

public sealed class HeroPageTests : HeroScreenTest
{
    [Fact]
    public void Experience_unlocks_and_levels_the_attacks_in_order_and_is_saved()
    {
        // The experience granted equals the two unlock prices plus one Crazy level goal, so a
        // final Xp of 0 shows that three purchases were charged, once each.
        Game.OpenMenu();
        var prices = Roster.HeroDB;
        Roster.AddXp(ArcherHero.Config, prices.FancyUnlockCost + prices.CrazyUnlockCost + prices.CrazyGoals.GetGoal(1));
        var page = Game.OpenHeroPage(ArcherHero.Config);
        int power = Archer.GetPowerScore();

        // The balance would cover this unlock, but Crazy must stay locked until Fancy is open. A
        // refusal here must not cost experience either, or the later purchases would fall short.
        Game.Click("CrazyCard");
        Assert.False(Archer.CrazyUnlock);
        Game.Click("FancyCard");
        Game.Click("CrazyCard");
        // The card is already unlocked by the click before, so this one buys a level and takes
        // Crazy from 1 to 2.
        Game.Click("CrazyCard");
        // Nothing is left to spend by now, so Basic has to stay at level 1 in the final list.
        Game.Click("BasicCard");
        Game.Run(1.4f);

        Assert.True(Archer.GetPowerScore() > power);
        Assert.Equal($"{Archer.GetPowerScore()}", page.PowerScoreText.Text);
        Assert.Equal(page.PowerScoreText.Text, page.PowerScoreChangeAnimation.PowerScoreText.Text);
        // The values below are read after a killed restart, so they must come from the save.
        // Archer is looked up again on each use and does not hold on to the hero from before the
        // restart.
        Game.Restart(kill: true);
        Assert.Equal((true, true, 0), (Archer.FancyUnlock, Archer.CrazyUnlock, Archer.Xp));
        Assert.Equal([1, 1, 2], AttackKinds.All.Select(Archer.Level.GetValueForType));
    }

    [Fact]
    public void An_unlock_that_cannot_be_paid_teaches_nothing()
    {
        // HeroUpgrade has to start untaught, or the check that a refused click leaves it
        // uncompleted could not hold.
        Game.OpenMenu(untaught: [TutorialIds.HeroUpgrade, TutorialIds.Fight]);
        Game.OpenHeroPage(ArcherHero.Config);

        // No experience has been granted, so the unlock cannot be paid for.
        Game.Click("FancyCard");

        Assert.False(Archer.FancyUnlock);
        Assert.False(Save.IsTutorialCompleted(TutorialIds.HeroUpgrade));
        Assert.False(OverlayTutorialManager.Instance.IsPlayingAnyTutorial);
    }

    [Fact]
    public void The_arrows_wrap_round_and_clear_the_mark_of_a_new_hero()
    {
        Game.OpenMenu(GearLevel);
        var page = Game.OpenHeroPage(ArcherHero.Config);
        Assert.True(Save.IsPendingOpeningHeroPage(GorillaHero.Config));

        // One step back from Archer reaches Gorilla and one step forward returns, so these two are
        // the ends of the list at this level.
        Game.Click("PreviousHero");

        Assert.Equal(GorillaHero.Config, page.Hero?.Config);
        // Arriving by arrow counts as opening the page. Gorilla's mark was the last one pending,
        // so none remains.
        Assert.False(Save.IsPendingOpeningAnyHeroPage());
        // A banner scale of 0 means that changing heroes is not presented as a gain in power.
        Assert.Equal(0, page.PowerScoreChangeAnimation.Banner.LocalScale.X);
        Game.Click("NextHero");
        Assert.Equal(Archer, page.Hero);
        Game.Click("back");
        Assert.Equal(Mage, Game.OpenHeroPage(MageHero.Config).Hero);
    }

    [Fact]
    public void The_die_turns_by_itself_and_with_a_drag()
    {
        Game.OpenMenu();
        OpenGearOf(Archer);
        var die = Shown<InteractableDieInHeroPage>();
        var start = die.Spinner.LocalRotation;

        Game.Run(1);
        // One second of idle turning covers a quarter turn, with 2 degrees of tolerance for the
        // frame steps.
        Assert.Equal(90, Rotations.Angle(start, die.Spinner.LocalRotation), 2f);

        var middle = die.Position.ToVector2();
        Game.Drag(middle, middle + new Vector2(0, 120));
        // The angle is taken between up axes and not between whole rotations, because a turn about
        // the up axis alone would leave it at 0. More than 60 degrees therefore needs a real tilt
        // from the drag.
        Assert.True(Vectors.Angle(Vectors.Up, die.Spinner.LocalRotation.Rotate(Vectors.Up)) > 60);
    }

    [Fact]
    public void A_hero_who_collects_shards_shows_them_and_loses_the_mark()
    {
        Game.OpenMenu(level: 15);
        // The shards are set before the tab opens, so the hero's button is already marked when it
        // is first looked at.
        Save.SetShards(NecromancerHero.Config, 3);
        Game.GoToTab(MainPanelPage.PageID.Heroes);
        var button = Scenes.FindAll<HeroesPageHeroConfigButton>().Single(it => it.Data == NecromancerHero.Config);
        Assert.True(button.GeneralNotification.ActiveSelf);

        Game.Click(button);

        Assert.Equal("3/10", Shown<HeroUnlockedOverlay>().Shards.ProgressLabel.Text);
        Assert.False(button.GeneralNotification.ActiveSelf);
        Game.Click("HeroOverlay.Continue");
        // The overlay is given 0.4 seconds to close after Continue before it is checked.
        Game.Run(0.4f);
        Assert.False(UiManager.Instance.IsOverlayActive<HeroUnlockedOverlay>());
    }

    [Fact]
    public void Heroes_from_overlapping_grants_are_announced_once_each()
    {
        Game.OpenMenu();
        var announcer = HeroBecameAvailableAfterShopPurchaseOverlayDisplayer.Instance;
        HeroConfig[] heroes = [ElectraHero.Config, TinkerHero.Config];
        foreach (var hero in heroes)
        {
            // Each unlock is wrapped in its own started and finished pair, and both pairs end
            // before any overlay is looked for, so the two announcements have to queue.
            announcer.OnPotentialRewardGrantingStarted();
            Roster.UnlockHero(hero, availabilityOverride: true);
            announcer.OnPotentialRewardGrantingFinished();
        }
        // This is one finished call more than there were started calls. It must not announce a
        // hero again, which the last check of the test confirms.
        announcer.OnPotentialRewardGrantingFinished();

        foreach (var hero in heroes)
        {
            // The overlays come one at a time in the order of the unlocks; the next appears within
            // 1.5 seconds of the previous one being continued.
            Game.Run(1.5f);
            Assert.Equal(hero.Portrait, Shown<HeroAvailableOverlay>().HeroImage.Sprite);
            Game.Click("HeroOverlay.Continue");
        }
        Game.Run(2);
        Assert.False(UiManager.Instance.IsOverlayActive<HeroAvailableOverlay>());
    }

    [Fact]
    public void The_shard_bar_counts_what_it_is_fed_and_leaves_two_seconds_after_its_last_showing()
    {
        var bar = Game.OpenMenu().ShardBarFillingWidget;
        var label = bar.ManuallyUpdatingStyler.Progress.ProgressLabel;
        var hero = NecromancerHero.Config;
        // The save holds 7 while the bar is fed 4 and then 1, so the label reveals its source: 5
        // is the fed count, 7 the saved one.
        Save.SetShards(hero, 7);
        bar.UpdateAutomatically = false;
        bar.SetOwnedShardAmount(hero, 4);
        bar.Data = hero;
        bar.Show();
        Game.Run(1);
        // A second Show after one second restarts the two-second stay. The bar still runs 2.9
        // seconds after the first Show and is gone at 3.1, which is 2.1 after the second.
        bar.Show();
        bar.AddOwnedShardAmount(hero, 1);

        Game.Run(1.9f);
        Assert.Equal((true, "5/10"), (bar.IsRunning, label.Text));
        Game.Run(0.2f);
        Assert.False(bar.IsRunning);

        // Showing the bar again after it has left starts the fed count from 0, and switching
        // automatic updates on replaces it at once with the saved 7.
        bar.Show();
        Assert.Equal("0/10", label.Text);
        bar.UpdateAutomatically = true;
        Assert.Equal("7/10", label.Text);
    }
}
